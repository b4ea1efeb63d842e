global using Crumbfall.Content.Feedback;
