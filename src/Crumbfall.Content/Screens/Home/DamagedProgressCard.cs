namespace Crumbfall.Content.Screens;

/// <summary>The red card, in the colours of the notice that progress is not being saved, below the stage.</summary>
internal static class DamagedProgressCard
{
    public static void Build(SceneObject home)
    {
        var place = HomeLayout.DamagedProgress;
        var card = home.Box("damaged progress", SaveTrouble, place.Width, place.Height, radius: 24).At(place);
        var message = card.Owner.Label("message", "", 32).Wrapped(place.Width - 40, place.Height - 24);
        card.Owner.Add(new DamagedProgressNotice { message = message });
    }

    private static readonly Color SaveTrouble = Color.Hex(0xD8344F);
}
