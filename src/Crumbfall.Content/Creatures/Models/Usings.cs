global using Crumbfall.Content.Creatures;
