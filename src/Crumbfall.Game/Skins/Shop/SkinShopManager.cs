/*
 * Opens, refreshes and closes the skin shop, and keeps the selected skin that its preview and
 * pages share. OpenShop builds the tiles on first use, shows the panel and preview stage, then
 * refreshes before telling the pages they are open. A tap on a tile goes through OnSkinClicked,
 * which wears the skin if it is unlocked and refreshes everything. Close undoes the opening and
 * runs the caller's callback last, while CloseForReveal drops that callback.
 */
namespace Crumbfall.Game;

/// <summary>
/// The skin shop: a turning preview of the selected skin above a page of tiles for each way of winning one.
/// </summary>
public sealed class SkinShopManager : View<SkinShopManager>
{
    /// <summary>Holds the fading panel, and keeps presses from what lies behind while that lets them through.</summary>
    public SceneObject screen;
    public List<SkinShopGrid> Grids = [];
    public Camera ShopCamera;
    public SceneObject SkinContainer;
    public MeshRenderer Ground;
    public SkinSlot SkinSlotTemplate;
    public ScrollPanelManager ScrollPanelManager;
    public float SkinUnlockAnimRangeMin = 0.07f;
    /// <summary>
    /// The roulette's pauses grow from the minimum towards this value without reaching it: with 15
    /// steps the last has i = 14 and waits 0.07 + 0.43 × 14 / 15, about 0.47 seconds.
    /// </summary>
    public float SkinUnlockAnimRangeMax = 0.5f;
    public int RandomUnlockAnimSteps = 15;
    public float SkinSize = 0.01f;
    public float AnimRotationSpeed;
    /// <summary>
    /// The skin on preview, which may be locked and so differ from the one worn. It survives
    /// closing, so the next opening starts from it.
    /// </summary>
    public string selectedSkinId = "";
    public Text SkinName;
    public Image SkinNameBackground;
    public Image SkinNameBackgroundOutline;
    public Image LockedIcon;
    public Image lockedIconBackground;

    private Action? _onCloseCallback;
    private SceneObject? _currentSkin;
    private bool _initialized;

    private static InventoryManager Inventory => InventoryManager.instance;

    public static int GetNextCoinSkinCost(SkinType type)
    {
        var prices = Inventory.SkinParameter.RandomSkinCost;
        int tier = type is SkinType.COINS_RANDOM2 or SkinType.COINS_RANDOM3 ? (int)type : 0;
        // Types other than the two named use the first price, and a tier beyond the list uses the
        // last: tier 2 with two prices reads index 1. An empty list gives index -1 and throws.
        return prices[Math.Min(tier, prices.Count - 1)];
    }

    public void OpenShop(Action? callback, bool showCurrentSkin)
    {
        if (!_initialized)
            InitializeSkinUi();
        App.Publisher.HideCrossPromotion();
        UIManager.self.OnOpenShop();
        Show();
        // OnFrame switches the panel off once it has faded out, so each opening has to wake it.
        screen.SetActive(true);
        ShowPreviewStage(true);
        _onCloseCallback = callback;
        Refresh();
        Grids.ForEach(grid => grid.OnOpen());
        if (showCurrentSkin)
            ScrollToSkin(selectedSkinId);
    }

    public void Close()
    {
        Hide();
        ShowPreviewStage(false);
        Grids.ForEach(grid => grid.OnClose());
        UIManager.self.OnCloseShop();

        // Last, since it may leave for the prize island, over which the screens just restored must not show.
        var callback = _onCloseCallback;
        // Cleared before the call, so the callback runs once and may open the shop again with a
        // callback of its own.
        _onCloseCallback = null;
        callback?.Invoke();
    }

    /// <summary>Makes way for the reveal of a skin just won. The game goes on from the reveal, not from here.</summary>
    public void CloseForReveal()
    {
        _onCloseCallback = null;
        Close();
        // Has to follow Close, which restores the home screens through UIManager.
        PlayerAvatars.self.mainObj.SetActive(false);
    }

    /// <summary>
    /// Ignores taps while a watched video is being paid for, so that the player cannot leave without it.
    /// </summary>
    public void HoldOpen(bool held) => m_Group.Interactable = m_Visible && !held;

    /// <summary>
    /// Adds tiles without removing old ones, so a second call would double them; OpenShop guards
    /// against that with _initialized.
    /// </summary>
    public void InitializeSkinUi()
    {
        _initialized = true;
        selectedSkinId = Inventory.GetCurrentSkin().id;
        Grids.ForEach(grid => grid.InitializeSkinUI(SkinSlotTemplate));
    }

    public void Refresh()
    {
        RefreshSkin();
        Grids.ForEach(grid => grid.Refresh(selectedSkinId));
    }

    public void RefreshSkin()
    {
        foreach (var child in SkinContainer.Children)
            child.Destroy();
        // Without a model the stage stays empty, the name plate keeps its last text, and
        // _currentSkin may point at a destroyed object, which is why OnFrame asks whether it
        // exists.
        if (ColorManager.self.Get3DModel(selectedSkinId) is not { } model)
            return;

        _currentSkin = SpawnPreview(model);
        bool owned = Inventory.GetSkinOwnOrNot(selectedSkinId) is { unlocked: true };
        if (!owned)
            _currentSkin.Get<AntSkins>().SetSkin(ColorManager.self.lockedSkins[0]);
        ShowNamePlate(owned);
    }

    public void OnSkinClicked(SkinParameter.Skin skin)
    {
        // Worn before the refresh, because the tiles mark whichever skin the inventory reports as
        // current. A locked skin is only previewed.
        if (skin.unlocked)
            Inventory.UseSkin(skin.id);
        selectedSkinId = skin.id;
        Refresh();
    }

    public void ScrollToSkin(string id)
    {
        // FindIndex gives -1 for a skin on no page, which Math.Max turns into the first page. The
        // order of Grids must match that of the scroll panel's pages.
        if (!string.IsNullOrEmpty(id))
            ScrollPanelManager.ScrollToInstant(Math.Max(0, Grids.FindIndex(grid => grid.Contains(id))));
    }

    public void ShowTutorial(string id)
    {
        foreach (var slot in Grids.SelectMany(grid => grid.SkinSlots).Where(slot => slot.skin.id == id))
            slot.TutorialFX.SetActive(true);
        ScrollToSkin(id);
    }

    public void CheckIfPlayerCanAffordASkin()
    {
        // Both tests must hold for the same page: coins enough for a tier that is sold out do not
        // count.
        if (Grids.OfType<SkinShopCoinGrid>().Any(grid => grid.PlayerCanAffordASkin() && grid.ThereAreSkinsToUnlock()))
            PlayerAvatars.self.TryToHighlight();
    }

    public void LockEverything() => ChangeEverySkin(thatIsOwned: true, Inventory.LockSkin);

    public void UnlockEverything() => ChangeEverySkin(thatIsOwned: false, Inventory.UnlockSkin);

    protected override void OnFirstFrame()
    {
        ShowPreviewStage(false);
        CheckIfPlayerCanAffordASkin();
    }

    protected override void OnFrame()
    {
        base.OnFrame();

        // Faded out, the panel sleeps: its pager would otherwise follow the finger through a whole round.
        if (!m_Visible && !m_InTransition)
            screen.SetActive(false);
        else if (_currentSkin.Exists())
            _currentSkin.Rotate(new Vector3(0, Time.Delta * AnimRotationSpeed, 0));
    }

    private SceneObject SpawnPreview(SceneObject model)
    {
        var preview = model.Spawn(SkinContainer);
        preview.Get<AntSkins>().MakeEyesFaceTheCamera();
        if (preview.FindChild("movement") is { } movement)
            movement.LocalPosition *= Directions.Up;
        preview.LocalScale = new Vector3(SkinSize);
        preview.LocalPosition = Vector3.Zero;
        preview.LocalRotation = Quaternion.Identity;
        // Set on each part, since a layer given to the root alone would not reach its descendants.
        foreach (var part in preview.SelfAndDescendants())
            part.Layer = Owner.Layer;
        return preview;
    }

    private void ShowNamePlate(bool owned)
    {
        LockedIcon.Owner.SetActive(!owned);
        lockedIconBackground.Owner.SetActive(!owned);
        SkinName.Value = owned ? selectedSkinId : "?????";
        SkinNameBackground.Enabled = true;
        SkinNameBackground.Color = owned ? Color.Bytes(20, 107, 151) : Color.Bytes(159, 159, 159);
        SkinNameBackgroundOutline.Color = owned ? Color.Bytes(0, 82, 113) : Color.Bytes(87, 87, 87);
    }

    private void ShowPreviewStage(bool shown)
    {
        SkinContainer.SetActive(shown);
        Ground.Owner.SetActive(shown);
        ShopCamera.Owner.SetActive(shown);
    }

    private void ChangeEverySkin(bool thatIsOwned, Action<string> change)
    {
        // FindAll builds a separate list first, so changing the unlocked state during the loop
        // does not disturb the walk. Default skins are left as they are.
        foreach (var skin in Inventory.skinList.FindAll(skin => skin.unlocked == thatIsOwned && !skin.defaultSkin))
            change(skin.id);
        Refresh();
    }
}
