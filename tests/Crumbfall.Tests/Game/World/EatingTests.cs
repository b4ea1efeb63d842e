/*
 * Checks how foods, candies and props react to being touched, and who is paid for it. Spar sets up
 * the arena, Lay puts down a food, and the player either walks into things or has collisions
 * called on the pieces directly. A food begins as one whole model, breaks into ShatteredPiece
 * objects, and disappears once it is depleted.
 */
using Crumbfall.Content.Foods;
using static Crumbfall.Harness.Moves.Picnic;

namespace Crumbfall.Tests.Game.World;

public sealed class EatingTests
{
    private static float MyScore => Player.self.score.score;

    [Fact]
    public void Walking_through_a_food_breaks_it_and_eats_a_path_in_a_shower_of_crumbs()
    {
        using var game = Spar();
        var food = Lay(FoodBook.Pizza, new Vector3(0, 0, 13));
        var pieces = food.Owner.AllBelow<ShatteredPiece>().ToList();
        game.Wait(0.3f);
        // Until it is touched, the whole model is shown and its pieces are switched off.
        Assert.True(food.rend.IsRunning && !pieces[0].IsRunning);

        game.WalkUntil(() => PlayerMovement.self.Owner.Position.Z > 14);
        var eaten = pieces.FindAll(piece => piece.hasCollided);
        Assert.False(food.rend.IsRunning);
        // The walk must eat a path and not the lot: at least 10 pieces go and at least 20 stay.
        Assert.InRange(eaten.Count, 10, pieces.Count - 20);
        Assert.All(pieces, piece => Assert.NotEqual(piece.hasCollided, piece.IsRunning));
        Assert.Equal(eaten.Sum(piece => piece.value), MyScore, 0.01f);
        Assert.Contains(eaten, piece => piece.ps!.IsPlaying && piece.fragmentPs!.IsPlaying);
    }

    [Fact]
    public void A_piece_feeds_its_first_eater_alone_and_the_last_one_goes_with_the_food()
    {
        using var game = Spar();
        var food = Lay(FoodBook.Cookie, Aside);
        var pieces = food.Owner.AllBelow<ShatteredPiece>().ToList();
        var opponent = AIManager.self.aliveAnts[0];
        float before = opponent.score.score;
        // Breaks the food by a direct call, so that its pieces can be eaten one at a time without
        // walking.
        food.Unit().OnCollision();

        pieces[0].ant = opponent;
        pieces[0].OnPlayerCollision("ant");
        pieces[0].OnPlayerCollision("player");
        // The second hit on pieces[0] counted for nothing, so three collisions have used up two
        // pieces and left 38.
        pieces[1].OnPlayerCollision("ant");
        Assert.Equal(pieces[0].value, opponent.score.score - before, 0.001f);
        Assert.Equal((0, 38), (MyScore, food.shredableObj.rbCount));

        // The range leaves out the last piece, which nobody touches. The food still counts as
        // depleted with that one left and is removed a second later.
        foreach (var piece in pieces[2..^1])
        {
            piece.OnPlayerCollision("ant");
            // Pieces count as small from the moment six or fewer remain.
            Assert.Equal(food.shredableObj.rbCount <= 6, piece.IsSmallPiece());
        }
        Assert.True(food.shredableObj.depleted);
        Assert.Equal(1, game.SecondsUntil(() => food.IsDestroyed), 0.05f);
    }

    [Fact]
    public void A_candy_pays_once_and_a_golden_one_does_not_wait()
    {
        using var game = Spar();
        var (plain, golden) = (Candy(false, new Vector3(0, 0, 7)), Candy(true, Aside));
        game.WalkUntil(() => PlayerMovement.self.Owner.Position.Z > 12);
        game.Finger.Release();
        Assert.True(golden.IsRunning && !plain.IsRunning);

        // Nobody touches the golden candy, yet it is gone by now. The score equals the plain
        // candy's value, so that one paid once and the golden one nothing.
        game.Wait(2.6f);
        Assert.False(golden.IsRunning);
        Assert.Equal(plain.value, MyScore);

        static OnCrushCandy Candy(bool golden, Vector3 at) =>
            Candies.Create(golden).Spawn(at, Quaternion.Identity).Get<OnCrushCandy>();
    }

    [Fact]
    public void Every_kind_of_prop_bursts_where_it_stood()
    {
        using var game = Spar();
        var pooler = ParticlePooler.self;
        // The order must match the values of PropMaterial, because the material is used as an
        // index below.
        List<SceneObject>[] effects =
        [
            pooler.rockParticles,
            pooler.grassParticles,
            pooler.flowerParticles,
            pooler.woodParticles,
            pooler.bushParticles,
        ];
        foreach (var material in Enum.GetValues<PropMaterial>())
        {
            // Cycles through variants 1 to 3: material 2 gets 2 % 3 + 1 = 3, and material 3 starts
            // again at 1. The effect lists count from 0, hence variant - 1 below.
            int variant = (int)material % 3 + 1;
            var prop = Props.MakeOneShot(new SceneObject("look"), material, new Vector3(2), variant);
            var unit = prop.Spawn(new Vector3(0, 0, 6), Quaternion.Identity).Get<BreakableObject>();
            Sparring.PlacePlayer(0);
            game.WalkUntil(() => !unit.solid.IsActive);
            game.Finger.Release();

            var burst = effects[(int)material][variant - 1].Child("on object");
            Assert.True(burst.Get<ParticleSystem>().IsPlaying);
            Assert.Equal(unit.Owner.Position, burst.Position);
        }
        Assert.Equal(0, MyScore);
    }
}
