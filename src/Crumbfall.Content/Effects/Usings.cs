global using Crumbfall.Content.Effects;
