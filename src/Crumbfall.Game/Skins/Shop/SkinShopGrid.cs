namespace Crumbfall.Game;

/// <summary>One page of the shop: the tiles of one category, and the draw that wins one of them.</summary>
public abstract class SkinShopGrid : Component
{
    private const int TilesPerRow = 3;

    public SkinType ChildsSkinType;
    public UIRect SkinsParent;
    public SceneObject SecondaryLayout;

    protected readonly List<SkinSlot> _skinSlots = [];
    protected bool _isAnimating;

    private SkinSlot? _currentAnimatedSlot;

    public IReadOnlyList<SkinSlot> SkinSlots => _skinSlots;
    public bool IsAnimating => _isAnimating;

    protected static SkinShopManager Shop => SkinShopManager.Instance;
    protected static Currency Coins => CurrencyManager.Coins;

    protected int Price => SkinShopManager.GetNextCoinSkinCost(ChildsSkinType);
    protected List<SkinParameter.Skin> LockedSkins => InventoryManager.instance.GetSkinToUnlock(ChildsSkinType);

    /// <summary>The tiles mark the skin that is worn, whichever one is selected.</summary>
    public virtual void Refresh(string selectedId)
    {
        string worn = InventoryManager.instance.GetCurrentSkin().id;
        foreach (var slot in _skinSlots)
            slot.Refresh(worn);
        if (LockedSkins.Count == 0)
            SecondaryLayout.SetActive(false);
    }

    public virtual void InitializeSkinUI(SkinSlot template)
    {
        foreach (var skin in InventoryManager.instance.GetSkinList(ChildsSkinType))
            _skinSlots.Add(template.SpawnFor(skin, SkinsParent.Owner));

        var layout = SkinsParent.Get<GridLayout>();
        foreach (var slot in _skinSlots.TakeLast(_skinSlots.Count % TilesPerRow))
            slot.Dock.Position = new Vector2((layout.CellSize.X + layout.Spacing.X) / 2, 0);
    }

    public virtual void OnOpen() { }

    public virtual void OnClose() { }

    public bool Contains(string id) => SlotOf(id) is not null;

    /// <summary>
    /// Draws one of the locked skins: to credit a video to it after a roulette, or to buy it at once.
    /// </summary>
    public IEnumerable<Wait> RandomSkinUnlockAnim(bool isRV)
    {
        _isAnimating = true;
        var locked = LockedSkins;
        if (locked.Count == 0)
            yield break;
        if (!isRV)
        {
            Buy(Chance.Pick(locked));
            yield break;
        }

        Shop.HoldOpen(true);
        foreach (var step in Roulette(locked))
            yield return step;
        yield return Wait.Frame;
        Highlight(null);
        Shop.HoldOpen(false);

        var winner = Chance.Pick(locked);
        InventoryManager.instance.OnRVWatched(winner);
        UnlockAnimEnd(winner);
    }

    public void UnlockAnimEnd(SkinParameter.Skin winner)
    {
        SlotOf(winner.id)?.PlayRVFX();
        App.Haptics.Impact(HapticImpact.Light);
        _isAnimating = false;
        Shop.OnSkinClicked(winner);
    }

    private IEnumerable<Wait> Roulette(List<SkinParameter.Skin> locked)
    {
        int steps = locked.Count > 1 ? Shop.RandomUnlockAnimSteps : 0;
        for (int i = 0; i < steps; i++)
        {
            var slot = SlotOf(Chance.Pick(locked).id);
            if (slot == _currentAnimatedSlot)
                continue;
            Highlight(slot);
            yield return Wait.Seconds(
                float.Lerp(Shop.SkinUnlockAnimRangeMin, Shop.SkinUnlockAnimRangeMax, (float)i / steps)
            );
        }
    }

    private void Buy(SkinParameter.Skin skin)
    {
        // The skin is granted first, so that taking the coins journals their file's new text in the settings with it:
        // one write, which the next launch finishes if a kill comes in the middle.
        if (Coins.IsAmountAvailable(Price))
            SpecialRewardIsland.self.PickAPrize(PrizeIsland.self.PickAPrize(skin.id));

        if (!Coins.Remove(Price, true))
        {
            _isAnimating = false;
            Shop.Refresh();
            return;
        }

        Shop.CloseForReveal();
        SpecialRewardIsland.self.MoveToIsland("random coins");
    }

    private void Highlight(SkinSlot? slot)
    {
        _currentAnimatedSlot?.CurrentAnimated.SetActive(false);
        _currentAnimatedSlot = slot;
        slot?.CurrentAnimated.SetActive(true);
    }

    private SkinSlot? SlotOf(string id) => _skinSlots.Find(slot => slot.skin.id == id);
}
