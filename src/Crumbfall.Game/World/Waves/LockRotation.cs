namespace Crumbfall.Game;

/// <summary>Marks a placeholder whose food keeps the placeholder's rotation.</summary>
public sealed class LockRotation : Component;
