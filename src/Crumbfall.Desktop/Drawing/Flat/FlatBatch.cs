namespace Crumbfall.Desktop.Drawing;

/// <summary>An upright rectangle.</summary>
internal readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public static Box Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    /// <summary>The point at a share of the width and of the height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>
    /// The part of <paramref name="other"/> that lies in it as <paramref name="part"/> lies in this box.
    /// </summary>
    public Box Map(Box part, Box other) => new(other.At((part.Min - Min) / Size), other.At((part.Max - Min) / Size));
}

/// <summary>
/// Shows a picture as a plain silhouette: wherever its alpha is above a level. The default shows it as it is.
/// </summary>
/// <param name="Steepness">How quickly the silhouette turns opaque as alpha rises.</param>
internal readonly record struct Cut(float Level, float Steepness)
{
    public static Cut Silhouette => new(0.5f, 1);
}

/// <summary>Gathers see-through, textured triangles and draws them in as few calls as their textures allow.</summary>
internal sealed unsafe class FlatBatch
{
    private static readonly Vector2[] UnitCorners = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];

    private readonly int vertexArray = Gl.Create(Gl.GenVertexArrays);
    private readonly int buffer = Gl.Create(Gl.GenBuffers);
    private readonly Shader shader = new("flat.vert", "flat.frag");
    private readonly FlatVertex[] vertices = new FlatVertex[6 * 2048];
    private int count;
    private Texture? texture;
    private PackedColor color;
    private Cut cut;

    public FlatBatch()
    {
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        int offset = 0;
        Gl.Attribute<FlatVertex>(0, 3, Gl.Float, ref offset);
        Gl.Attribute<FlatVertex>(1, 4, Gl.Float, ref offset);
        Gl.Attribute<FlatVertex>(2, 4, Gl.UnsignedByte, ref offset);
    }

    /// <summary>From the plane that is being drawn in to the world or the canvas.</summary>
    public Matrix4x4 Pose { get; set; }

    public void Begin(in View view)
    {
        Gl.Enable(Gl.Blending);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        shader.Use();
        shader.Set("projection", view.Projection);
    }

    /// <summary>Sets what the following shapes are drawn with.</summary>
    public void Dip(Texture texture, Color color, Cut cut = default)
    {
        if (texture != this.texture)
            Flush();
        (this.texture, this.color, this.cut) = (texture, PackedColor.Premultiplied(color), cut);
    }

    public void Rectangle(Box area, Box source) => Rectangle(area, source, color);

    /// <summary>A rectangle whose colour turns into another towards its bottom.</summary>
    public void Rectangle(Box area, Box source, PackedColor bottom)
    {
        var top = color;
        foreach (var corner in UnitCorners)
        {
            color = corner.Y == 0 ? bottom : top;
            Corner(area.At(corner), source.At(corner));
        }
        color = top;
    }

    /// <summary>Every three corners make a triangle.</summary>
    public void Corner(Vector2 point, Vector2 source) =>
        PlacedCorner(Vector3.Transform(new Vector3(point, 0), Pose), source);

    public void PlacedCorner(Vector3 position, Vector2 source)
    {
        if (count == vertices.Length)
            Flush();
        vertices[count++] = new FlatVertex(position, source, cut, color);
    }

    public void Flush()
    {
        if (count == 0)
            return;
        texture!.Bind(Sampler.Picture);
        Gl.BindVertexArray(vertexArray);
        Gl.Upload<FlatVertex>(Gl.ArrayBuffer, buffer, vertices.AsSpan(0, count), Gl.StreamDraw);
        Gl.DrawArrays(Gl.Triangles, 0, count);
        count = 0;
    }

    private readonly record struct FlatVertex(Vector3 Position, Vector2 Source, Cut Cut, PackedColor Color);
}
