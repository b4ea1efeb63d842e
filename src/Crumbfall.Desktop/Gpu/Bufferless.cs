namespace Crumbfall.Desktop.Gpu;

/// <summary>Draws triangles whose corners the vertex shader makes up by itself.</summary>
internal static unsafe class Bufferless
{
    private static int emptyArray;

    public static void Draw(int corners)
    {
        if (emptyArray == 0)
            emptyArray = Gl.Create(Gl.GenVertexArrays);
        Gl.BindVertexArray(emptyArray);
        Gl.DrawArrays(Gl.Triangles, 0, corners);
    }
}
