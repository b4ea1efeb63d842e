namespace Crumbfall.Desktop.Drawing;

/// <summary>
/// Runs the passes of a <see cref="DrawList"/>: shadows, solids, their outlines, ground, water, unlit meshes.
/// </summary>
internal sealed unsafe class WorldPainter(DrawList list, Quality quality, string qualitySwitch)
{
    /// <summary>Outlines are measured in the pixels of a picture this high, whatever the window's size.</summary>
    private const float StandardHeight = 960;

    /// <summary>
    /// The water's clock starts again after this long, before single precision gets too rough for it.
    /// </summary>
    private const int ClockFrames = 3000 * Time.FramesPerSecond;

    private readonly int frameBuffer = Gl.Create(Gl.GenBuffers);
    private readonly Texture grain = Texture.Tiling(GrainPicture.Pixels);
    private readonly RenderTarget shadowMap = new(hasColor: false, hasDepth: true);
    private readonly MeshShaders shadow = new("shadow.frag", "SHADOW");
    private readonly MeshShaders toon = new("toon.frag", "LIT", qualitySwitch);
    private readonly MeshShaders ink = new("unlit.frag", "INK");
    private readonly Shader unlit = new("mesh.vert", "unlit.frag", "ONE_PART");

    public ShorePainter Shores { get; } = new(qualitySwitch);
    public int ShadowMapSize => quality == Quality.Fine ? 2048 : 1024;

    /// <summary>Leaves the target in use, with its depth test on.</summary>
    public void PaintLand(
        Engine engine,
        Camera camera,
        in View view,
        in SunView sun,
        RenderTarget target,
        int width,
        int height
    )
    {
        var water = list.Waters.Draws is [var first, ..] ? first.Source : null;
        var lighting = (water?.Material as WaterMaterial)?.Lighting ?? Lighting.Day;
        list.Poses.Upload();
        Upload(
            new FrameUniforms(
                view.Projection,
                sun.Projection,
                new Vector4(view.Eye, engine.Frame % ClockFrames * Time.Delta),
                new Vector4(SunView.ToSun, 1f / Math.Min(ShadowMapSize, 1400)),
                new Vector4(ToFillLight(view), 0.05f + sun.TexelSize * 1.2f),
                lighting.Sun with
                {
                    A = 2 * view.Slope.Y / StandardHeight,
                },
                lighting.Sky with
                {
                    A = camera.FarClip,
                },
                lighting.Bounce with
                {
                    A = 1f / width,
                },
                lighting.Horizon with
                {
                    A = 1f / height,
                }
            )
        );

        Gl.Disable(Gl.Blending);
        if (water is not null)
            Shores.MapWater(water, engine.Stage.Shorelines, view);
        Gl.Enable(Gl.DepthTest);
        Gl.Enable(Gl.FaceCulling);
        PaintShadows();

        target.Use(width, height);
        RenderTarget.Clear(camera.Background ?? lighting.Horizon);
        PaintOpaque();
        Gl.Disable(Gl.FaceCulling);
    }

    public void PaintWaterAndUnlit()
    {
        Gl.Enable(Gl.FaceCulling);
        Gl.Disable(Gl.Blending);
        Shores.PaintWaters(list.Waters);
        PaintUnlit();
        Gl.Disable(Gl.FaceCulling);
    }

    /// <summary>Low, from behind the viewer's left shoulder.</summary>
    private static Vector3 ToFillLight(in View view) =>
        Vector3.Cross(Directions.Up, view.Right) * 0.97f + (Directions.Up - view.Right) * 0.15f;

    private void Upload(FrameUniforms uniforms)
    {
        Gl.Upload(Gl.UniformBuffer, frameBuffer, [uniforms], Gl.StreamDraw);
        Gl.BindBufferRange(Gl.UniformBuffer, (int)UniformBlock.Frame, frameBuffer, 0, sizeof(FrameUniforms));
    }

    private void PaintShadows()
    {
        shadowMap.Use(ShadowMapSize, ShadowMapSize);
        Gl.Clear(Gl.DepthBit);
        Gl.Enable(Gl.DepthClamp);
        list.Casters.Run(shadow);
        Gl.Disable(Gl.DepthClamp);
    }

    /// <summary>What lies nearest comes first, so that little is shaded only to be covered.</summary>
    private void PaintOpaque()
    {
        grain.Bind(Sampler.Grain);
        shadowMap.Depth!.Bind(Sampler.Shadows);
        list.Solids.Run(toon);

        // An outline is the inside of a slightly swollen copy.
        Gl.CullFace(Gl.Front);
        list.Outlines.Run(ink);
        Gl.CullFace(Gl.Back);

        Shores.PaintGrounds(list.Grounds);
    }

    private void PaintUnlit()
    {
        Gl.Enable(Gl.Blending);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        unlit.Use();
        foreach (bool opaque in (ReadOnlySpan<bool>)[true, false])
        {
            Gl.DepthMask((byte)(opaque ? 1 : 0));
            foreach (ref var draw in list.Unlit.Draws)
            {
                if (draw.Source!.Material.Color.A >= 1 == opaque)
                    list.Unlit.Run(draw);
            }
        }
        Gl.DepthMask(1);
    }

    /// <summary>The block in frame.glsl, where each vector's fourth place holds a number of its own.</summary>
    private readonly record struct FrameUniforms(
        Matrix4x4 ViewProjection,
        Matrix4x4 SunProjection,
        Vector4 EyeAndTime,
        Vector4 ToSunAndShadowSoftness,
        Vector4 ToFillAndShadowLift,
        Color SunAndInkPerDepth,
        Color SkyAndFarClip,
        Color BounceAndPixelWidth,
        Color HorizonAndPixelHeight
    );
}
