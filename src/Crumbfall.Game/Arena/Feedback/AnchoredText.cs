namespace Crumbfall.Game;

/// <summary>A text that floats at the anchor above the player.</summary>
public abstract class AnchoredText : Component
{
    public Animator anim;

    /// <summary>The pop whose length times the text.</summary>
    public AnimationClip clip;
    public Text text;

    /// <summary>The anchor.</summary>
    public SceneObject? player;

    /// <summary>Follows the anchor in each frame.</summary>
    public bool faceCamera;

    protected static bool PlayerHasGrown => PlayerSize.self.objToGrow.LocalScale.X > 1;

    public static SceneObject? FindAnchor() =>
        PlayerMovement.self.Exists() ? PlayerMovement.self.Owner.Child("size up text pos") : null;

    public void Config() => player = FindAnchor();

    public virtual void SetText(string aString) => text.Value = aString;

    protected override void OnFrame()
    {
        if (faceCamera && player.Exists())
            Owner.Position = player.Position;
    }
}
