namespace Crumbfall.Desktop.Drawing;

/// <summary>
/// Draws the running scene: the world through its camera, then the canvases. It only reads the scene.
/// </summary>
public sealed unsafe class SceneRenderer
{
    /// <summary>Supersampling stops here, so that a huge window stays within what a modest GPU can fill.</summary>
    private const float MostWorldPixels = 9e6f;

    private readonly Quality quality;
    private readonly RenderTarget worldTarget = new(hasColor: true, hasDepth: true);
    private readonly RenderTarget photoTarget = new(hasColor: true, hasDepth: false);
    private readonly FlatPainter flats = new();
    private readonly DrawList meshes;
    private readonly WorldSurvey survey;
    private readonly WorldSigns signs = new();
    private readonly ScreenCover cover = new();
    private readonly WorldPainter world;
    private readonly CanvasPainter canvases;
    private readonly Shader smoothing;
    private SceneObject? drawnScene;

    /// <remarks>Needs an open <see cref="Window"/>, and lasts as long as that does.</remarks>
    public SceneRenderer(Quality quality)
    {
        this.quality = quality;
        string qualitySwitch = quality.ToString().ToUpperInvariant();
        meshes = new DrawList(quality);
        survey = new WorldSurvey(meshes);
        world = new WorldPainter(meshes, quality, qualitySwitch);
        canvases = new CanvasPainter(flats);
        smoothing = new Shader("screen.vert", "smooth.frag", qualitySwitch);
    }

    /// <summary>The triangles of the world in the last picture, with its shadows and outlines.</summary>
    public int Triangles => meshes.Triangles;

    /// <summary>The meshes, shorelines and large pictures that are held on the GPU.</summary>
    public int GpuResources => meshes.Batches.Count + world.Shores.Fields.Count + flats.Atlas.LargePictures.Count;

    /// <summary>Draws into the window.</summary>
    public void Draw(Engine engine) => Draw(engine, null);

    /// <summary>Draws a picture of the engine's screen size, whatever the size of the window.</summary>
    public Pixels Photograph(Engine engine)
    {
        Draw(engine, photoTarget);
        return photoTarget.Read();
    }

    private void Draw(Engine engine, RenderTarget? target)
    {
        var screen = engine.Screen;
        if (drawnScene != engine.Scenes.Root)
            BeginScene(engine.Scenes.Root);

        var camera = Camera.Drawn;
        var view = camera is null ? default : View.Through(camera, screen);
        flats.CanvasScale = screen.CanvasScale;
        if (camera is not null)
            DrawWorld(engine, camera, view);

        if (target is null)
            RenderTarget.UseWindow(screen.Width, screen.Height);
        else
            target.Use(screen.Width, screen.Height);
        RenderTarget.Clear(Lighting.Day.Horizon);
        if (camera is not null)
        {
            ShowWorld();
            cover.Take(engine.UI.Canvases, screen);
            signs.Place(survey.OnTop, view, screen, cover);
            flats.Paint(survey.OnTop, view, signs.Moves);
        }
        canvases.Paint(engine.UI.Canvases, screen);
    }

    private void BeginScene(SceneObject root)
    {
        drawnScene = root;
        meshes.Batches.BeginScene();
        world.Shores.Fields.BeginScene();
        flats.Atlas.LargePictures.BeginScene();
    }

    private void DrawWorld(Engine engine, Camera camera, in View view)
    {
        var screen = engine.Screen;
        int scale = quality == Quality.Fine && screen.Width * screen.Height * 4 <= MostWorldPixels ? 2 : 1;
        var sun = new SunView(view, world.ShadowMapSize);
        survey.Take(engine.Scenes, view, sun);
        world.PaintLand(engine, camera, view, sun, worldTarget, screen.Width * scale, screen.Height * scale);

        // Whatever of these shadows reaches past the land is painted over by the water.
        flats.Paint(survey.OnLand, view);
        world.PaintWaterAndUnlit();
        flats.Paint(survey.InDepth, view);
        Gl.Disable(Gl.DepthTest);
    }

    private void ShowWorld()
    {
        Gl.Disable(Gl.Blending);
        smoothing.Use();
        worldTarget.Color!.Bind(Sampler.Picture);
        Bufferless.Draw(3);
    }
}
