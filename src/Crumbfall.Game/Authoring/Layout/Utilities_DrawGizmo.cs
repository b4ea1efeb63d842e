namespace Crumbfall.Game;

/// <summary>Shows an author where an invisible object is, as a coloured wire cube of the object's size.</summary>
public sealed class Utilities_DrawGizmo : Component
{
    public bool red;
    public bool blue;
    public bool green;
    public bool yellow;
    public bool cyan;
    public bool white;
    public bool grey;

    private Color Tint =>
        red ? new Color(1, 0, 0)
        : blue ? new Color(0, 0, 1)
        : green ? new Color(0, 1, 0)
        : yellow ? new Color(1, 1, 0)
        : cyan ? new Color(0, 1, 1)
        : white ? Color.White
        : grey ? new Color(0.5f, 0.5f, 0.5f)
        : new Color(1, 0, 0);

    public void DrawGizmo(Action<Bounds, Color> drawWireCube) =>
        drawWireCube(Bounds.Around(Owner.Position, Owner.WorldScale), Tint);
}
