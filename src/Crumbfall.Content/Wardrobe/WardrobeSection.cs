namespace Crumbfall.Content.Wardrobe;

/// <summary>
/// Everything that dresses a creature: the skin stores, the avatar island with its menu, and the shop.
/// </summary>
internal static class WardrobeSection
{
    /// <summary>The kinds that have skins, in the order of their stored numbers.</summary>
    internal static IReadOnlyList<CreatureKind> Kinds { get; } = Enum.GetValues<CreatureKind>()[..8];

    public static void Build(SceneParts scene)
    {
        var inventory = scene.Place<InventoryManager>();
        inventory.SkinParameter = SkinCatalogue.Asset;
        inventory.Unlocker = inventory.Owner.Add<InventoryUnlock>();
        inventory.Owner.Add(new SkinParameterLinker { Skins = SkinCatalogue.Asset });

        var colors = scene.Place<ColorManager>();
        colors.skinsForTheAIToUse = [.. SkinBook.Of(CreatureKind.Ant)];
        colors.tutorialSkin = SkinBook.Tutorial;
        colors.tutorialBacksideColor = SkinBook.TutorialBackside;
        colors.lockedSkins = [.. Kinds.Select(SkinBook.Locked)];
        colors.skinsThatAreUnlockedByDefault = [.. SkinSources.Defaults.Select(SkinBook.Named)];

        AvatarIslandRig.Build(scene);
        AvatarMenu.Build(scene);
        ShopScreen.Build(scene);
    }
}
