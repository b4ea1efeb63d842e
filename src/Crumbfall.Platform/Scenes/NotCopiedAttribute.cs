namespace Crumbfall.Platform.Scenes;

/// <summary>Marks a component's working state: a copy gets the field as a new component would have it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
