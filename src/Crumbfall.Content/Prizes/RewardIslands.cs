/*
 * Builds the two reward islands and fills in the fields of their managers. Build makes the prize
 * creatures on one shelf, sets an island on either side of the arena, and ends with the screens,
 * which look up the managers placed here. The prize island is dressed entirely on its first visit;
 * the special one has its land, sign and foam from the start and gets the level's palette, scenery
 * and party when they are first shown.
 */
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Prizes;

/// <summary>The prize island and the special reward island, far out at sea on either side of the arena.</summary>
internal static class RewardIslands
{
    private const float Offshore = 450;

    private static readonly Material WhiteFoam = new("foam", Color.White with { A = 0.6f }) { Unlit = true };
    private static readonly Material LavaFoam = new("lava foam", Colors.Butter with { A = 0.7f }) { Unlit = true };

    public static void Build(SceneParts scene)
    {
        // One shelf serves all the lists, so a prize named in several of them is built once.
        var shelf = new PrizeShelf(scene.World.AddChild("prize creatures"));
        var stagePrizes = scene.Place<PrizeIsland>();
        stagePrizes.prizes = shelf.Of(SkinSources.Prizes);
        stagePrizes.newPrizes = shelf.Of(SkinSources.ShopPrizes);
        PrizeIsland(scene.World.AddChild("prize island holder", V(-Offshore, 0, -Offshore)));

        var special = scene.Place<SpecialRewardIsland>();
        special.prizes = shelf.Of(SkinSources.Special);
        special.cheatCodes = shelf.Of([SkinSources.Code]);
        special.dailyRewards = shelf.Of(SkinSources.Daily);
        special.rankedPrizes = shelf.Of(SkinSources.Leagues);
        SpecialIsland(special, scene.World.AddChild("special reward island", V(Offshore, 0, -Offshore)));

        RevealScreens.Build(scene);
    }

    private static void PrizeIsland(SceneObject holder)
    {
        var island = holder.AddChild("prize island").Add<LendToLevel>().Owner;
        PartyIsland.Landing(island);
        PartyIsland.UnlockParticles(holder);
        // CloseUp switches "look" on when the camera rig targets "camera target", and that first
        // showing is what runs DressPrizeIsland.
        CloseUp.Of(island, island.AddChild("camera target"), FirstShown.Under(island, "look", DressPrizeIsland));
    }

    private static void DressPrizeIsland(SceneObject look)
    {
        var theme = PartyIsland.LevelTheme;
        PartyIsland.Land(look, theme);
        PartyIsland.Plant(look, theme);
        PartyIsland.Prop(look, "arch", PartyMeshes.Arch, V(0, 0, 5.6f));
        PartyIsland.Party(look, look);
    }

    private static void SpecialIsland(SpecialRewardIsland special, SceneObject island)
    {
        var look = island.AddChild("look");
        // The camera place, prize place and particles hang from the island rather than from look,
        // so they stay when CloseUp switches look off.
        special.camPos = island.AddChild("camera pos");
        special.prizePos = PartyIsland.Landing(island);
        special.unlockParticles = PartyIsland.UnlockParticles(island);
        special.glowSprite = special.unlockParticles.Child("glow sprite fill");
        special.text = Caption(look);
        // Hides look, so the FirstShown added to it below holds Trim back until the first visit.
        CloseUp.Of(island, special.camPos, look);

        // Starts from a fixed grass theme, since the level's is not read until the visit. Trim
        // then replaces the materials of the base and border, while the top and cliff are handed
        // to the manager.
        var land = PartyIsland.Land(look, Themes.Of(Level.Grass, 1));
        (special.topFloor, special.bottomFloor) = (land.Top, land.Cliff);
        look.Add(new FirstShown(_ => Trim(land, PartyIsland.LevelTheme)));
        special.foam = IslandBuilder.AddLayer(look, "foam", PartyMeshes.Foam, WhiteFoam);
        // Raised 0.1 above the sea, so that the two surfaces do not coincide.
        special.foam.Owner.LocalPosition = V(0, IslandBuilder.SeaLevel + 0.1f, 0);
        special.foamMats = [LavaFoam];

        string[] environments = [Level.Beach, Level.Grass, Level.Grass, Level.Lava];
        // The environment only goes into the object's name: whichever entry is shown plants the
        // theme of the level being played.
        special.scenery =
        [
            .. environments.Select(environment =>
                FirstShown.Under(
                    look,
                    $"{environment} scenery",
                    plot => PartyIsland.Plant(plot, PartyIsland.LevelTheme)
                )
            ),
        ];
        // The callback reads dancingAnts when the party is first shown, by which time the next
        // line has set it. Read here, it would not yet be the new object.
        special.partyAssets = FirstShown.Under(island, "party", party => Celebrate(party, special.dancingAnts));
        special.dancingAnts = special.partyAssets.AddChild("dancers");
    }

    private static void Trim(Island land, Theme theme) =>
        (land.Base.Material, land.Border.Material) = (theme[PaletteSlot.BaseColor], theme[PaletteSlot.OuterRingBorder]);

    private static void Celebrate(SceneObject party, SceneObject floor)
    {
        PartyIsland.Party(party, floor);
        PartyIsland.Balloons(party);
        PartyIsland.Prop(party, "bunting", PartyMeshes.Bunting);
    }

    private static Text Caption(SceneObject look)
    {
        // A challenge sets the caption to this depth in its parent, so that is where the sign's face is.
        var depth = V(0, 0, -11.75f);
        PartyIsland.Prop(look, "sign", PartyMeshes.Sign);
        // Three lines, as a league's congratulations takes, keep their outline off the edges of the board's face.
        var caption = look.AddChild("caption holder", PartyMeshes.SignFace - depth)
            .Label("caption", "thank\nyou!", 100)
            .Sized(10.6f, 4f);
        caption.UnitsPerPoint = 0.017f;
        // The holder stands at SignFace minus the depth, (0, 14.6, 16.75), so the caption's own
        // -11.75 brings it back to the sign's face at z = 5. Change the depth and both follow.
        caption.Owner.LocalPosition = depth;
        return caption;
    }

    /// <summary>One island serves every level: it takes the level's palette when it is visited.</summary>
    private sealed class LendToLevel : Component
    {
        protected override void OnFrame()
        {
            // Done on a frame rather than in Build, since it needs the active level.
            LevelManager.self.activeLevel.prizeIsland = Owner;
            // Once is enough for a scene, and each round loads a fresh one with a new component.
            Enabled = false;
        }
    }
}
