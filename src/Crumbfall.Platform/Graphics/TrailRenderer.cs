namespace Crumbfall.Platform.Graphics;

/// <summary>A ribbon that faces the camera, follows its object and thins to nothing at its tail.</summary>
public sealed class TrailRenderer : Component
{
    private readonly List<Vector3> points = [];

    public float StartWidth { get; set; } = 1;
    public float Seconds { get; set; } = 0.4f;
    public Color Color { get; set; } = Color.White;

    /// <summary>Where the object was in each recent frame, oldest first.</summary>
    public IReadOnlyList<Vector3> Points => points;

    public void Clear() => points.Clear();

    protected override void OnAnimate()
    {
        points.Add(Owner.Position);
        if (points.Count > Seconds * Time.FramesPerSecond)
            points.RemoveAt(0);
    }
}
