/*
 * Each frame, MapWater first blends the shorelines in view into a small map, which PaintWaters
 * then samples for its draws. PaintGrounds skips the map and reads the distance field of the
 * shoreline above each ground object. Both routes take their fields from the same cache, keyed by
 * shape. The queue's Run binds pose and mesh but no shader, so the shader and its values must be
 * set before it.
 */
namespace Crumbfall.Desktop.Drawing;

/// <summary>
/// Draws the ground and the water, which both take their look from how far they are from a shoreline.
/// </summary>
internal sealed unsafe class ShorePainter(string qualitySwitch)
{
    /// <summary>Distances vary smoothly, so their map can be much smaller than the picture.</summary>
    private const int MapHeight = 320;
    private const float FarInland = 100;

    private readonly RenderTarget map = new(hasColor: true, hasDepth: false);
    private readonly Shader mapShader = new("shore.vert", "shore.frag");
    private readonly Shader waterShader = new("mesh.vert", "water.frag", "LIT", "ONE_PART", qualitySwitch);
    /// <summary>
    /// Built in the order of the enum's values and indexed by the value itself, so the patterns
    /// must count up from 0 without gaps.
    /// </summary>
    private readonly Shader[] groundShaders = Array.ConvertAll(
        Enum.GetNames<GroundPattern>(),
        pattern => new Shader("mesh.vert", "ground.frag", "LIT", "ONE_PART", qualitySwitch, pattern.ToUpperInvariant())
    );

    public GpuCache<ShoreShape, ShoreField> Fields { get; } = new(shape => new ShoreField(shape));

    /// <summary>Maps how far the water is from any land, for each point of the picture.</summary>
    public void MapWater(MeshRenderer water, List<Shoreline> shorelines, in View view)
    {
        // The width follows the view's proportions: slopes in a ratio of 16 to 9 give 568 by 320.
        // The clamp keeps it between 1 and 1280.
        map.Use(Math.Clamp((int)(MapHeight * view.Slope.X / view.Slope.Y), 1, 4 * MapHeight), MapHeight);
        RenderTarget.Clear(Color.White);
        Gl.Enable(Gl.Blending);
        // Where shores overlap, the lowest value wins, which is why the map starts out white.
        Gl.BlendEquation(Gl.Minimum);
        mapShader.Use();
        mapShader.Set("waterline", new Vector4(water.Bounds.Max.Y));
        foreach (var shoreline in shorelines)
        {
            float scale = ScaleOf(shoreline);
            // This comes before the field lookup, so a skipped shoreline does not cause its shape
            // to be measured.
            if (scale == 0 || IsFarAway(shoreline, view))
                continue;
            var field = Fields[shoreline.Shape];
            field.Texture.Bind(Sampler.Picture);
            mapShader.Set("shoreToWorld", field.ToLocal * shoreline.Owner.LocalToWorld);
            // A Smallness of 1 stretches the scale by 1.7; 0 leaves it as it is.
            float foamScale = scale * (1 + 0.7f * field.Smallness);
            mapShader.Set(
                "measures",
                new Vector4(shoreline.Shape.BeachWidth, field.Shallows, foamScale, 0.45f * field.Smallness)
            );
            Bufferless.Draw(6);
        }
        // The blend equation outlasts this pass, and the unlit pass sets only the blend function,
        // so it would otherwise blend by minimum too.
        Gl.BlendEquation(Gl.Add);
        Gl.Disable(Gl.Blending);
    }

    public void PaintGrounds(DrawQueue grounds)
    {
        foreach (ref var draw in grounds.Draws)
        {
            var (owner, material) = (draw.Source!.Owner, (GroundMaterial)draw.Source.Material);
            var shader = groundShaders[(int)material.Pattern];
            shader.Use();
            shader.Set("mainColor", material.Color);
            shader.Set("secondColor", material.Second);
            shader.Set("edgeColor", material.Edge);

            // The pattern rides along with a moving floor, but keeps its size on a shrinking one.
            shader.Set(
                "worldToPattern",
                Inverse(Matrix4x4.CreateFromQuaternion(owner.Rotation) with { Translation = owner.Position })
            );
            SetShore(shader, owner.FindAbove<Shoreline>());
            grounds.Run(draw);
        }
    }

    /// <summary>
    /// All the waters share the one map, so MapWater must have run for this view.
    /// </summary>
    public void PaintWaters(DrawQueue waters)
    {
        foreach (ref var draw in waters.Draws)
        {
            var material = (WaterMaterial)draw.Source!.Material;
            map.Color!.Bind(Sampler.Shore);
            waterShader.Use();
            waterShader.Set("deepColor", material.Color);
            waterShader.Set("shallowColor", material.Shallow);
            waterShader.Set("foamColor", material.Foam);
            waterShader.Set("rippleColor", material.Ripple);
            waters.Run(draw);
        }
    }

    /// <summary>Spares measuring the shores of islands that are nowhere near the view.</summary>
    private static bool IsFarAway(Shoreline shoreline, in View view) =>
        !view.Sees(shoreline.Owner.Position, 160 * MathF.Max(1, ScaleOf(shoreline)));

    /// <summary>
    /// Averages the two horizontal axes and ignores height: lengths of 2 and 4 give 3.
    /// </summary>
    private static float ScaleOf(Shoreline shoreline) =>
        (shoreline.Owner.LocalToWorld.X.Length() + shoreline.Owner.LocalToWorld.Z.Length()) / 2;

    /// <summary>
    /// A matrix without an inverse, as from an object shrunk to nothing, gives all zeros.
    /// </summary>
    private static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : default;

    /// <summary>
    /// Draws with the same pattern share a shader, which keeps its values between them, so
    /// shoreScale is set on both paths.
    /// </summary>
    private void SetShore(Shader shader, Shoreline? shoreline)
    {
        if (shoreline is null)
        {
            shader.Set("shoreScale", new Vector4(0, FarInland, 0, 0));
            return;
        }
        var field = Fields[shoreline.Shape];
        field.Texture.Bind(Sampler.Picture);
        // Undoes the transform that MapWater uses, leading from the world back to the texture's
        // square.
        shader.Set("worldToShore", Inverse(field.ToLocal * shoreline.Owner.LocalToWorld));
        shader.Set("shoreScale", new Vector4(-ScaleOf(shoreline), 0, 0, 0));
    }
}
