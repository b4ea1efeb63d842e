namespace Crumbfall.Game;

/// <summary>
/// What both reward islands do: grant a prize, lift its box, drop it in, let it dance and announce it.
/// </summary>
public abstract class RewardIsland : Component
{
    private const float MoveUpSpeed = 0.65f;

    public List<Ant> prizes = [];
    public SceneObject prizeBoxIcon;
    public AnimationClip prizeBoxIconMoveUpClip;
    public SceneObject prizeText;
    public Ant? activePrize;
    public int prizeIndex;
    public bool pressed;

    protected Prize ActivePrize => activePrize!.Get<Prize>();

    public SceneObject ContinueButton => prizeText.Ancestor(1).Child("continue button");

    /// <summary>
    /// Makes a prize the player's as it is chosen, in the same writes that use up its place in a sequence or its day,
    /// so that leaving before the reveal neither loses it nor offers it again. Coins reach the counter only when they
    /// are announced.
    /// </summary>
    protected void Grant(Ant creature)
    {
        activePrize = creature;
        if (ActivePrize.Kind == PrizeKind.PowerUp)
            SizeUpPowerUp.self.IncreaseCountBy(ActivePrize.amount);
        else if (creature.Owner.Find<PrizeGroup>() is { } pack)
            pack.UnlockGroup();
        else if (ActivePrize.Kind == PrizeKind.Coins)
            CurrencyManager.Coins.AddUnshown(ActivePrize.amount);
        else
            Prize.UnlockSkinOf(creature);
    }

    protected Wait LiftBox(SceneObject particles)
    {
        PlaceBursts(particles);
        prizeBoxIcon.Get<Animator>().Play("move up");
        UIManager.self.prizeUI[1].SetActive(false);
        return Wait.Seconds(prizeBoxIconMoveUpClip.Length / MoveUpSpeed);
    }

    protected IEnumerable<Wait> Present(SceneObject landing, SceneObject particles, SceneObject glow)
    {
        var creature = activePrize!;
        var pack = creature.Owner.Find<PrizeGroup>();
        creature.Owner.Position = landing.Position;
        creature.Owner.SetActive(true);

        if (pack is null)
            creature.animations.DropIn();
        pack?.DropIn();
        var halfTheDrop = Wait.Seconds((pack?.prizes[0] ?? creature).animations.dropInClip.Length / 2);
        yield return halfTheDrop;

        particles.Get<ParticleSystem>().Play();
        glow.SetActive(true);
        yield return halfTheDrop;

        if (pack is null)
            creature.animations.PlayUnlock();
        pack?.PlayUnlock();
        yield return Wait.Seconds(1);

        Announce(ActivePrize);
        yield return Wait.Seconds(1.5f);
    }

    protected virtual void Announce(Prize prize)
    {
        if (prize.Kind is PrizeKind.PowerUp or PrizeKind.Coins)
            Line("top text").Value = "you won";
        if (prize.Kind == PrizeKind.Coins)
            CurrencyManager.Coins.Show(prize.amount);
        Line("bottom text").Value = prize.prizeName;
        prizeText.SetActive(true);
    }

    protected Text Line(string name) => prizeText.Child("parent").Child(name).Get<Text>();

    /// <summary>The wide creatures would hide the two bursts where they usually stand.</summary>
    private void PlaceBursts(SceneObject particles)
    {
        if (
            !activePrize.Exists()
            || !(ActivePrize.prizeName.Contains("crab") || ActivePrize.prizeName.Contains("scuttle"))
        )
            return;
        var (left, right) = (particles.Child("left burst"), particles.Child("right burst"));
        (left.LocalPosition, left.LocalAngles) = (new Vector3(-0.5f, 0, 0.5f), new Vector3(0, 0, -18));
        (right.LocalPosition, right.LocalAngles) = (new Vector3(0.5f, 0, 0.5f), new Vector3(0, 170, -18));
    }
}
