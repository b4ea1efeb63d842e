global using Crumbfall.Content.Islands;
