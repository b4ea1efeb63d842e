global using Crumbfall.Content.Arena;
