/*
 * Sets up the challenges and the screen on which a finished one is claimed. Build puts the list
 * and its UI component on one object, gives each goal a child with its Challenge and, for some, a
 * rule component, and then hands the UI the button, the card and the objects to switch. Pressing
 * the home button calls the UI, which works on the card only through the references stored here,
 * so a part of the card that is replaced must be assigned again.
 */
using static Crumbfall.Platform.Animation.Easing;

namespace Crumbfall.Content.Screens;

/// <summary>
/// The sixteen challenges, the home button that claims one, and the card that counts it up on the island.
/// </summary>
internal static class ChallengeScreens
{
    /// <summary>The card beats three times and leaves as the prize arrives.</summary>
    private static readonly AnimatorController CardMotion = Motions.PopAnd(
        new AnimatorState(
            "pulse",
            new AnimationClip(1.5f).Scale(
                "",
                t => (1 + 0.07f * MathF.Abs(Swing(t, 1.8f))) * (1 - InBack(Between(t, 0.83f, 1)))
            )
        )
    );

    public static void Build(SceneParts scene)
    {
        var list = scene.Place<Challenges>();
        // The index is worked out before the new challenge is added, so prizes count from 1: the
        // first goal finds an empty list and gets 1 + 0. The order of the goals therefore decides
        // their prize numbers.
        foreach (var goal in SkinSources.Challenges)
            list.challenges.Add(AddChallenge(list.Owner.AddChild(goal.Challenge), goal, 1 + list.challenges.Count));

        var ui = scene.Place<ChallengesUI>(list.Owner);
        var claim = scene.Home().Button("claim challenge", Tone.Gold, HomeLayout.ChallengeClaim);
        claim.Stacked(Icons.GoldTrophy, "claim").OnClick(ui.OnChallengeCompletePress).AlertBadge();
        ui.challengeCompleteButton = claim.Hidden();
        ui.objsToDisableIfARewardCanBeClaimed = [scene.Home()];
        ui.objsToEnableIfARewardCanBeClaimed = [AddCard(scene, ui)];
    }

    private static Challenge AddChallenge(SceneObject holder, ChallengeSkin goal, int prizeIndex)
    {
        var challenge = holder.Add(
            new Challenge
            {
                challengeName = goal.Challenge,
                maxProgress = goal.Target,
                rewardID = goal.Skin,
                rewardIndex = prizeIndex,
            }
        );
        if (RuleFor(challenge) is { } rule)
            holder.Add(rule);
        return challenge;
    }

    /// <summary>
    /// Goals are matched by their exact wording. One that is reworded in SkinSources but not here
    /// falls through to null and, without any error, gets no rule component; that is also the
    /// normal result for goals that need none.
    /// </summary>
    private static Component? RuleFor(Challenge challenge) =>
        challenge.challengeName switch
        {
            "win a game after killing only 1 player" or "win 5 games with only 1 kill" => Kills(1, atLeast: false),
            "win 3 games after killing 5 or more players" => Kills(5, atLeast: true),
            "win 5 games after killing 10 or more players" => Kills(10, atLeast: true),
            "eat 25 donuts" => new Challenge_EatACertainFood { challenge = challenge, foodId = "donuts eaten" },
            "eat 25 macaroons" => new Challenge_EatACertainFood { challenge = challenge, foodId = "macaroons eaten" },
            _ => null,
        };

    /// <summary>
    /// Sets exactly one of the two comparison flags, so a rule looks either for more or for fewer
    /// kills, never both.
    /// </summary>
    private static Challenge_WinWithXAmountOfKills Kills(int kills, bool atLeast) =>
        new()
        {
            numberOfKillsRequired = kills,
            greaterThan = atLeast,
            lessThan = !atLeast,
        };

    private static SceneObject AddCard(SceneParts scene, ChallengesUI ui)
    {
        var canvas = scene.Canvas("challenge", CanvasOrder.Island + 1).Hidden();

        // The island's sign would lie behind the card while the view flies there.
        var screen = canvas.Group("after the flight").Animated(Motions.PopAfter(Prizes.CloseUp.SwoopSeconds));
        // The card has an animator of its own inside the group that pops in, so the pulse and the
        // entrance do not drive the same object.
        var card = screen.Group("card").At(0, -110).Animated(CardMotion);
        card.Box("paper", Colors.Cream, 860, 700, 64).Outlined(Colors.Ink, 8);
        card.Button("heading", Tone.Orange, 700, 130).At(0, 350).Labelled("challenge prize", 58).Decoration();

        card.Disc("plate", Colors.Slate, 320).Outlined(Colors.Ink).At(0, 90);
        // Plate and trophy are each drawn twice in the same place, a plain one below and a
        // coloured one above that starts at a fill of 0. Raising the fill uncovers the colour.
        ui.backgroundToFill = card.Disc("plate fill", Colors.Sky, 320).Filled(0, FillMethod.Vertical).At(0, 90);
        card.Icon("trophy", Icons.Trophy, 230).Tinted(Colors.Lilac).At(0, 90);
        ui.iconToFill = card.Icon("trophy fill", Icons.Trophy, 230)
            .Tinted(Colors.Gold)
            .Filled(0, FillMethod.Vertical)
            .At(0, 90);

        // The count runs up to the goal once the prize is claimed; until then the card says that the goal is met.
        var tally = card.Group("tally").At(0, -130);
        // Both conditions read the trophy's fill whenever they are evaluated, so iconToFill must
        // be assigned before that. A fill of 0 picks "done!" and anything above 0 picks the count,
        // so the two do not show together.
        ui.challengeProgress = Presence
            .Of(tally.Group("count"), () => ui.iconToFill.FillAmount > 0)
            .Label("progress", "", 76)
            .In(Fonts.Golden);
        Presence
            .Of(tally.Group("met"), () => ui.iconToFill.FillAmount == 0)
            .Label("done", "done!", 76)
            .In(Fonts.Golden);
        ui.challengeName = card.Label("name", "", 54).In(Fonts.Body).Wrapped(760, 150).At(0, -255);
        ui.anim = card.Get<Animator>();
        // A child of the screen rather than of the card, so it takes part in the entrance but not
        // in the card's pulse.
        ui.continueButton = screen
            .Button("claim", Tone.Gold, 520, 170)
            .At(0, -620)
            .Labelled("claim")
            .OnClick(ui.OnClaimRewardPressed)
            .Magic();
        return canvas;
    }
}
