global using Crumbfall.Content.Catalogue;
