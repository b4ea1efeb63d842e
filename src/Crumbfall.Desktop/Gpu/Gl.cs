/*
 * Binds OpenGL to C# by looking up each entry point by name and keeping it as a typed unmanaged
 * function pointer in a static field. The first use of a field or method here loads the system
 * library and then fills the fields from top to bottom through Find. The small helpers at the end
 * wrap the calls that need a pointer to a local, a pinned span or a running offset. OpenGL keeps
 * its own state, so most calls act on whatever object was bound last, and the order of calls
 * matters.
 */
using System.Runtime.InteropServices;

namespace Crumbfall.Desktop.Gpu;

/// <summary>
/// The OpenGL 3.3 calls that the renderer makes. The window library's own drawing layer has neither uniform buffers nor
/// 32-bit indices, which batching needs. Not to be touched before a window is open.
/// </summary>
internal static unsafe partial class Gl
{
    /// <summary>
    /// Must stay the first static field: initialisers run in the order of the text, and Find needs
    /// this handle for each field below. Load throws if the library is missing, which surfaces as a
    /// TypeInitializationException at the first use of the class.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    /// <summary>
    /// The type arguments list the parameters and then the result, and must match the C signature
    /// exactly. Neither the compiler nor the runtime can check that, and a mismatch corrupts the
    /// call.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    /// <summary>
    /// Takes x, y, width and height in pixels, with the origin at the lower left corner.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find("glViewport");
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find("glScissor");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor = (delegate* unmanaged<
        float,
        float,
        float,
        float,
        void>)Find("glClearColor");
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    /// <summary>
    /// The byte is OpenGL's one-byte boolean, 0 or 1. While it is 0, clearing the depth buffer has
    /// no effect either.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find(
        "glDepthMask"
    );
    public static readonly delegate* unmanaged<int, void> CullFace = (delegate* unmanaged<int, void>)Find("glCullFace");
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find(
        "glFrontFace"
    );
    public static readonly delegate* unmanaged<int, int, void> BlendFunc = (delegate* unmanaged<int, int, void>)Find(
        "glBlendFunc"
    );
    public static readonly delegate* unmanaged<int, void> BlendEquation = (delegate* unmanaged<int, void>)Find(
        "glBlendEquation"
    );
    /// <summary>
    /// Returns zero-terminated text that belongs to the driver, so it must be copied and never
    /// freed.
    /// </summary>
    public static readonly delegate* unmanaged<int, byte*> GetString = (delegate* unmanaged<int, byte*>)Find(
        "glGetString"
    );
    /// <summary>
    /// Blocks until the GPU has completed all earlier commands.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    /// <summary>
    /// Writes rows from the bottom of the picture upwards, so a caller that wants the top row first
    /// has to flip them.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");

    public static readonly delegate* unmanaged<int, int*, void> GenTextures = (delegate* unmanaged<
        int,
        int*,
        void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, int*, void> DeleteTextures = (delegate* unmanaged<
        int,
        int*,
        void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, void> ActiveTexture = (delegate* unmanaged<int, void>)Find(
        "glActiveTexture"
    );
    /// <summary>
    /// Binds to the unit that ActiveTexture chose last, so the two calls belong together.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> BindTexture = (delegate* unmanaged<int, int, void>)Find(
        "glBindTexture"
    );
    /// <summary>
    /// Allocates the storage as well as filling it; a null pointer leaves the contents undefined.
    /// TexSubImage2D only overwrites a part of storage that already exists.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexSubImage2D");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find("glTexParameteri");
    /// <summary>
    /// Works from the texture's base level as it is now, so it has to be called again after that
    /// level changes.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> GenerateMipmap = (delegate* unmanaged<int, void>)Find(
        "glGenerateMipmap"
    );

    public static readonly delegate* unmanaged<int, int*, void> GenFramebuffers = (delegate* unmanaged<
        int,
        int*,
        void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, int*, void> DeleteFramebuffers = (delegate* unmanaged<
        int,
        int*,
        void>)Find("glDeleteFramebuffers");
    /// <summary>
    /// Framebuffer 0 is the window.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> BindFramebuffer = (delegate* unmanaged<
        int,
        int,
        void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glFramebufferTexture2D");
    /// <summary>
    /// DrawBuffer and ReadBuffer are stored in the framebuffer that is bound, not globally, so they
    /// have to be set once for each framebuffer.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find(
        "glDrawBuffer"
    );
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find(
        "glReadBuffer"
    );

    public static readonly delegate* unmanaged<int, int*, void> GenBuffers = (delegate* unmanaged<int, int*, void>)Find(
        "glGenBuffers"
    );
    public static readonly delegate* unmanaged<int, int*, void> DeleteBuffers = (delegate* unmanaged<
        int,
        int*,
        void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, int, void> BindBuffer = (delegate* unmanaged<int, int, void>)Find(
        "glBindBuffer"
    );
    /// <summary>
    /// Replaces the whole store of the bound buffer. The size is in bytes and pointer-sized, hence
    /// nint.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData = (delegate* unmanaged<
        int,
        nint,
        void*,
        int,
        void>)Find("glBufferData");
    /// <summary>
    /// Arguments are target, binding point, buffer, offset and size. The offset must be a multiple
    /// of the driver's uniform buffer offset alignment, or the call fails.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, nint, void> BindBufferRange = (delegate* unmanaged<
        int,
        int,
        int,
        nint,
        nint,
        void>)Find("glBindBufferRange");
    public static readonly delegate* unmanaged<int, int*, void> GenVertexArrays = (delegate* unmanaged<
        int,
        int*,
        void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, int*, void> DeleteVertexArrays = (delegate* unmanaged<
        int,
        int*,
        void>)Find("glDeleteVertexArrays");
    /// <summary>
    /// A vertex array remembers its attribute layout and its index buffer, so binding an index
    /// buffer while one is bound changes that array.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> BindVertexArray = (delegate* unmanaged<int, void>)Find(
        "glBindVertexArray"
    );
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray = (delegate* unmanaged<
        int,
        void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// The last argument is a byte offset into the buffer bound to ArrayBuffer at the time of the
    /// call; the vertex array remembers that buffer, so it must be bound first.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, byte, int, nint, void>)Find("glVertexAttribPointer");

    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find("glDrawArrays");
    /// <summary>
    /// The nint is a byte offset into the bound index buffer, not an index count: with 32-bit
    /// indices, the tenth index lies at 36.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<int, int, int, nint, int, void>)Find("glDrawElementsInstanced");
    /// <summary>
    /// Takes one index count and one byte offset for each draw; the last argument is the number of
    /// draws, and both arrays must be at least that long.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, int, nint*, int, void> MultiDrawElements =
        (delegate* unmanaged<int, int*, int, nint*, int, void>)Find("glMultiDrawElements");

    public static readonly delegate* unmanaged<int, int> CreateShader = (delegate* unmanaged<int, int>)Find(
        "glCreateShader"
    );
    /// <summary>
    /// A null array of lengths means that each string ends at its zero byte.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte**, int*, void> ShaderSource = (delegate* unmanaged<
        int,
        int,
        byte**,
        int*,
        void>)Find("glShaderSource");
    public static readonly delegate* unmanaged<int, void> CompileShader = (delegate* unmanaged<int, void>)Find(
        "glCompileShader"
    );
    public static readonly delegate* unmanaged<int, int, int*, void> GetShaderiv = (delegate* unmanaged<
        int,
        int,
        int*,
        void>)Find("glGetShaderiv");
    public static readonly delegate* unmanaged<int, int, int*, byte*, void> GetShaderInfoLog = (delegate* unmanaged<
        int,
        int,
        int*,
        byte*,
        void>)Find("glGetShaderInfoLog");
    /// <summary>
    /// A shader still attached to a program is only marked, and goes away once it is detached or
    /// the program is deleted.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> DeleteShader = (delegate* unmanaged<int, void>)Find(
        "glDeleteShader"
    );
    public static readonly delegate* unmanaged<int> CreateProgram = (delegate* unmanaged<int>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<int, int, void> AttachShader = (delegate* unmanaged<int, int, void>)Find(
        "glAttachShader"
    );
    public static readonly delegate* unmanaged<int, void> LinkProgram = (delegate* unmanaged<int, void>)Find(
        "glLinkProgram"
    );
    public static readonly delegate* unmanaged<int, int, int*, void> GetProgramiv = (delegate* unmanaged<
        int,
        int,
        int*,
        void>)Find("glGetProgramiv");
    public static readonly delegate* unmanaged<int, int, int*, byte*, void> GetProgramInfoLog = (delegate* unmanaged<
        int,
        int,
        int*,
        byte*,
        void>)Find("glGetProgramInfoLog");
    public static readonly delegate* unmanaged<int, void> UseProgram = (delegate* unmanaged<int, void>)Find(
        "glUseProgram"
    );
    /// <summary>
    /// Gives -1 for a name that the linked program does not use, and the uniform calls ignore
    /// location -1.
    /// </summary>
    public static readonly delegate* unmanaged<int, byte*, int> GetUniformLocation = (delegate* unmanaged<
        int,
        byte*,
        int>)Find("glGetUniformLocation");
    /// <summary>
    /// A missing block gives 0xFFFFFFFF, which reads as -1 through this signed type.
    /// </summary>
    public static readonly delegate* unmanaged<int, byte*, int> GetUniformBlockIndex = (delegate* unmanaged<
        int,
        byte*,
        int>)Find("glGetUniformBlockIndex");
    public static readonly delegate* unmanaged<int, int, int, void> UniformBlockBinding = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find("glUniformBlockBinding");
    /// <summary>
    /// Uniform calls write to the program in use, so UseProgram has to come first.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find(
        "glUniform1i"
    );
    public static readonly delegate* unmanaged<int, float, float, float, float, void> Uniform4f = (delegate* unmanaged<
        int,
        float,
        float,
        float,
        float,
        void>)Find("glUniform4f");
    /// <summary>
    /// The byte tells whether to transpose; 0 takes the sixteen floats in memory as four columns.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, void*, void> UniformMatrix4fv = (delegate* unmanaged<
        int,
        int,
        byte,
        void*,
        void>)Find("glUniformMatrix4fv");

    // Without this the runtime may look the calls up before there is a context to ask.
    static Gl() { }

    /// <summary>
    /// Works with any of the Gen calls, which write their new ids through a pointer: it asks for
    /// one and returns it from the stack.
    /// </summary>
    public static int Create(delegate* unmanaged<int, int*, void> generate)
    {
        int id;
        generate(1, &id);
        return id;
    }

    /// <summary>
    /// The address is that of the parameter, so the caller's own copy of the id keeps its value and
    /// must not be used again.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, int*, void> delete, int id) => delete(1, &id);

    /// <summary>
    /// Leaves the buffer bound to the target. An IndexBuffer target therefore also changes the
    /// vertex array that is bound at the time.
    /// </summary>
    public static void Upload<T>(int target, int buffer, ReadOnlySpan<T> data, int usage)
        where T : unmanaged
    {
        // BufferData acts on the target and not on a buffer id, so the bind must come first.
        BindBuffer(target, buffer);
        // Pins the data only for the call, which is enough because OpenGL copies it before
        // returning. An empty span gives a null pointer and zero bytes.
        fixed (T* first = data)
            BufferData(target, data.Length * sizeof(T), first, usage);
    }

    /// <summary>Describes the next attribute of a vertex: floats, or bytes that count from 0 to 1.</summary>
    public static void Attribute<TVertex>(int location, int count, int type, ref int offset)
        where TVertex : unmanaged
    {
        // Needs the vertex array and the vertex buffer bound already, and calls made in the order
        // of the fields of TVertex.
        EnableVertexAttribArray(location);
        // The fourth argument makes bytes count as fractions, so that 255 arrives as 1. The stride
        // is the whole vertex, whichever attribute is described.
        VertexAttribPointer(location, count, type, (byte)(type == Float ? 0 : 1), sizeof(TVertex), offset);
        // Moves past this attribute for the next call: two floats starting at 0 leave the offset
        // at 8, and four bytes after them leave it at 12. Padding between fields is not accounted
        // for.
        offset += count * (type == Float ? sizeof(float) : 1);
    }

    /// <summary>
    /// Tries the library's own exports first and asks the driver only for the rest. On Windows,
    /// opengl32.dll exports just the oldest calls, and wglGetProcAddress finds the newer ones but
    /// not the old ones, so both steps are needed.
    /// </summary>
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out nint address))
            return address;
        // wglGetProcAddress answers only while a context is current on the calling thread.
        string finder = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddress";
        // The finder is a C function, so the name needs a zero byte at its end and must stay
        // pinned during the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, finder))(text);
    }
}
