/*
 * Moves the camera between eight stops, one for each kind of creature, and keeps the buttons,
 * titles and counts in step. MoveTo enters at the worn creature's stop, and the kind buttons'
 * methods go to a fixed one; both pass through MoveToStop, which hands the stop's skins to
 * ColorManager for browsing. ColorManager in turn reads the active stop's models from here through
 * activeBug. While the tutorial is due, the buttons of all kinds but the ladybugs are greyed.
 */
namespace Crumbfall.Game;

/// <summary>
/// The island on which every wearable creature stands, and whose stops the camera visits kind by kind.
/// </summary>
public sealed partial class AvatarIsland : Component
{
    /// <summary>
    /// A position in Stops, which must agree with the order there.
    /// </summary>
    private const int Ladybugs = 1;

    public static AvatarIsland self;

    public SceneObject antCamPos,
        ladybugCamPos,
        scuttlebugCamPos,
        lavacrabCamPos;
    public SceneObject turtleCamPos,
        shibaCamPos,
        gatorCamPos,
        pigCamPos;
    public SceneObject antButton,
        ladybugButton,
        scuttlebugButton,
        lavacrabButton;
    public SceneObject turtleButton,
        shibaButton,
        gatorButton,
        pigButton;
    public List<Text> antTexts = [],
        ladyBugTexts = [],
        scuttlebugTexts = [],
        lavacrabTexts = [];
    public List<Text> turtleTexts = [],
        shibaTexts = [],
        gatorTexts = [],
        pigTexts = [];
    public List<SceneObject> ants = [],
        ladybugs = [],
        scuttlebugs = [],
        lavacrabs = [];
    public List<SceneObject> turtles = [],
        shibas = [],
        gators = [],
        piglets = [];
    public List<AntSkin> antSkins = [],
        ladybugSkins = [],
        scuttlebugSkins = [],
        lavacrabSkins = [];
    public List<AntSkin> turtleSkins = [],
        shibaSkins = [],
        gatorSkins = [],
        pigSkins = [];
    public SceneObject selectArrow;
    public List<Text> titleTexts = [];
    public SceneObject? activeButton;
    /// <summary>
    /// The Word of the stop being visited, used as a key by GetActiveBugType and ConfigTexts. It
    /// matches no stop until the first visit.
    /// </summary>
    public string activeBug = "";

    /// <summary>The eight stops, by <see cref="AntSkin.avatarIndex"/>.</summary>
    public IslandStop[] Stops =>
        [
            new("ants", ants, antSkins, antCamPos, antButton, antTexts),
            new("ladybugs", ladybugs, ladybugSkins, ladybugCamPos, ladybugButton, ladyBugTexts),
            new("scuttlebugs", scuttlebugs, scuttlebugSkins, scuttlebugCamPos, scuttlebugButton, scuttlebugTexts),
            new("lava crabs", lavacrabs, lavacrabSkins, lavacrabCamPos, lavacrabButton, lavacrabTexts),
            new("turtles", turtles, turtleSkins, turtleCamPos, turtleButton, turtleTexts),
            new("shibas", shibas, shibaSkins, shibaCamPos, shibaButton, shibaTexts),
            new("gators", gators, gatorSkins, gatorCamPos, gatorButton, gatorTexts),
            new("piglets", piglets, pigSkins, pigCamPos, pigButton, pigTexts),
        ];

    /// <summary>
    /// A model and its skin share a position within their stop, since ColorManager uses one index
    /// for both lists.
    /// </summary>
    public IEnumerable<SceneObject> Models => Stops.SelectMany(stop => stop.Models);

    /// <summary>
    /// The ladybug button stays usable because the tutorial sends the player there.
    /// </summary>
    private IEnumerable<SceneObject> ButtonsGreyedByTutorial =>
        Stops.Select(stop => stop.Button).Where(button => button != ladybugButton);

    /// <summary>
    /// Gives null for a kind outside 0 to 7, including the -1 of an unknown opponent type, so
    /// callers must have a fallback.
    /// </summary>
    public IslandStop? StopOf(int kind) => Stops.ElementAtOrDefault(kind);

    public void LateEnable()
    {
        ColorIsland();
        SetScenery();
        ColorTitleTexts();
        // Comes before the button check below, which asks whether anything is still locked.
        if (GameSettings.self.isZorvalMarketingBuild)
            UnlockAll();
        UIManager.self.RandomSkinButton.Owner.SetActive(ThereAreSkinsToUnlock());
    }

    public void OnStart()
    {
        foreach (var child in Owner.Children)
            child.SetActive(false);
    }

    /// <summary>Enters the island at the stop of the creature that the player is wearing.</summary>
    public void MoveTo()
    {
        if (ABTestManager.TestingShop)
            return;
        // A player with no active skin enters at the ants. This step also sets activeButton, which
        // CheckForTutorial needs at the end.
        MoveToStop(Player.self.skin.activeSkin?.avatarIndex ?? 0);
        SetTexts();
        CheckSkinsForUnlocks();
        ConfigureSelectArrow();
        CheckForTutorial();
    }

    public void MoveToAnts() => MoveToStop(0);

    public void MoveToLadybugs() => MoveToStop(Ladybugs);

    public void MoveToScuttleBugs() => MoveToStop(2);

    public void MoveToLavaCrabs() => MoveToStop(3);

    public void MoveToTurtles() => MoveToStop(4);

    public void MoveToShibas() => MoveToStop(5);

    public void MoveToGators() => MoveToStop(6);

    public void MoveToPigs() => MoveToStop(7);

    /// <summary>
    /// Falls back to the ants before any stop has been visited, so that ColorManager can place the
    /// arrow when it restores the stored choice.
    /// </summary>
    public List<SceneObject> GetActiveBugType() => Array.Find(Stops, stop => stop.Word == activeBug)?.Models ?? ants;

    public void SetButtonAsActive(SceneObject button)
    {
        // Reads activeBug, so that must already name the new stop.
        ConfigTexts();
        activeButton?.Get<Animator>().Play("idle");
        activeButton = button;
        button.Get<Animator>().Play("selected");
    }

    public void ConfigTexts()
    {
        int kind = Array.FindIndex(Stops, stop => stop.Word == activeBug);
        // Titles lie in pairs in stop order: kind 2 shows texts 4 and 5. With no matching stop,
        // kind is -1 and all of them are hidden.
        for (int i = 0; i < titleTexts.Count; i++)
            titleTexts[i].Owner.SetActive(i / 2 == kind);
    }

    public void SetTexts()
    {
        foreach (var stop in Stops)
            CountBugType(stop.Word, stop.Skins, stop.Labels);
    }

    public void CountBugType(string word, List<AntSkin> skins, List<Text> labels)
    {
        // Counts skins and not models. With three of eight owned the labels read the word and
        // "3/8"; with none owned the kind's name is masked. Both labels must exist.
        int owned = skins.Count(skin => PlayerAvatars.self.skinUnlocked(skin.skinName));
        labels[0].Value = owned == 0 ? "?????" : word;
        labels[1].Value = $"{owned}/{skins.Count}";
    }

    public void CheckForTutorial()
    {
        if (!PlayerAvatars.self.IsTutorialDue)
            return;
        // Stops the animation that MoveToStop has just started on the active button, before the
        // buttons are greyed.
        activeButton?.Get<Animator>().Play("idle");
        SetKindButtons(interactable: false, SizeUpPowerUp.self.inActiveColors);
    }

    public void CheckForLadybugTutorial()
    {
        if (!PlayerAvatars.self.IsTutorialDue)
            return;
        // The player has reached the ladybugs, so the hints that pointed to their button are put
        // away.
        MenuParts.Show(ladybugButton, false, "glow", "light rays", "tap icon");
        PlayerAvatars.self.EnableAvatarSelectObjs();
    }

    public void ResetButtons() => SetKindButtons(interactable: true, PlayerAvatars.self.normalColors);

    protected override void OnCreate()
    {
        self = this;
        // The instance is available at once, but the set-up waits half a second, as it reads the
        // level, the settings, the UI and the stored unlocks through other components' instances.
        After(0.5f, LateEnable);
    }

    /// <summary>
    /// The order matters: activeBug is set before the titles and the arrow's model are looked up by
    /// it, and availableSkins before SetActivePlayerColor previews from it. ColorManager's index
    /// carries over from the previous kind, except in the ladybug tutorial, where it moves to the
    /// first prize, or to 0 if FindIndex gives -1. An unknown kind changes nothing.
    /// </summary>
    private void MoveToStop(int kind)
    {
        if (StopOf(kind) is not { } stop)
            return;
        activeBug = stop.Word;
        CameraMovement.self.MoveTo(stop.CameraStop);
        SetButtonAsActive(stop.Button);
        ColorManager.self.availableSkins = stop.Skins;

        // The tutorial greys the arrows, so the player could not browse to its prize.
        if (kind == Ladybugs && PlayerAvatars.self.IsTutorialDue)
            ColorManager.self.index = Math.Max(
                0,
                stop.Skins.FindIndex(skin => skin.skinName == PlayerAvatars.FirstPrize)
            );
        ColorManager.self.SetActivePlayerColor();
        if (kind == Ladybugs)
            CheckForLadybugTutorial();
    }

    /// <summary>
    /// Serves both greying and restoring, over the same set of buttons, so that ResetButtons undoes
    /// just what CheckForTutorial did.
    /// </summary>
    private void SetKindButtons(bool interactable, List<Color> colors)
    {
        foreach (var button in ButtonsGreyedByTutorial)
        {
            var parts = button.Child("parent");
            parts.Child("Button").Get<Button>().Interactable = interactable;
            MenuParts.Paint(parts, ["button image lower", "button image", "icon"], colors);
        }
    }
}
