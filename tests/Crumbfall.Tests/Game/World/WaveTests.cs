/*
 * Checks how food waves get from placeholders to falling food. Each test plays a round, sets a
 * wave off by a call, a trigger or a timer, and reads what came down through Falling and Landed. A
 * wave is prepared before it drops, and its placeholders leave it on the way, so a wave's child
 * count tells how far it has got. The level and the pooler are reached through static self
 * members, so the playthrough has to exist first.
 */
using Crumbfall.Content.Foods;
using static Crumbfall.Harness.Moves.Picnic;

namespace Crumbfall.Tests.Game.World;

public sealed class WaveTests
{
    private static WaveSequence Sequence => LevelManager.self.activeLevel.startingSequence;

    [Fact]
    public void Waves_that_are_wanted_before_they_are_ready_still_bring_all_their_food()
    {
        // The two runs differ only in the play before the wave is called for, 6 s against none,
        // and must agree on both counts, landed and falling.
        Assert.Equal(CountFoods(after: 6), CountFoods(after: 0));

        static (int AtStart, int InFirstWave) CountFoods(float after)
        {
            using var game = new Playthrough(AtLevel(2));
            game.WaitUntil(() => LevelManager.self.activeLevel.Exists());
            game.Wait(after);
            PastryPooler.self.OnLevelLoad();
            Sequence.SpawnNextWave();
            Assert.All(Landed.Concat(Falling), food => Assert.True(food.Has<ObjectManager>()));
            Assert.NotEmpty(Falling);
            var counts = (Landed.Count, Falling.Count);

            // The preparation that was overtaken finds nothing left to do.
            game.Wait(1.2f);
            Assert.Empty(Sequence.startWave.Children.Concat(Sequence.wave1!.Children));
            return counts;
        }
    }

    [Fact]
    public void Waves_follow_their_timers_until_one_is_absent_and_a_trigger_brings_one_forward()
    {
        using var game = Spar();
        (Sequence.wave1, Sequence.wave2, Sequence.wave3, Sequence.wave4) = (Single(), Single(), null, Single());
        (Sequence.secondsUntilWave2, Sequence.secondsUntilWave3, Sequence.secondsUntilWave4) = (2, 1, 1);

        var trigger = App.Scenes.Root.AddChild("drop a wave").Add<CpiTrigger>();
        // Two collisions but one falling food: the second must not bring down wave 2 as well,
        // which is due only after its own 2 s.
        trigger.OnPlayerCollision();
        trigger.OnPlayerCollision();
        Assert.Single(Falling);
        Assert.Equal(2, game.SecondsUntil(() => Sequence.wave2.Children.Count == 0), 0.05f);

        // With its timer of 1 s after another of 1 s, wave 4 could have gone by now; its child is
        // still there because the null wave 3 ends the sequence.
        game.Wait(3);
        Assert.Single(Sequence.wave4.Children);

        static SceneObject Single() => WaveOf(FoodBook.Placeholder(FoodBook.Tart, Aside)).Owner;
    }

    [Fact]
    public void Placeholders_hand_on_their_pose_and_an_unknown_one_holds_nothing_up()
    {
        using var game = Spar();
        var locked = FoodBook.Placeholder(FoodBook.Banana, Aside, size: 2);
        locked.LocalAngles = new Vector3(0, 70, 0);
        locked.Add<LockRotation>();
        var cakes = new SceneObject("Cake group") { LocalPosition = -Aside };
        cakes.Add<Group>();
        cakes.Add<Homogenous>();
        for (int i = 0; i < 6; i++)
            cakes.AddChild(FoodBook.Placeholder(FoodBook.Cake, new Vector3(i, 0, 0)));

        var wave = WaveOf(FoodBook.Placeholder("soup", Aside), locked, cakes);
        wave.Spawn();
        // One banana and six cakes make seven foods, so 7 × 0.025 s = 0.175 s; the soup adds no
        // food to the count.
        Assert.Equal(7 * 0.025f, game.SecondsUntil(() => wave.childrenAtStart.Count == 0), 0.03f);
        PastryPooler.self.SpawnWave(wave.Owner);

        Assert.Contains("could not create 'soup'", game.Engine.Log.Lines);
        Assert.Equal(7, Falling.Count);
        var banana = Falling[0].Get<ObjectManager>();
        Assert.Equal((Aside, new Vector3(2)), (banana.Owner.Position, banana.Owner.WorldScale));
        Assert.Equal(70, banana.shredableObj.Owner.Angles.Y, 0.1f);
        Assert.Equal(70, banana.sprite.Angles.Y, 0.1f);
        Assert.Single(Falling.Skip(1).DistinctBy(cake => cake.Name));
        // The last cake sat 5 along X from the group's centre. It keeps that distance but not its
        // Z, so it has been swung around the centre.
        Assert.Equal(5, Vector3.Distance(-Aside, Falling[^1].Position), 0.01f);
        Assert.NotEqual(-Aside.Z, Falling[^1].Position.Z, 0.01f);
    }
}
