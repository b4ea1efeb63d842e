/*
 * Moves the camera to one shared reward scene, dresses it to match the level and reveals the prize
 * held in activePrize. The typed MoveToIsland clears the home screen and chooses the staging; most
 * stagings set a caption and go through the plain MoveToIsland, which colours the island, starts
 * the party and shows the open button a second later. OpenPrize then runs Reveal once, and
 * Continue leaves the island. A prize must have been picked before Reveal reaches Present, and
 * picking is what grants it.
 */
namespace Crumbfall.Game;

/// <summary>
/// Stages every reward but the stage prize. A caller picks, and so grants, the prize, then moves here with the type of
/// the occasion.
/// </summary>
public sealed class SpecialRewardIsland : RewardIsland
{
    private const string ThanksForWatching = "thanks for\nwatching!";
    private const string ThanksForPlaying = "thanks for\nplaying!";

    public static SpecialRewardIsland self;

    public List<Ant> cheatCodes = [];
    public List<Ant> dailyRewards = [];
    public List<Ant> rankedPrizes = [];
    public bool onIsland;
    public SceneObject camPos;
    public SceneObject UI;
    public SceneObject openPrizeButton;
    public SceneObject unlockParticles;
    public SceneObject glowSprite;
    public SceneObject prizePos;
    public SceneObject partyAssets;
    public SceneObject dancingAnts;
    public Text text;
    public MeshRenderer topFloor;
    public MeshRenderer bottomFloor;
    public MeshRenderer foam;
    public List<Material> foamMats = [];

    /// <summary>Beach, grass, grass of the second palette, lava.</summary>
    public List<SceneObject> scenery = [];

    /// <summary>
    /// Leaves prizeIndex as it was, since the creature comes directly from the caller and not from
    /// a pool.
    /// </summary>
    public void PickAPrize(Ant prize) => Grant(prize);

    public void PickAPrize(int index) => PickAPrize(index, prizes);

    /// <summary>
    /// The index is not clamped here, so it must lie within the pool; one past the end throws
    /// before anything is granted.
    /// </summary>
    public void PickAPrize(int index, List<Ant> pool)
    {
        prizeIndex = index;
        Grant(pool[index]);
    }

    public void MoveToIsland(string type)
    {
        ClearScreen();
        onIsland = true;
        switch (type)
        {
            case "random skin":
                PlayerAvatars.self.DisableAvatarSelectUI();
                Arrive(ThanksForWatching);
                break;
            case "new skin shop rv" or "random coins":
                CameraOffsetLerper.self.Reset();
                Arrive(type == "random coins" ? ThanksForPlaying : ThanksForWatching);
                break;
            case "cheat code":
                Arrive(ThanksForPlaying);
                break;
            case "on challenge complete":
                StageChallenge();
                break;
            case "daily reward":
                StageDailyReward();
                break;
            case "ranked mode":
                StagePromotion();
                break;
        }
    }

    /// <summary>
    /// Keeps whatever caption the text already shows. Config comes first, so the island is coloured
    /// and the party running when the camera sets off.
    /// </summary>
    public void MoveToIsland()
    {
        Config();
        CameraMovement.self.MoveTo(camPos);
        EnableUI();
        App.Publisher.HideCrossPromotion();
    }

    public void Config()
    {
        ColorIsland();
        EnablePartyAssets();
    }

    public void EnableUI()
    {
        UI.SetActive(true);
        After(1, EnableOpenPrizeButton);
    }

    /// <summary>
    /// Runs a second after the UI appears. If the prize was opened in the meantime, pressed is true
    /// and the button stays hidden.
    /// </summary>
    public void EnableOpenPrizeButton() => openPrizeButton.SetActive(!pressed);

    /// <summary>
    /// With skipToDropIn the box is not lifted and the reveal starts at the creature's drop. The
    /// pressed flag lets only the first call through.
    /// </summary>
    public void OpenPrize(bool skipToDropIn)
    {
        if (pressed)
            return;
        pressed = true;
        openPrizeButton.SetActive(false);
        Run(Reveal(skipToDropIn));
    }

    /// <summary>Ends the visit. One that interrupted the game-over screen goes on as that screen would have.</summary>
    public void Continue()
    {
        if (!GameManager.self.gameOver)
        {
            GameManager.self.ReloadGame();
            return;
        }

        // After a game over the scene is not reloaded here; the end-game button's own handler
        // takes over once this UI is hidden.
        UI.SetActive(false);
        UIManager.self.newEndGameButton.OnReloadClicked();
    }

    public void ColorIsland()
    {
        var level = LevelManager.self.activeLevel;
        var palette = level.Get<ColorPalette>();
        topFloor.Material = palette.GetActivePalette()[(int)PaletteSlot.TopIsland];
        bottomFloor.Material = palette.GetActivePalette()[(int)PaletteSlot.LowerIsland];
        // Only lava swaps the foam; elsewhere it keeps the material it already has.
        if (level.environmentType == Level.Lava)
            foam.Material = foamMats[0];

        // Grass takes scenery[2] when the palette's ID is 2 and scenery[1] for any other ID. Ice
        // has no dressing, hence the null check below, and every environment not named here gets
        // the beach.
        var dressing = level.environmentType switch
        {
            Level.Grass => scenery[palette.paletteID == 2 ? 2 : 1],
            Level.Lava => scenery[3],
            Level.Ice => null,
            _ => scenery[0],
        };
        dressing?.SetActive(true);
    }

    public void EnablePartyAssets()
    {
        partyAssets.SetActive(true);
        foreach (var dancer in dancingAnts.Children)
        {
            var body = dancer.Get<AntAnimations>().main;
            body.Enabled = true;
            // Each dancer starts at a random point of the clip, so that the crowd does not move in
            // step.
            body.Play("dance", 0, Chance.Range(0f, 1f));
        }
    }

    protected override void OnCreate() => self = this;

    protected override void Announce(Prize prize)
    {
        // Only packs get their heading here. The base class writes "you won" for power-ups and
        // coins, and a skin keeps the heading that is already there.
        if (prize.Kind == PrizeKind.Pack)
            Line("top text").Value = "new critters!";
        base.Announce(prize);
    }

    private static void ClearScreen()
    {
        HomeButtons.Cover(
            HomeButton.Settings | HomeButton.SizeUp | HomeButton.Avatar | HomeButton.Name | HomeButton.ModeSwitch
        );
        HomeButtons.PopOut(HomeButton.RankedExtras);
        RankedModeUI.self.RankedDisplay.Play("pop out");
        DaySevenSurvey.self.title.Play("pop out");
        ChallengesUI.self.challengeCompleteButton.SetActive(false);
        // The game-over screen is dismissed only if the visit interrupted one; gameOver itself
        // stays set, and Continue relies on it to choose the way out.
        if (GameManager.self.gameOver)
            GameOverScreen.Dismiss();
    }

    private void Arrive(string caption)
    {
        text.Value = caption;
        MoveToIsland();
    }

    /// <summary>No party and no box: the challenge's own panel opens the prize.</summary>
    private void StageChallenge()
    {
        // This staging bypasses the plain MoveToIsland, so neither the party nor the delayed open
        // button is started. The camera position has to be set before MoveTo is given its target.
        camPos.LocalPosition = new Vector3(-0.05134833f, 0, -4.5f);
        CameraMovement.self.MoveTo(camPos);
        ColorIsland();
        text.Owner.LocalPosition = new Vector3(0, 0, -11.75f);
        text.Value = ThanksForPlaying;
        UI.Child("gift").SetActive(false);
        UI.SetActive(true);
    }

    private void StageDailyReward()
    {
        var track = RewardsManager.self;
        // Arrive switches the party on, so hiding it must come afterwards or it would be undone.
        Arrive("come back\ntomorrow!");
        if (track.GetActiveTimedRewardsIndex() == RewardsManager.Days)
            partyAssets.SetActive(false);
        // This occasion picks its own prize, from dailyRewards and not from the default pool. It
        // does so during staging, well before the open button appears.
        PickAPrize(track.activeReward!.prizeIndex, dailyRewards);
    }

    private void StagePromotion()
    {
        var ladder = RankedMode.self;
        Arrive($"congrats!\nyou've earned\n rank {ladder.GetLeagueIndexToDisplay()}");
        // As with the daily reward, the party can only be hidden after Arrive has started it.
        partyAssets.SetActive(false);
        ladder.GrantPromotion();
    }

    private IEnumerable<Wait> Reveal(bool skipToDropIn)
    {
        // Skipping LiftBox also skips what it does besides the animation: moving the bursts aside
        // for wide creatures and hiding the second prizeUI element.
        if (!skipToDropIn)
            yield return LiftBox(unlockParticles);
        foreach (var wait in Present(prizePos, unlockParticles, glowSprite))
            yield return wait;
        // Present has by now announced the prize and waited out its last 1.5 seconds, so the
        // advert check does not cut into the reveal, and the way onward appears only after it.
        AdManager.self.CheckForInterstitial("win", 0, 0);
        ContinueButton.SetActive(true);
    }
}
