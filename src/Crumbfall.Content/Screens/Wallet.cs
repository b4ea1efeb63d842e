/*
 * Sets up the coin currency, the counter that shows it and the animator that flies coins. One
 * Currency object is shared by the manager and the displayer, and its added event makes the
 * counter jingle. CoinCounter builds the counter's row, and the testers' inventory uses it for a
 * template of its own.
 */
namespace Crumbfall.Content.Screens;

/// <summary>The coins: their wallet, their counter, and their flight into it.</summary>
internal static class Wallet
{
    private const int CoinsPerKill = 3;

    /// <summary>
    /// The coins overshoot their full size as they pop up, through EaseOutBack, and draw back a
    /// little before they fly off, through EaseInBack. The object is static, so each Build hands
    /// out the same one.
    /// </summary>
    private static readonly Reward FlyingCoin = new("coin")
    {
        reward = new SceneObject("templates").Icon("coin", Icons.Coin, 96).Owner,
        rewardAnimation = new()
        {
            timeAppearing = 0.4f,
            disc = new() { radiusMin = 0.6f, radiusMax = 2.6f },
            speedAppearing = Curve.Of(Ease.EaseOutCubic),
            scaleAppearing = Curve.Of(Ease.EaseOutBack),
            EndScaleAppearing = Vector3.One,
            delayAfterAppear = 0.1f,
            timeGrouping = 0.55f,
            delayBetweenRewards = 0.02f,
            speedGrouping = Curve.Of(Ease.EaseInBack),
            scaleGrouping = Curve.Of(Ease.EaseInQuad),
            EndScaleGrouping = new Vector3(0.8f),
        },
    };

    /// <summary>
    /// The icon jumps to 1.25 times its size and is back at 1 when t reaches 1.
    /// </summary>
    private static readonly AnimatorController Jingle = new(
        new AnimatorState("still", new AnimationClip(0)),
        new AnimatorState("jingle", new AnimationClip(0.16f).Scale("icon", t => 1.25f - 0.25f * t))
    );

    public static void Build(SceneParts scene)
    {
        var coins = new Currency("coins") { id = CurrencyManager.CoinCurrencyID, icon = Icons.Coin };
        var wallet = scene.Place<CurrencyManager>();
        wallet.currencies = [coins];
        wallet.GlobalConfigs.CoinsPerKill = CoinsPerKill;

        var canvas = scene.Canvas("coins", CanvasOrder.Coins);
        var game = scene.The<GameManager>();
        var displayer = scene.Place<CoinCurrencyDisplayer>(canvas);
        displayer.currency = coins;
        // Present before the start and after game over. Only a round in play, started and not yet
        // over, makes both halves false.
        var betweenRounds = Presence.Of(canvas.Group("between rounds"), () => !game.started || game.gameOver);
        var counter = displayer.currencyTemplate = betweenRounds.CoinCounter(HomeLayout.Coins).Animated(Jingle);
        // The currency is new in each Build, so handlers from an earlier scene do not pile up on
        // it. Play needs the Animator that Animated has put on the counter.
        coins.OnCurrencyAdded += _ => counter.Get<Animator>().Play("jingle");
        scene.Place<GenericRewardAnimator>(canvas.Group("flying coins")).rewards = [FlyingCoin];
    }

    public static CurrencyItem CoinCounter(this SceneObject parent, Place place)
    {
        var amount = parent.Counter("coin counter", Icons.Coin, place);
        // Climbs from the number to the row around it, because the "icon" child is looked up from
        // there.
        var row = amount.Owner.Ancestor(1).TakingTaps();
        return row.Add(new CurrencyItem { amount = amount, icon = row.Child("icon").Get<Image>() });
    }
}
