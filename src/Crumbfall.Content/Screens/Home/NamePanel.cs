/*
 * Builds the pill that shows the player's name on the home screen, and a second field for the
 * tester console. Build stacks the painted layers first and then lays a clear picture over them,
 * which carries the label, the prompt, the InputField and the PlayerName. Taps and finished edits
 * of the name go to PlayerName, and the console made by Console becomes its level field, so both
 * fields report to that one component.
 */
namespace Crumbfall.Content.Screens;

/// <summary>The field with the player's name, and the tester console beside it.</summary>
internal static class NamePanel
{
    public static void Build(SceneParts scene, SceneObject home)
    {
        var place = HomeLayout.PlayerName;
        var (width, height) = (place.Width, place.Height);
        var panel = home.Group("name", place).Group("player name", width, height).Pops();
        panel.Pill("border", Colors.Ink, width, height);
        // The lip and the fill have the same size but sit 10 units apart in height, so the lip
        // shows as a band under the face.
        panel.Pill("lip", Tone.White.Lip, width - 12, height - 22).At(0, -5);
        panel.Pill("player name fill", Tone.White.Face, width - 12, height - 22).At(0, 5);
        // Positions count from the panel's centre: 66 - width / 2 puts the flag's middle 66 units
        // in from the left edge, as the pencil's is 62 in from the right.
        panel.Picture("flag", Flags.Picnic, Flags.Size.X * 0.85f, Flags.Size.Y * 0.85f).At(66 - width / 2, 5);
        panel.Icon("pencil", Icons.Pencil, 60).At(width / 2 - 62, 6);

        var target = panel.Picture("Text", null, width, height).Tinted(Color.Clear).Blocking().Owner;
        // A long name goes onto a second line, where it keeps nearly its full size.
        var label = target.Label("value", "", 46).In(Fonts.Body).WrappedName(width - 210, height - 26).At(0, 5);
        var prompt = target.Label("prompt", "your name", 46).In(Font.Plain).Tinted(Colors.Lilac).At(0, 5).Owner;
        var field = target.Add(
            new InputField
            {
                Label = label,
                Placeholder = prompt,
                CharacterLimit = PlayerName.LongestName,
            }
        );

        var name = scene.Place<PlayerName>(target);
        name.mainObj = panel;
        field.Tapped += name.OnTapped;
        field.EditingEnded += name.OnNameSave;

        name.levelField = Console(panel, hidden: scene.Options.Build == BuildKind.Standard);
        // A tap empties the console, so that an entry starts afresh and is not added to the last
        // one.
        name.levelField.Tapped += () => name.levelField.Value = "";
        name.levelField.EditingEnded += name.SetLevel;
    }

    /// <param name="hidden">Shows nothing but what is typed.</param>
    private static InputField Console(SceneObject panel, bool hidden)
    {
        var place = HomeLayout.Console;
        var console = panel.Field("console", place.Width, place.Height, prompt: hidden ? "" : "console");
        if (hidden)
        {
            // Only the look goes: the field keeps its place and size, and Build wires its events
            // in either case.
            console.Get<Image>().Color = Color.Clear;
            console.Get<Outline>().Remove();
            console.Label.Font = Fonts.Sticker;
        }
        // Both places are given on the home canvas, but the console is a child of the name panel,
        // so the panel's own place is taken off.
        return console.At(place.X - HomeLayout.PlayerName.X, place.Y - HomeLayout.PlayerName.Y);
    }
}
