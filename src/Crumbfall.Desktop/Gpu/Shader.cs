/*
 * Builds an OpenGL program from embedded source text and sets its uniforms by name. The first Use
 * compiles both stages, links them and ties samplers and uniform blocks to fixed slots; later
 * calls only select the program. Set writes to the program in use, so call Use on the same shader
 * first.
 */
using System.Text;

namespace Crumbfall.Desktop.Gpu;

/// <summary>The uniform buffers, each named as its block is in every shader.</summary>
internal enum UniformBlock
{
    /// <summary>
    /// The member's name must match the block in the source, and its value is the binding point: 0
    /// for Frame, 1 for Poses.
    /// </summary>
    Frame,
    Poses,
}

/// <summary>A program made of two files of the Shaders folder. It is compiled when first used.</summary>
internal sealed unsafe class Shader(string vertexFile, string fragmentFile, params string[] defines)
{
    private const int LogLength = 2048;

    private readonly Dictionary<string, int> locations = [];
    private int program;

    public void Use()
    {
        if (program == 0)
            Link();
        Gl.UseProgram(program);
    }

    public void Set(string uniform, Vector4 value) => Gl.Uniform4f(Locate(uniform), value.X, value.Y, value.Z, value.W);

    public void Set(string uniform, Color value) => Set(uniform, value.ToVector());

    /// <summary>
    /// The 0 means no transposing: the rows of a Matrix4x4 arrive as columns, which suits a shader
    /// that multiplies matrix by column vector.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) => Gl.UniformMatrix4fv(Locate(uniform), 1, 0, &value);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private static byte[] Terminated(string text) => Encoding.UTF8.GetBytes(text + '\0');

    private void Link()
    {
        program = Gl.CreateProgram();
        Compile(Gl.VertexShader, Read(vertexFile));
        Compile(Gl.FragmentShader, Read("sunlight.glsl") + Read(fragmentFile));
        Gl.LinkProgram(program);
        Check(program, Gl.LinkStatus, Gl.GetProgramiv, Gl.GetProgramInfoLog);

        Gl.UseProgram(program);
        // The lower-case name of a Sampler member is the uniform's name, and its value is the
        // texture unit.
        foreach (var sampler in Enum.GetValues<Sampler>())
            Gl.Uniform1i(Locate(sampler.ToString().ToLowerInvariant()), (int)sampler);
        foreach (var block in Enum.GetValues<UniformBlock>())
        {
            fixed (byte* name = Terminated(block.ToString()))
            {
                // A program that does not use the block gives -1, which fails the pattern and is
                // skipped.
                if (Gl.GetUniformBlockIndex(program, name) is >= 0 and int index)
                    Gl.UniformBlockBinding(program, index, (int)block);
            }
        }
    }

    private void Compile(int stage, string body)
    {
        string switches = string.Concat(defines.Select(name => $"#define {name}\n"));
        int shader = Gl.CreateShader(stage);
        // The version has to come first, and the defines before the shared and own source, so that
        // they take effect in both.
        fixed (byte* source = Terminated($"#version 330\n{switches}{Read("frame.glsl")}{body}"))
            Gl.ShaderSource(shader, 1, &source, null);
        Gl.CompileShader(shader);
        Check(shader, Gl.CompileStatus, Gl.GetShaderiv, Gl.GetShaderInfoLog);
        Gl.AttachShader(program, shader);
        // The program keeps the attached shader alive, so the id can be given up here.
        Gl.DeleteShader(shader);
    }

    private void Check(
        int id,
        int status,
        delegate* unmanaged<int, int, int*, void> ask,
        delegate* unmanaged<int, int, int*, byte*, void> readLog
    )
    {
        int answer;
        ask(id, status, &answer);
        if (answer != 0)
            return;
        byte* log = stackalloc byte[LogLength];
        // The answer is reused for the length of the log, without its zero byte; a longer log is
        // cut to fit the buffer.
        readLog(id, LogLength, &answer, log);
        throw new InvalidOperationException(
            $"{vertexFile} with {fragmentFile}: {Encoding.UTF8.GetString(log, answer)}"
        );
    }

    private int Locate(string uniform)
    {
        if (locations.TryGetValue(uniform, out int location))
            return location;
        // A missing uniform is remembered as -1, so setting it does nothing and is not looked up
        // again.
        fixed (byte* name = Terminated(uniform))
            return locations[uniform] = Gl.GetUniformLocation(program, name);
    }
}
