namespace Crumbfall.Game;

/// <summary>The name and flag above an opponent, kept parallel to the screen.</summary>
public sealed class AntName : Component
{
    private const float RevealDelay = 0.1f;
    private const float FlagShiftPerLetter = 0.35f;
    private const float FlagGap = 1.5f;

    public string antName = "";
    public Text text;

    /// <summary>The tag is only turned while this part of the creature is in view.</summary>
    public MeshRenderer? rend;
    public SceneObject? objToFace;
    public SceneObject objToRotate;

    /// <summary>Carries a <see cref="SpriteRenderer"/>.</summary>
    public SceneObject countryFlag;

    /// <summary>A reveal is pending.</summary>
    public bool show;

    private bool IsInView => rend.Exists() && rend.IsVisible;

    public string GetName() => antName;

    public void CheckName()
    {
        if (antName.Length > 0)
            return;
        SetName(NameGenerator.self.GetRandomName());
        SetCountryFlag(NameGenerator.self.GetRandomFlag());
    }

    public void SetName(string aName)
    {
        antName = aName;
        var score = Owner.Name.Contains("Player") ? Player.self.score : Get<AntScore>();
        score.scoreHolderName = aName;

        if (Tutorial.self.TutorialCompleted())
        {
            text.Value = aName;
            float besideName = -FlagShiftPerLetter * aName.Length - FlagGap;
            countryFlag.LocalPosition = countryFlag.LocalPosition with { X = besideName };
        }
        else
        {
            text.Owner.SetActive(false);
            GameSettings.self.displayCountryFlags = false;
        }
    }

    public void SetCountryFlag(Sprite aSprite)
    {
        countryFlag.Get<SpriteRenderer>().Sprite = aSprite;
        if (!GameSettings.self.displayCountryFlags)
            countryFlag.SetActive(false);
    }

    public void HideName()
    {
        if (IsInView)
            FaceCamera();
        countryFlag.SetActive(false);
        text.Owner.SetActive(false);
    }

    public void ShowName()
    {
        if (!Tutorial.self.TutorialCompleted())
            return;
        show = true;
        After(RevealDelay, Reveal);
    }

    public void Disable()
    {
        Cancel(Reveal);
        countryFlag.SetActive(false);
        HideName();
        Enabled = false;
    }

    // The rig's root never tilts; the camera at its end is what the screen is parallel to.
    protected override void OnFirstFrame() => objToFace = Camera.Main?.Owner ?? CameraMovement.self.Owner;

    // A tag is wider than its creature, so it can be in sight, or be slid into sight at the window's edge, while the
    // body is not: then it still has to face the screen, or it reads backwards.
    protected override void OnFrame()
    {
        if (show || IsInView || text.Owner.IsActive)
            FaceCamera();
    }

    private void Reveal()
    {
        FaceCamera();
        text.Owner.SetActive(true);
        if (GameSettings.self.displayCountryFlags)
            countryFlag.SetActive(true);
        show = false;
    }

    private void FaceCamera()
    {
        if (objToFace.Exists())
            objToRotate.Rotation = objToFace.Rotation;
    }
}
