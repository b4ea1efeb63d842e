/*
 * Hands out the next prize of a saved sequence and stages its reveal on the level's prize island.
 * PickAPrize grants the prize and advances the stored index, MoveToPrizeIsland sends the camera
 * over and brings up the prize UI, and OpenPrize runs Reveal, which lifts the box, presents
 * activePrize and finally offers the continue button. The player owns the prize from the pick
 * onwards, so the reveal is only show. The flags onPrizeIsland and pressed keep the move and the
 * opening from running twice.
 */
namespace Crumbfall.Game;

/// <summary>The island visited after every third win, where the next prize of a fixed sequence is revealed.</summary>
public sealed class PrizeIsland : RewardIsland
{
    public const int LEVELS_NEEDED = 3;

    private const string IndexKey = "prize index";

    /// <summary>Where the sequence starts over once it is used up.</summary>
    private const int RepeatFrom = 15;
    private const float GlideSpeed = 0.075f;
    private const float SecondsToArrive = 1.25f;
    private const float SecondsUntilItOpensItself = 5;

    public static PrizeIsland self;

    /// <summary>The sequence of the shop cohorts.</summary>
    public List<Ant> newPrizes = [];
    public bool onPrizeIsland;

    private static SceneObject Island => LevelManager.self.activeLevel.prizeIsland;

    public int GetPrizeIndex() => App.Settings.GetCount(IndexKey);

    public void SetPrizeIndex(int index) => App.Settings.SetInt(IndexKey, index);

    /// <summary>Chooses and grants the next prize of the sequence.</summary>
    public void PickAPrize()
    {
        prizeIndex = GetPrizeIndex();
        // The next index is stored before the grant. The clamp below repeats the last prize when
        // the index runs past the list: with 20 prizes, index 22 still gives the one at 19.
        SetPrizeIndex(prizeIndex + 1);
        var sequence = ABTestManager.TestingShop ? newPrizes : prizes;
        Grant(sequence[Math.Clamp(prizeIndex, 0, sequence.Count - 1)]);
    }

    /// <summary>Looks a prize creature up by a part of its name, and grants nothing.</summary>
    public Ant PickAPrize(string name)
    {
        // Searches prizes first and newPrizes only if that finds nothing, taking the last match in
        // either. The comparison is case-sensitive, and with no match the first prize is returned.
        if ((prizes.FindLast(IsNamed) ?? newPrizes.FindLast(IsNamed)) is { } found)
            return found;
        Log.Info($"a prize with the name: {name} was not found");
        return prizes[0];

        bool IsNamed(Ant creature) => creature.Get<Prize>().prizeName.Contains(name);
    }

    public void MoveToPrizeIsland()
    {
        if (onPrizeIsland)
            return;
        onPrizeIsland = true;
        LevelDisplay.self.FinishStage();
        GameOverScreen.Dismiss();
        LevelDisplay.self.Owner.SetActive(true);

        prizeBoxIcon.Get<Image>().Enabled = false;
        prizeBoxIcon.Child("border").SetActive(false);
        prizeBoxIcon.Get<Animator>().Play("move to center");

        CameraMovement.self.offset = new Vector3(0, 0, -12);
        CameraMovement.self.smoothSpeed = GlideSpeed;
        CameraMovement.self.MoveTo(Island.Child("camera target"));
        // The UI waits for the camera's glide. With the five seconds that EnablePrizeUI adds, an
        // untouched box opens 6.25 seconds after the move began.
        After(SecondsToArrive, EnablePrizeUI);
    }

    public void EnablePrizeUI()
    {
        UIManager.self.EnablePrizeUI();
        After(SecondsUntilItOpensItself, CheckIfOpened);
    }

    /// <summary>
    /// Needs no check of its own, since OpenPrize ignores the call if the box is already open.
    /// </summary>
    public void CheckIfOpened() => OpenPrize();

    public void OpenPrize()
    {
        if (pressed)
            return;
        pressed = true;
        Run(Reveal());
    }

    protected override void OnCreate()
    {
        self = this;
        // With 20 prizes, a stored index of 20 goes back to 15, so only the tail of the sequence
        // repeats.
        if (GetPrizeIndex() >= prizes.Count)
            SetPrizeIndex(RepeatFrom);
    }

    protected override void OnAppQuit() => LevelDisplay.self.FinishStage();

    protected override void Announce(Prize prize)
    {
        if (prize.Kind is PrizeKind.PowerUp or PrizeKind.Coins)
            Line("amount unlocked text").Owner.SetActive(false);
        base.Announce(prize);
    }

    private IEnumerable<Wait> Reveal()
    {
        var particles = Island.Ancestor(1).Child("unlock particles");
        yield return LiftBox(particles);
        // Present cannot work without a creature, so if none exists the sequence restarts at 15
        // and that prize is picked and granted here, leaving 16 stored.
        if (!activePrize.Exists())
        {
            SetPrizeIndex(RepeatFrom);
            PickAPrize();
        }

        foreach (var wait in Present(Island.Child("prize pos"), particles, particles.Child("glow sprite fill")))
            yield return wait;
        ContinueButton.SetActive(true);
    }
}
