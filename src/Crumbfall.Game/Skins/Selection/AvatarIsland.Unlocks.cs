/*
 * Counts the owned models, paints the locked ones and unlocks skins singly or in groups. Ownership
 * is asked of PlayerAvatars by the name of the skin that a model wears. A random skin goes from
 * the button through a rewarded video to the prize islands, while the group unlocks write to
 * PlayerAvatars directly.
 */
namespace Crumbfall.Game;

// Which of the island's models are owned, and the ways of unlocking them from here.
public sealed partial class AvatarIsland
{
    private const int BugKinds = 4;
    private const int ScannedModelsPerBug = 8;
    private const int CatalogueBlock = 9;

    public int GetSkinCount() => Models.Count();

    public string GetNumberOfUnlockedSkinsString() => $"{Models.Count(model => !IsLocked(model))}/{GetSkinCount()}";

    /// <summary>
    /// The first four kinds are checked only in their first eight models, so a ninth ant that is
    /// locked does not count here.
    /// </summary>
    public bool ThereAreSkinsToUnlock() =>
        Stops
            .SelectMany((stop, kind) => stop.Models.Take(kind < BugKinds ? ScannedModelsPerBug : stop.Skins.Count))
            .Any(IsLocked);

    public void CheckSkinsForUnlocks()
    {
        // Models of all kinds share locked look 0 here, unlike the browsing preview, which picks
        // the look by kind.
        foreach (var model in Models.Where(IsLocked))
            model.Get<AntSkins>().SetSkin(ColorManager.self.lockedSkins[0]);
    }

    public void OnRandomSkinPress()
    {
        if (!App.Publisher.IsRewardedVideoAvailable)
            return;
        // Settles the choice on an owned skin before the video, in case a locked one is being
        // previewed.
        ColorManager.self.SelectPlayerAvatar();
        App.Publisher.ShowRewardedVideo(UnlockRandomSkin);
    }

    public void UnlockRandomSkin(bool watched)
    {
        if (!watched)
            return;

        var candidates = PrizeIsland.self.prizes.FindAll(prize => GivesItsSkin(prize.Owner) && IsLocked(prize.Owner));
        if (candidates.Count == 0)
        {
            UIManager.self.RandomSkinButton.PopOut();
            return;
        }

        string skinName = SkinNameOf(Chance.Pick(candidates).Owner);
        SpecialRewardIsland.self.PickAPrize(PrizeIsland.self.PickAPrize(skinName));
        SpecialRewardIsland.self.MoveToIsland("random skin");
    }

    public void UnlockAll()
    {
        foreach (var model in Models.Where(IsLocked))
            PlayerAvatars.self.UnlockInBothStores(SkinNameOf(model));
    }

    public void UnlockRandomGoldSkins() => UnlockCatalogueBlock(0);

    public void UnlockRVSkins() => UnlockCatalogueBlock(1);

    public void UnlockChallengeSkins() => UnlockCatalogueBlock(2);

    /// <summary>
    /// The model must already wear a skin; a null activeSkin throws.
    /// </summary>
    private static string SkinNameOf(SceneObject model) => model.Get<AntSkins>().activeSkin!.skinName;

    private static bool IsLocked(SceneObject model) => !PlayerAvatars.self.skinUnlocked(SkinNameOf(model));

    private static bool GivesItsSkin(SceneObject prize) => prize.Get<Prize>().Kind == PrizeKind.Skin;

    /// <summary>
    /// Blocks are runs of nine in catalogue order: block 2 covers entries 18 to 26. GetRange throws
    /// if the catalogue ends sooner.
    /// </summary>
    private static void UnlockCatalogueBlock(int block)
    {
        foreach (var skin in InventoryManager.instance.skinList.GetRange(block * CatalogueBlock, CatalogueBlock))
            PlayerAvatars.self.UnlockInBothStores(skin.id);
    }
}
