global using Crumbfall.Content.Shapes;
