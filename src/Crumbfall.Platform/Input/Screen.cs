namespace Crumbfall.Platform.Input;

/// <summary>
/// The window's size in pixels, and where the canvas lies in it: 1080 x 1920 units with y up and its origin in the
/// middle of the window, as large as fits.
/// </summary>
public sealed class Screen
{
    public static readonly Vector2 CanvasSize = new(1080, 1920);

    public int Width { get; private set; } = 1;
    public int Height { get; private set; } = 1;

    public float Aspect => (float)Width / Height;

    /// <summary>Pixels per canvas unit.</summary>
    public float CanvasScale => MathF.Min(Width / CanvasSize.X, Height / CanvasSize.Y);

    /// <summary>Above 1 in a window of a narrower shape than the canvas.</summary>
    public float HeightInCanvases => Height / (CanvasScale * CanvasSize.Y);

    /// <summary>
    /// How far the window reaches past the canvas on each side, in canvas units: along the width in a window wider
    /// than the canvas, along the height in a narrower one, and nowhere in a window of the canvas's own shape.
    /// </summary>
    public Vector2 Overhang
    {
        get
        {
            var overhang = (new Vector2(Width, Height) / CanvasScale - CanvasSize) / 2;
            // A window of the canvas's shape can miss it by a rounding error, which must not move anything.
            return new Vector2(overhang.X < 0.5f ? 0 : overhang.X, overhang.Y < 0.5f ? 0 : overhang.Y);
        }
    }

    private Vector2 Middle => new(Width / 2f, Height / 2f);

    public void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    public Vector2 ToCanvas(Vector2 pixels) => (pixels - Middle) / CanvasScale;

    public Vector2 ToPixels(Vector2 canvas) => canvas * CanvasScale + Middle;
}
