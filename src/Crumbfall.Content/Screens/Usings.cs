global using Crumbfall.Content.Screens;
