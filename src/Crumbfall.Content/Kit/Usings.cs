global using Crumbfall.Content.Kit;
