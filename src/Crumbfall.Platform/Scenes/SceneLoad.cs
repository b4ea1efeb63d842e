namespace Crumbfall.Platform.Scenes;

/// <summary>A scene loading in the background. Its progress rests at 0.9 until activation is allowed.</summary>
public sealed class SceneLoad
{
    public const float Ready = 0.9f;

    private int stepsDone;
    private bool begun;

    internal SceneLoad(SceneDefinition scene) => Scene = scene;

    public bool AllowActivation { get; set; } = true;
    public float Progress { get; private set; }
    public bool IsDone { get; private set; }

    internal SceneDefinition Scene { get; }

    internal void Advance()
    {
        // The frame that asks for a load is still drawn before the slow steps begin.
        if (!begun)
        {
            begun = true;
            return;
        }
        var steps = Scene.Preparations ?? [];
        if (stepsDone < steps.Count)
            steps[stepsDone++]();

        bool prepared = stepsDone == steps.Count;
        IsDone = prepared && AllowActivation;
        Progress = prepared ? (IsDone ? 1 : Ready) : Ready * stepsDone / steps.Count;
    }
}
