namespace Crumbfall.Content.Kit;

/// <summary>Pushes the face of a <see cref="GlossyButton"/> down onto its lip while the finger holds it.</summary>
internal sealed class SinkingFace : Component
{
    public required UIRect Face { get; init; }
    public required UIRect Rim { get; init; }
    public float Depth { get; init; }

    public void Sink(bool pressed)
    {
        var step = new Vector2(0, pressed ? -Depth : Depth);
        Face.Position += step;
        Rim.Position += step / 2;
        Rim.Size += step;
    }
}
