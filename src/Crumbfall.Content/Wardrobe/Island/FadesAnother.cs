namespace Crumbfall.Content.Wardrobe;

/// <summary>Fades another part of the screen away for as long as its own object shows.</summary>
internal sealed class FadesAnother : Component
{
    private const float Seconds = 0.25f;

    public required CanvasGroup Other { get; init; }

    protected override void OnEnable() => Other.FadeTo(0, Seconds);

    protected override void OnDisable() => Other.FadeTo(1, Seconds);
}
