global using Crumbfall.Content.Levels;
