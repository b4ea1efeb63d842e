namespace Crumbfall.Game;

/// <summary>The league's board: a row for every place, all of them made-up rivals but the player's own.</summary>
public sealed class RankedLeaderboard : Component
{
    public const float RowHeight = 100;

    public int numberOfSlots;
    public SceneObject template;
    public SceneObject slotHolder;
    public List<RankedLeaderboardSlot> slots = [];
    public RankedLeaderboardNameGenerator NameGenerator;
    public SceneObject mainObj;
    public Animator anim;
    public ScrollView scrollView;
    public Sprite? playerSprite;
    public List<Color> playercolors = [];
    public Font playerFont;

    public void Open()
    {
        int position = RankedMode.self.GetPlayerRank();
        var row = slots.Find(slot => slot.GetRank() == position);
        row?.Configure(position, PlayerName.self.GetName(), playerSprite);
        row?.SetColors(playercolors, playerFont);

        CancelAll();
        HomeButtons.Cover(RankedModeUI.UnderPanels);
        mainObj.SetActive(true);
        anim.Play("pop in");

        // The ladder stands taller than the board's top edge, and would show behind it.
        RankedModeUI.self.RankedDisplay.Play("pop out");

        // Scrolled by the row's own share of the column, the row is in view whatever the window's height.
        scrollView.Position = (position - 1f) / (slots.Count - 1);
    }

    public void Close()
    {
        CancelAll();
        HomeButtons.Uncover(RankedModeUI.UnderPanels);
        After(0.5f, Disable);
        anim.Play("pop out");
        RankedModeUI.self.RankedDisplay.Play("pop in");
    }

    public void Disable() => mainObj.SetActive(false);

    public void ReSimBoard() => slots.ForEach(slot => SeatRival(slot, slot.GetRank()));

    /// <summary>Builds the rows below the template, which is the first.</summary>
    public void Populate()
    {
        Clear();
        NameGenerator.GenerateNames();
        template.SetActive(true);
        SeatRival(slots[0], 1);
        for (int i = 1; i < numberOfSlots; i++)
        {
            var row = slotHolder.AddChild(template.Copy());
            row.Name = $"slot{i}";
            row.LocalPosition = new Vector3(0, template.LocalPosition.Y - RowHeight * i, 0);
            row.LocalScale = Vector3.One;
            slots.Add(row.Get<RankedLeaderboardSlot>());
            SeatRival(slots[i], i + 1);
        }
    }

    public void Clear()
    {
        foreach (var slot in slots.Where(slot => slot.Owner != template))
            slot.Owner.DestroyNow();
        slots = [template.Get<RankedLeaderboardSlot>()];
    }

    private void SeatRival(RankedLeaderboardSlot slot, int rank) =>
        slot.Configure(rank, NameGenerator.GetRandomName(), NameGenerator.GetRandomCountryFlag());
}
