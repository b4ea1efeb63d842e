namespace Crumbfall.Content.Screens;

/// <summary>The league's board of 99 rows, which scrolls.</summary>
internal static class RankedBoard
{
    private const float RowWidth = 780;

    /// <summary>The rivals are the same after every load, and cost the round none of its chance.</summary>
    private const int RivalsSeed = 99;

    public static void Build(SceneParts scene, SceneObject panels)
    {
        var board = scene.Place<RankedLeaderboard>();
        board.NameGenerator = scene.Place<RankedLeaderboardNameGenerator>(board.Owner);
        board.numberOfSlots = RankedMode.Bottom;
        NameParts.GiveTo(board.NameGenerator, board.numberOfSlots);

        var panel = panels.Panel("ranked board", "", Tone.Purple, 900, 1360).ClosedBy(board.Close);
        scene.The<RankedModeUI>().leagueTextOnLeaderboard = panel.Heading;
        board.mainObj = panel.Root;
        board.anim = panel.Animator;
        board.playerSprite = Flags.Picnic;
        board.playercolors = [Colors.Gold, Colors.Ink, Colors.White];
        board.playerFont = Fonts.Sticker;

        float columnHeight = board.numberOfSlots * RankedLeaderboard.RowHeight;
        board.scrollView = panel.Card.Scroller("rows", RowWidth + 40, 1220, columnHeight).At(0, -45);
        board.slotHolder = board.scrollView.Content.Owner;
        board.template = FirstRow(board.scrollView.Content);
        Chance.Fixed(RivalsSeed, board.Populate);
    }

    private static SceneObject FirstRow(UIRect column)
    {
        const float Height = RankedLeaderboard.RowHeight;
        var background = column.Owner.Box("slot", Colors.Biscuit, RowWidth, Height - 16, 30).Outlined(Colors.Bronze, 4);
        var row = background.At(0, column.Max.Y - Height / 2).Owner;
        row.Add(
            new RankedLeaderboardSlot
            {
                background = background,
                rankText = row.Label("rank", "", 46).In(Fonts.Body).Within(100).At(-320, 0),
                countryFlag = row.Picture("flag", null, Flags.Size.X, Flags.Size.Y).At(-205, 0),
                // A long name goes onto a second line, as in the name field, which keeps the player's outlined
                // letters off the slot's edges.
                displayName = row.Label("name", "", 46)
                    .In(Fonts.Body)
                    .Left(490)
                    .WrappedName(490, Height - 30)
                    .At(-130, 0),
            }
        );
        return row;
    }
}
