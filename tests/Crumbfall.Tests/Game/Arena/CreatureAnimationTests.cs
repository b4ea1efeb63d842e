/*
 * Checks the animation states of ants, the beast, the player's shiba and a baby by calling their
 * animation methods directly and then letting game time pass. Most reactions return to walking
 * through delayed calls, so the tests measure those delays, or wait longer than them to show that
 * a cancelled one stays cancelled. Opponents are brought in behind the home screen, where no task
 * of their own changes the state under test.
 */
namespace Crumbfall.Tests.Game.Arena;

public sealed class CreatureAnimationTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees the settings or
    /// singletons that another has changed.
    /// </summary>
    private readonly Playthrough game = AtHome(level: 3);

    private static GameSettings Settings => GameSettings.self;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_right_legs_follow_half_a_cycle_later_unless_the_walk_is_stopped_first()
    {
        var ant = game.BringIn(Settings.smallAntAi).animations;
        // A clip of 1 second played at speed 2 would give 0.25 seconds.
        float halfCycle = ant.clip.Length / 2 / ant.baseLegSpeed;

        ant.PlayWalk();
        Assert.Equal(("walk", "walk", "idle"), States());
        ant.StopWalking();
        // Twice the delay of the right legs, so a start that was still pending would have shown
        // itself by now.
        game.Wait(halfCycle * 2);
        Assert.Equal(("idle", "idle", "idle"), States());

        ant.PlayWalk();
        Assert.Equal(halfCycle, game.SecondsUntil(() => ant.right!.CurrentState == "walk"), 0.02f);

        (string, string, string) States() => (ant.main.CurrentState, ant.left!.CurrentState, ant.right!.CurrentState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_creature_walks_on_after_a_bite_a_parry_a_throw_a_flip_and_a_stun(bool isBeast)
    {
        var opponent = game.BringIn(isBeast ? Settings.gatorAi : Settings.smallAntAi);
        var creature = opponent.animations;
        Controls.self.isTouching = Settings.instantThrow = true;
        (Action Act, string State)[] interruptions =
        [
            (creature.PlayParry, "parry"),
            (Throw, "throw"),
            (creature.InstantThrow, "instant throw"),
            (creature.PlayStun, isBeast ? "idle" : "stun"),
            (Bite, "walk bight"),
        ];

        foreach (var (act, state) in interruptions)
        {
            act();
            game.Step(2);
            Assert.Equal(state, creature.main.CurrentState);
            game.Wait(1.6f);
            Assert.Equal("walk", creature.main.CurrentState);
            Assert.False(creature.midFlipAnimation || creature.stunnedParticles.IsEmitting);
        }

        void Throw()
        {
            // The flag is up only during the call, so the throw has to read it at once and not in
            // a later frame.
            opponent.pickup.isHolding = true;
            creature.ThrowAnt();
            opponent.pickup.isHolding = false;
        }

        void Bite()
        {
            creature.PlayWalkBight();
            // The bite is given its end here, 0.2 seconds on, well inside the 1.6 seconds that the
            // loop waits.
            creature.After(0.2f, () => creature.PlayWalk("stop shredding"));
        }
    }

    [Fact]
    public void Being_picked_up_cancels_every_way_back_to_walking_and_ends_a_flip()
    {
        var ant = game.BringIn(Settings.smallAntAi);
        // Three reactions start in the same frame, each with its own way back to walking, and
        // being picked up must cancel them all.
        ant.animations.PlayStun();
        ant.animations.PlayParry();
        ant.animations.InstantThrow();

        ant.animations.GetPickedUp();
        game.Wait(2);
        Assert.Equal("tumble", ant.animations.main.CurrentState);
        Assert.False(ant.animations.midFlipAnimation);
        Assert.False(ant.animations.stunnedParticles.IsEmitting);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_thrown_opponent_trails_then_lies_dazed_for_less_long_in_a_marketing_build(bool marketing, int extra)
    {
        var ant = game.BringIn(Settings.smallAntAi).animations;
        (Settings.isZorvalMarketingBuild, Settings.arcThrow) = (marketing, true);

        // Wiggling free comes first, while the trail is still off; after a real throw the check
        // would prove nothing.
        ant.GetThrown(ThrowKinds.WiggleFree);
        Assert.False(ant.trail!.Enabled);
        ant.GetThrown(ThrowKinds.Throw);
        Assert.True(ant.trail.Enabled);

        ant.HitGround();
        Assert.False(ant.trail.Enabled);
        Assert.Equal("stun", ant.main.CurrentState);
        // With a clip of 0.5 seconds the ant would lie for 2 seconds in a standard build and 1 in
        // a marketing build.
        Assert.Equal(2 * ant.tumbleToIdleClip.Length + extra, game.SecondsUntil(() => ant.IsWalking), 0.04f);
    }

    [Fact]
    public void A_second_death_restarts_the_wait_for_the_body_to_go()
    {
        var ant = game.BringIn(Settings.smallAntAi);
        ant.animations.PlayDeath(DeathKinds.Override);
        game.Wait(2);

        // Two seconds of the first wait have passed, so the full squish clip plus 3 seconds
        // measured below shows that the earlier wait no longer counts.
        ant.animations.PlayDeath(DeathKinds.Squish);
        Assert.Equal("squish", ant.animations.main.CurrentState);
        Assert.DoesNotContain(ant.skin.bodyRends, part => part.CastsShadows);
        Assert.Equal(ant.animations.squishClip.Length + 3, game.SecondsUntil(() => !ant.Owner.IsActive), 0.02f);
    }

    [Fact]
    public void The_players_shiba_stands_after_its_last_bite_if_the_finger_is_up_and_ignores_unknown_keys()
    {
        // Each row starts from the state that the row before it left. "pick up" is not a key and
        // changes nothing, while "pickup" is one and leads to the state "pick up". A bite asked
        // for during a parry is ignored.
        var shiba = Player.self.animations.alternativeSystem;
        (string Key, bool Touching, string State)[] steps =
        [
            ("walk bight", true, "walk bight"),
            ("stop bight", true, "walk"),
            ("pick up", true, "walk"),
            ("walk bight", true, "walk bight"),
            ("parry", true, "parry"),
            ("walk bight", true, "parry"),
            ("stop bight", false, "idle"),
            ("pickup", false, "pick up"),
        ];

        foreach (var (key, touching, state) in steps)
        {
            Controls.self.isTouching = touching;
            shiba.Play(key);
            game.Step();
            // The key stands on both sides only so that a failure names its row.
            Assert.Equal((key, state), (key, shiba.GetMainAnim()!.CurrentState));
        }

        // With an unknown avatar type there is no animator to play on, so the call must pass
        // quietly and leave the last state alone.
        shiba.avatarType = "newt";
        shiba.Play("dance");
        Assert.Null(shiba.GetMainAnim());
        Assert.Equal("pick up", Player.self.animations.main.CurrentState);
    }

    [Fact]
    public void A_baby_bites_on_its_second_layer_while_it_walks_and_has_no_reactions()
    {
        var doll = App.Scenes.Root.AddChild("doll");
        var arms = doll.AddChild("arms");
        // The bite on layer 1 doubles the scale of the arms, so a scale of 2 proves that it plays
        // while the base layer still reports "walk".
        var controller = new AnimatorController(
            new("idle", new AnimationClip(1)),
            new("walk", new AnimationClip(1)),
            new("Arms.bight", new AnimationClip(1).Scale("arms", _ => 2)) { Layer = 1 }
        ).Trigger("walk", to: "walk");
        var baby = doll.Add(new BabyAnimations { main = doll.Add(new Animator(controller)) });
        var system = doll.Add(new AlternativeAnimationSystem { avatarType = "baby", babyAnimations = baby });

        // The last two keys come after the bite, so a reaction to either would disturb the walk or
        // the bite checked below.
        foreach (string key in new[] { "walk", "walk bight", "tumble", "parry" })
            system.Play(key);
        game.Step();
        Assert.Equal(("walk", 2, true), (baby.main.CurrentState, arms.LocalScale.X, baby.IsBighting()));
    }
}
