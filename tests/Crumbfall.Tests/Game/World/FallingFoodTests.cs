/*
 * Checks food and plates dropped by a wave: when they kill, what their shadows show and what is
 * left on the floor. WaveOf builds a wave from placeholders, and Release starts the fall; the
 * thing is then found in Falling and, once down, in Landed. The timings are measured from the
 * release.
 */
using Crumbfall.Content.Foods;
using static Crumbfall.Harness.Moves.Picnic;

namespace Crumbfall.Tests.Game.World;

public sealed class FallingFoodTests
{
    [Theory]
    [InlineData(false, 1, 1, 1.55f)]
    [InlineData(false, 2, 0.6f, 3.1f)]
    [InlineData(true, 2, 1.5f, 1.6f)]
    public void Food_squishes_only_as_it_comes_down_and_is_then_food_on_the_floor(
        bool fast,
        float stretch,
        float size,
        float seconds
    )
    {
        using var game = Spar();
        var wave = WaveOf(FoodBook.Placeholder(FoodBook.Pancakes, Vector3.Zero, size));
        (wave.fallFast, wave.fallSpeedScalar) = (fast, stretch);
        wave.Release();
        var food = Falling.Single().Get<ObjectManager>();
        var shadow = food.sprite.Children[0];

        game.Wait(seconds * 0.5f);
        float halfGrown = shadow.WorldScale.X;
        Assert.True(shadow.Get<SpriteRenderer>() is { IsVisible: true, Color.A: > 0.3f });
        // SecondsUntil counts from now, so the half already waited is added to get the time since
        // release.
        float squished = seconds * 0.5f + game.SecondsUntil(() => Player.self.dead);
        Assert.InRange(squished, seconds - 0.1f, seconds + 0.05f);
        // The shadow grows as the food nears, which is the player's warning.
        Assert.True(shadow.WorldScale.X > halfGrown);
        Assert.Equal("pancakes", Player.self.pastryThatKilledYou);

        Assert.InRange(game.SecondsUntil(() => food.fallen), 0, 0.11f);
        Assert.Equal([food.Owner], Landed);
        Assert.Equal(0, food.shredableObj.Owner.Position.Y, 3);
        // Once landed, the food has its death collider off, so it can be walked into and eaten.
        Assert.False(food.shredableObj.deathCollider.Enabled || shadow.IsActiveInScene);
    }

    [Fact]
    public void The_player_can_step_out_of_a_shadow_and_the_food_of_the_start_never_kills()
    {
        using var game = Spar();
        WaveOf(FoodBook.Placeholder(FoodBook.Pizza, Vector3.Zero)).Release();
        game.Wait(0.7f);
        game.WalkUntil(() => Landed.Count > 0);
        game.Finger.Release();

        // This cake falls exactly where the player stands. Only startingWave keeps it from
        // killing.
        var instant = WaveOf(FoodBook.Placeholder(FoodBook.Cake, PlayerMovement.self.Owner.Position));
        instant.startingWave = true;
        instant.Release();
        game.WaitUntil(() => Landed.Count == 2, 1);
        Assert.False(Player.self.dead);
        Assert.Equal(0, Landed[1].Get<ObjectManager>().shredableObj.Owner.Position.Y, 3);
    }

    [Fact]
    public void A_plate_carries_its_food_down_under_one_shadow_squishes_and_sinks()
    {
        using var game = Spar();
        var plate = Plates.Create(10).Get<FallingObject>();
        var placeholder = FoodBook.Placeholder(FoodBook.Cookie, new Vector3(5, 0, 0), size: 0.7f);
        // Ties the cookie to the plate, so that both come down together and the plate's shadow
        // serves for the two.
        placeholder.Add(new OnAFallingObject { objThisIsOn = plate });
        WaveOf(placeholder, plate.Owner).Release();
        var food = Falling.Single().Get<ObjectManager>();

        // Shortly before impact: the plate's shadow shows, the cookie's does not, and the player
        // is still alive.
        game.Wait(1.4f);
        Assert.True(plate.sprite.IsActive && !food.sprite.IsActive && !Player.self.dead);
        Assert.Equal(plate.rend.Owner.Position.Y, food.shredableObj.Owner.Position.Y, 0.1f);
        game.Wait(0.25f);
        Assert.Equal("Plate", Player.self.pastryThatKilledYou);
        Assert.False(plate.col.Enabled);

        Assert.Equal(2.9f, game.SecondsUntil(() => !plate.rend.Enabled), 0.1f);
        // Even the top of the plate is below the floor when its renderer goes off, so it is not
        // seen to vanish.
        Assert.True(plate.rend.Bounds.Max.Y < 0);
    }
}
