/*
 * Holds copies of the available skins in skinList and the owned ones among them in playerSkinList,
 * and mirrors ownership, video counts and the number bought in the settings. OnCreate builds both
 * lists from the catalogue and the saved values. Own and LockSkin then change the list, the skin's
 * flag and the saved key together, which keeps the three in step. A skin won by videos goes
 * through OnRVWatched, which picks the prize and leads to its reveal on the island.
 */
using Skin = Crumbfall.Game.SkinParameter.Skin;

namespace Crumbfall.Game;

/// <summary>A working copy of the catalogue that knows which skins are owned. One lives for the whole run.</summary>
public sealed class InventoryManager : Component
{
    /// <summary>
    /// These strings name saved values, the second as a prefix to the skin's id. Changing either
    /// would lose what players have stored.
    /// </summary>
    public const string CURRENCY_SKIN_BOUGHT = "CURRENCY_SKIN_BOUGHT";
    public const string RV_WATCHED_SKIN = "RV_WATCH_SKIN_";

    private const float SecondsBeforeReveal = 1.5f;

    public static InventoryManager instance;

    public SkinParameter SkinParameter;
    public List<Skin> skinList = [];
    public List<Skin> playerSkinList = [];
    public string defaultSkin = "";
    public InventoryUnlock? Unlocker;

    private int _skinBoughtQuantity;

    public int SkinBoughtQuantity => _skinBoughtQuantity;

    public void UnlockSkin(string id)
    {
        // An unknown id is ignored without an error.
        if (skinList.FindLast(entry => entry.id == id) is not { } skin)
            return;
        Own(skin);
        if (Unlocker.Exists())
            Unlocker.SkinUnlocked(skin);
        CountAsBought(skin, 1);
    }

    public void LockSkin(string id)
    {
        if (skinList.FindLast(entry => entry.id == id) is not { } skin)
            return;
        skin.unlocked = false;
        playerSkinList.Remove(skin);
        // The key is deleted and not set to 0, because LoadProgress takes its mere presence as
        // ownership.
        App.Settings.Delete(id);
        CountAsBought(skin, -1);
    }

    public void UseSkin(string id) => ColorManager.self.UseSkin(id);

    /// <summary>The entry of an owned skin.</summary>
    public Skin? GetSkin(string? id) => string.IsNullOrEmpty(id) ? null : playerSkinList.Find(skin => skin.id == id);

    public Skin? GetSkinOwnOrNot(string? id) => skinList.Find(skin => skin.id == id);

    /// <summary>
    /// Falls back from the worn skin, if owned, to the first default one and then to the first in
    /// the list, so the list must not be empty.
    /// </summary>
    public Skin GetCurrentSkin() =>
        GetSkin(ColorManager.self.ActivePlayerSkin?.skinName) ?? skinList.Find(skin => skin.defaultSkin) ?? skinList[0];

    public List<Skin> GetSkinToUnlock(SkinType type) =>
        skinList.FindAll(skin => skin.skinType == type && !skin.unlocked);

    public List<Skin> GetSkinList() => skinList;

    public List<Skin> GetSkinList(SkinType type) => skinList.FindAll(skin => skin.skinType == type);

    public List<Skin> GetPlayerSkinList() => playerSkinList;

    /// <summary>Credits one video to a skin. The last one it needs wins it and leads to its reveal.</summary>
    public void OnRVWatched(Skin skin)
    {
        skin.CurrentRV++;
        // Saved after each video, so a part-won skin keeps its count between runs. With three
        // needed, the first two calls stop below and the third goes on to the prize.
        App.Settings.SetInt(RV_WATCHED_SKIN + skin.id, skin.CurrentRV);
        if (skin.CurrentRV < skin.RVNeeded)
            return;

        SpecialRewardIsland.self.PickAPrize(PrizeIsland.self.PickAPrize(skin.id));
        // The shop is held open for the 1.5 s until MoveToSpecialRewardsIsland closes it.
        SkinShopManager.Instance.HoldOpen(true);
        After(SecondsBeforeReveal, MoveToSpecialRewardsIsland);
    }

    public void MoveToSpecialRewardsIsland()
    {
        SkinShopManager.Instance.CloseForReveal();
        SpecialRewardIsland.self.MoveToIsland("new skin shop rv");
    }

    protected override void OnCreate()
    {
        _skinBoughtQuantity = App.Settings.GetInt(CURRENCY_SKIN_BOUGHT);
        // A later copy, such as one from a scene loaded again, removes itself before building any
        // lists, and the first stays in use.
        if (instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        // Copies are taken because unlocked and CurrentRV change during play, and the catalogue's
        // own entries should not change with them.
        skinList = [.. SkinParameter.skins.Where(skin => skin.available).Select(skin => skin.Copy())];
        playerSkinList = [];
        skinList.ForEach(LoadProgress);
        defaultSkin = (skinList.FindLast(skin => skin.defaultSkin) ?? skinList[0]).id;

        instance = this;
        App.Scenes.KeepAcrossLoads(Owner);
    }

    private void LoadProgress(Skin skin)
    {
        // Skins that start out owned pass through Own as well, so they too get a saved key.
        if (skin.unlocked || skin.defaultSkin || App.Settings.HasKey(skin.id))
            Own(skin);
        if (skin.IsWonByVideos)
            skin.CurrentRV = App.Settings.GetInt(RV_WATCHED_SKIN + skin.id);
    }

    private void Own(Skin skin)
    {
        skin.unlocked = true;
        // Keeps a skin from being listed twice when it is unlocked again.
        if (!playerSkinList.Contains(skin))
            playerSkinList.Add(skin);
        App.Settings.SetInt(skin.id, 1);
    }

    private void CountAsBought(Skin skin, int change)
    {
        // Just the COINS_RANDOM skins count as bought, and a default one does not, as it was never
        // paid for. The change is 1 on unlocking and -1 on locking.
        if (skin.skinType != SkinType.COINS_RANDOM || skin.defaultSkin)
            return;
        _skinBoughtQuantity += change;
        App.Settings.SetInt(CURRENCY_SKIN_BOUGHT, _skinBoughtQuantity);
    }
}
