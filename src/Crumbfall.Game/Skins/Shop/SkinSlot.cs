/*
 * Draws one skin in the shop and passes a click on it to SkinShopManager. SpawnFor makes a tile
 * and gives it its skin, which has to happen before the first frame because the Refresh made there
 * reads it. Refresh then brings the bar, texts, icon and badges into line with the skin and the id
 * of the worn one. PlayRVFX runs a timed effect that owns the progress bar while animating is set.
 */
namespace Crumbfall.Game;

/// <summary>One tile of the shop: a skin's picture, whether it is worn, and how near it is to being won.</summary>
public sealed class SkinSlot : Component
{
    private const float FadeSeconds = 0.5f;

    public SkinParameter.Skin skin;
    public Image icon;
    public Color LockedIconColor;
    public Color GoldenIconColor;
    public SceneObject? SelectedBorder;
    public SceneObject RVDock;
    public SceneObject AchievementDock;
    public Text RVProgress;
    public Text AchievementProgress;
    public SceneObject? NewIcon;
    public SceneObject CurrentAnimated;
    public SceneObject InfosBorder;
    public UIRect Dock;
    public SceneObject TutorialFX;
    public SceneObject RVFX;
    public Image progressBar;
    public Image rvIcon;
    public bool animating;

    /// <summary>Makes a tile for a skin from this template.</summary>
    public SkinSlot SpawnFor(SkinParameter.Skin entry, SceneObject parent)
    {
        var tile = Owner.Spawn(parent);
        tile.LocalPosition = Vector3.Zero;
        tile.LocalRotation = Quaternion.Identity;
        tile.LocalScale = Vector3.One;
        var slot = tile.Get<SkinSlot>();
        slot.SetSkin(entry);
        return slot;
    }

    public void SetSkin(SkinParameter.Skin entry)
    {
        skin = entry;
        // Replaces whatever colour the template held, so a locked icon is tinted black.
        LockedIconColor = Color.Black;
    }

    public void Refresh(string selectedId)
    {
        // First, because a completed challenge unlocks the skin.
        if (skin.IsWonByChallenge)
            RefreshChallenge();
        else if (skin.IsWonByVideos)
            RefreshVideos();

        RefreshIcon();
        SelectedBorder?.SetActive(skin.id == selectedId);
        AchievementDock.SetActive(skin.IsWonByChallenge);
        RVDock.SetActive(skin.IsWonByVideos);
        // Relies on the order of SkinType: a locked skin shows this border only if its type is RV
        // or comes after it.
        InfosBorder.SetActive(!skin.unlocked && skin.skinType >= SkinType.RV);
        NewIcon?.SetActive(skin.isNew);
    }

    public void UpdateProgressBar(float num, float denom)
    {
        // While the effect runs, FillTo is moving the bar, and a Refresh would make it jump.
        if (!animating)
            progressBar.FillAmount = num / denom;
    }

    public void UseSkin()
    {
        // Only the flag changes here; NewIcon is hidden by the next Refresh.
        skin.isNew = false;
        SkinShopManager.Instance.OnSkinClicked(skin);
        TutorialFX.SetActive(false);
    }

    public void PlayRVFX() => Run(OnRVFX());

    public IEnumerable<Wait> OnRVFX()
    {
        var effect = RVFX.Get<CanvasGroup>();
        ShowEffect(true);
        effect.FadeTo(1, FadeSeconds);
        // The cast keeps the division fractional: 2 videos of 5 fill the bar to 0.4.
        progressBar.FillTo((float)skin.CurrentRV / skin.RVNeeded, 1);
        yield return Wait.Seconds(1.5f);

        CurrentAnimated.SetActive(false);
        effect.FadeTo(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        ShowEffect(false);
    }

    protected override void OnFirstFrame()
    {
        // Clears animating first, or the Refresh below could not set the bar.
        ShowEffect(false);
        Refresh(InventoryManager.instance.GetCurrentSkin().id);
    }

    /// <summary>
    /// Closing the tile in mid-effect must not leave animating set, which would lock the bar.
    /// </summary>
    protected override void OnDisable() => ShowEffect(false);

    private void ShowEffect(bool shown)
    {
        animating = shown;
        CurrentAnimated.SetActive(shown);
        RVFX.SetActive(shown);
    }

    private void RefreshIcon()
    {
        var ownedTint = skin.isGolden ? GoldenIconColor : Color.White;
        icon.Color = skin.unlocked ? ownedTint : LockedIconColor;
        icon.Sprite = skin.unlocked ? skin.icon : skin.lockedIcon;
        icon.Rect.Size = new Vector2(skin.IconSize);
        icon.Rect.Position = skin.IconShopPosition;
    }

    private void RefreshVideos()
    {
        RVProgress.Value = $"{skin.CurrentRV}/{skin.RVNeeded}";
        UpdateProgressBar(skin.CurrentRV, skin.RVNeeded);
    }

    private void RefreshChallenge()
    {
        var challenge = Challenges.self.GetChallenge(skin.AchievementID);
        // A challenge that cannot be found counts as complete, so its skin is unlocked rather than
        // left out of reach. The bar then falls back to 1 / 1, which is full.
        bool complete = challenge is null || challenge.IsComplete();
        if (complete && !skin.unlocked)
            InventoryManager.instance.UnlockSkin(skin.id);
        AchievementProgress.Value = complete ? "complete" : challenge!.GetProgressString();
        UpdateProgressBar(challenge?.progress ?? 1, challenge?.maxProgress ?? 1);
    }
}
