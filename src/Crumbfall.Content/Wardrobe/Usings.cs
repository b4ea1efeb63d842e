global using Crumbfall.Content.Wardrobe;
