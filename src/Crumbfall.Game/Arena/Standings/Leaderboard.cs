/*
 * Keeps the AntScore entries in descending order and paints them on the Rank rows. AutoSort
 * schedules SortScores, which orders the list, writes each index back, paints the rows, moves the
 * crown and, while the player lives, updates the counter and the aggro check. Entries can join in
 * any order through AddScoreToTrack and find their place at the next sort, while
 * RemoveScoreToTrack restarts the schedule itself.
 */
namespace Crumbfall.Game;

/// <summary>Ranks the creatures every second, shows the best three and the player, and crowns the leader.</summary>
public sealed class Leaderboard : Component
{
    private const int TopRows = 3;
    private const float SecondsBetweenSorts = 1;

    public static Leaderboard self;

    public List<AntScore> scoresToTrack = [];

    /// <summary>The top three rows, then the one for a player who is not among them.</summary>
    public List<Rank> ranks = [];
    public Text antText;
    public Font english = Font.Plain;
    public Crown crown;
    public bool hasSortedOnce;

    public void AddScoreToTrack(AntScore ant) => scoresToTrack.Add(ant);

    public void RemoveScoreToTrack(AntScore ant)
    {
        CancelSort();
        scoresToTrack.Remove(ant);
        // The new count is the index of the row that fell free. Going from three entries to two
        // hides ranks[2], which PaintRows no longer touches.
        if (scoresToTrack.Count is >= 1 and <= TopRows)
            ranks[scoresToTrack.Count].Owner.SetActive(false);
        AutoSort(0);
    }

    public void AutoSort(float startDelay) => Every(startDelay, SecondsBetweenSorts, SortScores);

    public void CancelSort() => Cancel(SortScores);

    public void SortScores()
    {
        // A stable sort: creatures on equal scores keep their places.
        scoresToTrack = [.. scoresToTrack.OrderByDescending(entry => entry.GetScore())];
        // The leader gets 0, which GetPlace turns into 1. This must come before the aggro call
        // below, which reads the player's index.
        for (int i = 0; i < scoresToTrack.Count; i++)
            scoresToTrack[i].SetSortedIndex(i);

        PaintRows();
        // The first pass only orders and paints; the crown gets a target from the second pass on.
        if (hasSortedOnce && scoresToTrack.Count > 0)
            CrownLeader(scoresToTrack[0]);
        hasSortedOnce = true;

        var player = Player.self;
        if (player.dead)
            return;
        // One is taken off for the player's own entry, so five entries read "4 left".
        antText.Value = $"{scoresToTrack.Count - 1} left";
        player.GetAllAIAntsWithinAggroRadius(player.score.sortedIndex, AIManager.self.aliveAnts);
    }

    protected override void OnCreate() => self = this;

    private static void PaintPlayer(Rank row, string indent)
    {
        row.SetText(indent + PlayerName.self.GetName());
        row.SetNumText(Player.self.score.GetScore());
        // Without an active skin the texts are new, but the row keeps its former colours and
        // outline.
        if (Player.self.skin.activeSkin is not { } skin)
            return;
        row.ChangeColor(skin.leaderboardBackgroundColor, skin.leaderboardTextColor, skin.leaderboardTextOutline);
        row.EnableOutline(skin.leaderboardTextOutline);
    }

    private static void PaintOpponent(Rank row, AntScore entry)
    {
        row.SetText("  " + entry.scoreHolderName);
        row.SetNumText(entry.GetScore());
        row.DisableOutline();
        if (entry.GetAntSkin() is { } skin)
            row.ChangeColor(
                skin.leaderboardBackgroundColordark,
                skin.leaderboardTextColor,
                skin.leaderboardTextOutline
            );
    }

    private void PaintRows()
    {
        bool playerIsShown = false;
        for (int i = 0; i < Math.Min(TopRows, scoresToTrack.Count); i++)
        {
            if (scoresToTrack[i].IsPlayer)
            {
                playerIsShown = true;
                ranks[i].nameText.Font = english;
                PaintPlayer(ranks[i], "  ");
            }
            else
                PaintOpponent(ranks[i], scoresToTrack[i]);
        }

        // The row after the top three takes a player ranked below them, so ranks needs at least
        // four rows.
        if (!playerIsShown)
            PaintPlayer(ranks[TopRows], " ");
        ranks[TopRows].Owner.SetActive(!playerIsShown);
    }

    private void CrownLeader(AntScore leader)
    {
        // A player who leads with a rounded score of 0, such as 0.5, does not take the crown,
        // which keeps its former target.
        if (leader.IsPlayer && leader.GetScore() <= 0)
            return;
        var head = leader.IsPlayer ? Player.self.crownPosition : leader.Get<Ant>().crownPosition;
        crown.SetTarget(head, head.WorldScale);
    }
}
