namespace Crumbfall.Content.Screens;

/// <summary>The red card, in the colour of the notice that progress is not being saved, over the title.</summary>
internal static class DamagedProgressCard
{
    public static void Build(SceneObject home)
    {
        var place = HomeLayout.DamagedProgress;
        var card = home.Box("damaged progress", SaveTrouble, place.Width, place.Height, radius: 24).At(place);
        var message = card.Owner.Label("message", "", 42).Wrapped(place.Width - 60, place.Height - 40);
        card.Owner.Add(new DamagedProgressNotice { message = message });
    }

    private static readonly Color SaveTrouble = Color.Hex(0xD8344F);
}
