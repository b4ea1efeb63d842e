namespace Crumbfall.Desktop.Host;

/// <summary>
/// Gets slow work out of the way before a round needs it: on another core, or while a scene loads anyway.
/// </summary>
public sealed class Backstage(Quality quality)
{
    private readonly MeshDetail[] details =
        quality == Quality.Fine
            ? [MeshDetail.Fine, MeshDetail.Normal, MeshDetail.Coarse]
            : [MeshDetail.Normal, MeshDetail.Coarse];

    /// <summary>
    /// Done when every mesh asked for so far is made. One that fails here fails again when it is drawn.
    /// </summary>
    public Task Work { get; private set; } = Task.CompletedTask;

    /// <summary>Starts on what every launch needs, while the window is still opening.</summary>
    public static void WarmUp()
    {
        foreach (var work in MainScene.HeadStarts)
            Task.Run(work);
        Task.Run(() => (GrainPicture.Pixels, Typefaces.Inter));
    }

    /// <summary>Collects the last scene now, so that no full collection falls due in the round.</summary>
    public static void SweepUp() => GC.Collect();

    /// <summary>
    /// Makes the meshes of a newly loaded scene on every core at once, in time for its first picture, and then those
    /// that it does not show yet.
    /// </summary>
    public void Prepare(SceneObject scene)
    {
        Mesh[] present = [.. scene.AllBelow<MeshRenderer>().Select(part => part.Mesh).OfType<Mesh>().Distinct()];
        var shown = Task.Run(() => Parallel.ForEach(present, Make));
        Work = Task.WhenAll(Work, shown)
            .ContinueWith(_ => MainScene.MeshesToCome.ToList().ForEach(Make), TaskScheduler.Default);
    }

    private void Make(Mesh mesh)
    {
        foreach (var detail in details)
            mesh.Data(detail);
    }
}
