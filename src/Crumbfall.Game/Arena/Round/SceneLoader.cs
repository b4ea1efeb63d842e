/*
 * Starts loading the main scene from OnCreate, with loaded guarding against a second start, and
 * mirrors the load's progress on a bar until the scene takes over.
 */
namespace Crumbfall.Game;

/// <summary>Loads the main scene behind the loader scene's progress bar.</summary>
public sealed class SceneLoader : Component
{
    private const float SecondsShownFull = 0.25f;

    public static SceneLoader self;

    public Image progressBar;
    public bool loaded;

    protected override void OnCreate()
    {
        if (loaded)
            return;
        loaded = true;
        self = this;
        Run(LoadMainScene());
    }

    private IEnumerable<Wait> LoadMainScene()
    {
        yield return Wait.Frame;

        var load = App.Scenes.LoadInBackground(SceneIds.MainName);
        // Without this the main scene could take over before the full bar has been shown for its
        // 0.25 seconds.
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            progressBar.FillAmount = load.Progress;
            if (load.Progress >= SceneLoad.Ready)
            {
                progressBar.FillAmount = 1;
                yield return Wait.Seconds(SecondsShownFull);
                load.AllowActivation = true;
            }
            yield return Wait.Frame;
        }
    }
}
