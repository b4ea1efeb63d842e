global using Crumbfall.Content.Foods;
