namespace Crumbfall.Game;

/// <summary>
/// The player's choice of creature and skin: restores it, lets it be browsed and confirmed, and stores it.
/// </summary>
public sealed partial class ColorManager : Component
{
    private const string KindKey = "avatar index";
    private const string SkinKey = "player skin color";
    private const int SkinsPerRow = 4;

    public static ColorManager self;

    /// <summary>The avatar island's own list for the kind that is being browsed.</summary>
    public List<AntSkin> availableSkins = [];
    public List<AntSkin> skinsForTheAIToUse = [];
    public AntSkin tutorialSkin;
    public Color tutorialBacksideColor;
    public Text skinNameText;
    public List<AntSkin> lockedSkins = [];
    public List<AntSkin> skinsThatAreUnlockedByDefault = [];
    public SceneObject lockedIcon;
    public AntSkin activePlayerSkin;
    public AntSkin lastUnlockedSkin;
    public int index;
    public int lastUnlockedIndex;
    public string currentSkin = "";
    public ChallengePopUp? activePopUp;

    /// <summary>Empty for the first moments of a scene, until the stored choice is restored.</summary>
    public AntSkin? ActivePlayerSkin => activePlayerSkin;

    public int GetAvatarIndex() => App.Settings.GetInt(KindKey);

    public void SetAvatarIndex(int kind) => App.Settings.SetInt(KindKey, kind);

    public int GetPlayerColor() => App.Settings.GetInt(SkinKey);

    public void SetPlayerColor() => App.Settings.SetInt(SkinKey, index);

    public void LateEnable()
    {
        UnlockDefaultSkins();
        SetPlayerSkinOnInit();
        HideChallengeLabel();
    }

    public void UnlockDefaultSkins()
    {
        foreach (var skin in skinsThatAreUnlockedByDefault)
        {
            if (!IsOwned(skin))
                PlayerAvatars.self.UnlockSkin(skin.skinName);
        }
    }

    /// <summary>
    /// Restores the stored choice, or the first ant skin if that choice is not owned or does not exist.
    /// </summary>
    public void SetPlayerSkinOnInit()
    {
        var skins = AvatarIsland.self.StopOf(GetAvatarIndex())?.Skins ?? [];
        if (IsOwned(skins.ElementAtOrDefault(GetPlayerColor())))
            Choose(skins, GetPlayerColor());
        else
            Choose(AvatarIsland.self.antSkins, 0);

        currentSkin = activePlayerSkin.skinName;
        PointAtBrowsedModel();
        RestorePlayerAvatar();
    }

    public void Left() => Browse(-1);

    public void Right() => Browse(1);

    /// <summary>
    /// Previews the skin at <see cref="index"/>; one that is not owned shows as its kind's locked look.
    /// </summary>
    public void SetActivePlayerColor()
    {
        HideChallengeLabel();
        activePopUp = null;
        if (index >= availableSkins.Count)
            index -= SkinsPerRow;

        var browsed = availableSkins[index];
        bool owned = IsOwned(browsed);
        if (owned)
            Choose(availableSkins, index);
        else
            PreviewLocked(browsed);

        ShowOnPanel(owned);
        PointAtBrowsedModel();
        ShowPlayerAvatar();
    }

    /// <summary>Confirms the browsed skin, or the last owned one that was browsed.</summary>
    public void SelectPlayerAvatar()
    {
        HideChallengeLabel();
        index = GetPlayerColor();
        if (IsOwned(availableSkins.ElementAtOrDefault(index)))
            activePlayerSkin = availableSkins[index];
        else
            (activePlayerSkin, index) = (lastUnlockedSkin, lastUnlockedIndex);

        ShowOnPanel(owned: true);
        Store(activePlayerSkin);
        ShowPlayerAvatar();
        if (activePlayerSkin.skinName != currentSkin)
            PlayerAvatars.self.SendPlayerAvatarChangedEvent();
    }

    /// <summary>Stores a skin as the player's choice; the creature changes when the choice is next restored.</summary>
    public void UseSkin(string skinName)
    {
        foreach (var stop in AvatarIsland.self.Stops)
        {
            int position = stop.Models.FindIndex(model => IsModelOf(model, skinName));
            if (position < 0)
                continue;
            Choose(stop.Skins, position);
            return;
        }
    }

    public SceneObject? Get3DModel(string skinName) =>
        AvatarIsland.self.Models.FirstOrDefault(model => IsModelOf(model, skinName));

    protected override void OnCreate()
    {
        self = this;
        After(0.06f, LateEnable);
    }

    private static bool IsOwned(AntSkin? skin) => skin is not null && PlayerAvatars.self.skinUnlocked(skin.skinName);

    private static bool IsModelOf(SceneObject model, string skinName) => model.Get<Prize>().prizeName == skinName;

    private void Browse(int step)
    {
        index = (index + step + availableSkins.Count) % availableSkins.Count;
        SetActivePlayerColor();
    }

    private void Choose(List<AntSkin> skins, int position)
    {
        availableSkins = skins;
        index = lastUnlockedIndex = position;
        activePlayerSkin = lastUnlockedSkin = skins[position];
        Store(activePlayerSkin);
    }

    private void Store(AntSkin skin)
    {
        SetAvatarIndex(skin.avatarIndex);
        SetPlayerColor();
    }

    private void PreviewLocked(AntSkin skin)
    {
        activePlayerSkin = lockedSkins[skin.avatarIndex];
        Store(skin);
        activePopUp = BrowsedModel().FindChild("ChallengePopUp")?.Get<ChallengePopUp>();
        activePopUp?.EnablePopUp();
    }

    private void ShowOnPanel(bool owned)
    {
        lockedIcon.SetActive(!owned);
        PlayerAvatars.self.SetColors(owned ? "unlocked" : "locked");
        skinNameText.Value = owned ? activePlayerSkin.skinName : "";
    }

    private SceneObject BrowsedModel() => AvatarIsland.self.GetActiveBugType()[index];

    private void PointAtBrowsedModel() => AvatarIsland.self.selectArrow.Position = BrowsedModel().Position;

    private void HideChallengeLabel()
    {
        if (activePopUp.Exists())
            activePopUp.DisablePopUp();
    }
}
