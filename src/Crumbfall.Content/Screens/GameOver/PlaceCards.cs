/*
 * Builds the cards shown after a loss and after a win, and registers their parts with a
 * GameOverStats component. Build sets the component's trophies and colours, then calls Card once
 * for each outcome, and Card calls Place for the number and its suffix. The cards go into the
 * UIManager's lists for loss and win, which decide when they appear. The component's lists are
 * filled as the cards are built, so the order of the two calls fixes their indexes.
 */
namespace Crumbfall.Content.Screens;

/// <summary>The winner's and the loser's card: trophy, place, kills and the coins they earned.</summary>
internal static class PlaceCards
{
    private static readonly Sprite Laurel = Painter.Sprite("laurel", 200, 340, PaintLaurel);

    public static void Build(SceneParts scene, SceneObject screen)
    {
        var stats = scene.Place<GameOverStats>();
        // Trophies, bar colours and knob colours run in the same order, from first place to third,
        // and must be changed together.
        stats.trophies = [Icons.GoldTrophy, Icons.SilverTrophy, Icons.Medal];
        stats.thirdPlaceTrophyColor = 0xF0A890;
        stats.barColors = [Tone.Gold.Face, Tone.Indigo.Face, Tone.Purple.Face];
        stats.knobColors = [Tone.Gold.Lip, Tone.Indigo.Lip, Tone.Purple.Lip];
        // Each place hangs a pair: a light and a deeper shade of one colour.
        stats.placeColors = [Colors.Sky, Colors.Silver, Colors.Orange, Colors.Bronze, Colors.Pink, 0xF58AB4];

        // The loser's comes first: the rules put the laurels of second place beside the first bar.
        var ui = scene.The<UIManager>();
        // In the lists that both cards fill, such as bars, trophies, kills, places and coins,
        // index 0 is the loser's part and index 1 the winner's.
        ui.objsToEnableOnLoss.Add(Card(stats, screen, won: false));
        ui.objsToEnableOnWin.Add(Card(stats, screen, won: true));

        // Registered for a win only, at 720 - 158 = 562, between the headline and the place card.
        var next = screen.Label("next level", "", 52).At(0, GameOverLayout.Headline - 158).Pops().Hidden().Owner;
        next.Add(new SetThisTextToNextLevel { aString = "next up: level " });
        ui.objsToEnableOnWin.Add(next);
    }

    private static SceneObject Card(GameOverStats stats, SceneObject screen, bool won)
    {
        var panel = screen.Group(won ? "win panel" : "loss panel").At(0, GameOverLayout.PlaceCard).Pops().Hidden();
        var laurels = panel.Group("royal leafs");
        // The loser's card gets laurels as well, only switched off, so that they are there to be
        // shown for second place.
        laurels.SetActive(won);
        foreach (int side in Sketch.Sides)
        {
            // The sprite is painted for the left side, bowing outwards. On the right, where side
            // is 1, the scale of -1 mirrors it.
            laurels.Picture("branch", Laurel).At(side * 410, 10).Owner.LocalScale = new Vector3(-side, 1, 1);
            // Both cards show pennants, but only the loser's are registered, so penantIcons has no
            // entries for the winner and doesn't follow the index order of the other lists.
            var pennant = panel.Icon("pennant", Icons.Pennant, 150).Tinted(Colors.Red).At(side * 262, -140);
            if (!won)
                stats.penantIcons.Add(pennant);
        }

        var card = panel.Group("card");
        card.Box("rim", Colors.Ink, 776, 246, 76).At(0, -4);
        var bar = card.Box("bar", Colors.Gold, 740, 204, 58).Outlined(Colors.Orange, 11);
        card.Picture("gloss", Sprites.Gloss(740, 204, 58));
        stats.bars.Add(bar);
        stats.placeImage.Add(card.Icon("trophy", Icons.GoldTrophy, 270).At(-245, 34).Animated(Motions.Wiggle));
        Place(stats, card.Group("place").At(-62, 0), won);
        stats.killText.Add(card.Counter("kills", Icons.Skull, new Place(245, 0, 200, 104)));

        var shopOnly = card.Group("shop cohorts").Add<DisableThis>().Owner;
        stats.EndGameCoinQuantitiesTexts.Add(
            shopOnly.Counter("coins", Icons.Coin, new Place(0, -150, 290, 116)).In(Fonts.Golden)
        );
        return panel;
    }

    private static void Place(GameOverStats stats, SceneObject at, bool won)
    {
        stats.rankText.Add(at.Label("number", "1", 134).In(Fonts.Headline).Left(190).At(won ? 0 : -46, 4));
        stats.suffixText.Add(at.Label("suffix", "st", 66).Left(110).At(0, 28));
    }

    private static void PaintLaurel(Painter p)
    {
        const string Leaf = "M0 0Q-22-26 0-58Q22-26 0 0Z";
        // Five pairs of leaves follow an arc, from angle 0.65 at the top (i = 4) to -0.95 at the
        // bottom (i = 0). Painting from the top down lets each lower pair overlap the one above
        // it.
        for (int i = 4; i >= 0; i--)
        {
            float angle = -0.95f + 0.4f * i;
            // At angle 0 x is at its smallest, 130 - 140 = -10, and it grows towards both ends, so
            // the branch is open to the right. The top pair sits near (19, -81) and the bottom
            // pair near (49, 132).
            var (x, y) = (130 - 140 * MathF.Cos(angle), -150 * MathF.Sin(angle) + 10);
            foreach (int spread in (int[])[-42, 26])
                p.Moved(
                    x,
                    y,
                    leaf => leaf.Sticker(Leaf, (0x9BEA55, 0x3FAE3A), 4, 0),
                    1,
                    float.RadiansToDegrees(angle) + spread
                );
        }
    }
}
