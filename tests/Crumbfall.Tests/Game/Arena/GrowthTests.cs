/*
 * Checks how the player and its opponents grow: the progress bar, the tiers, the body's scale, the
 * camera and the room an opponent takes. Some tests call the collecting methods directly; the
 * larger theory goes through GrowFrom, which picks a way to grow and leaves the game running for
 * the caller to check. The gap between size-ups is counted in frames, so that a new one can begin
 * while the last is still easing. Expected values are worked out from the tiers and the growth
 * rate in SizeManager.
 */
using static Crumbfall.Tests.Game.Arena.Bout;

namespace Crumbfall.Tests.Game.Arena;

public sealed class GrowthTests
{
    private static PlayerSize Growth => PlayerSize.self;
    private static float Bar => SizeManager.self.playerProgressBar.FillAmount;

    [Fact]
    public void Eating_slows_the_player_and_fills_the_bar_which_no_opponent_empties()
    {
        using var game = Spar();
        ServeCake(new Vector3(0, 0, 10));
        game.WalkUntil(() => Growth.sizeUpCount > 8);
        Assert.True(PlayerMovement.self.speedScalar < 1 && Me.shredding);

        // Speed is only reduced while eating: with the finger up, 0.3 seconds must bring the
        // scalar back to exactly 1.
        game.Finger.Release();
        game.Wait(0.3f);
        // An opponent's size-up comes before the bar is read, so a bar shared by mistake would no
        // longer match the player's own count.
        Opponents[0].antSize.SizeUp();
        Assert.Equal(1, PlayerMovement.self.speedScalar);
        Assert.Equal(Growth.sizeUpCount / Growth.currentSize.amountNeededToSizeUp, Bar, 3);
    }

    [Fact]
    public void Each_full_bar_is_one_size_up_until_the_last_tier()
    {
        using var game = Spar();
        var tiers = SizeManager.self.sizes;
        foreach (var tier in tiers.Skip(1))
        {
            // The 7 pieces too many are dropped, not carried over: the count is expected to be 0
            // afterwards. The amount is read inside the loop because it belongs to the current
            // tier.
            Growth.OnShatterPieceCollect(Growth.currentSize.amountNeededToSizeUp + 7, "");
            game.Wait(0.8f);
            Assert.Equal((tier, 0, 0), (Growth.currentSize, Growth.sizeUpCount, Bar));
        }
        // On the last tier there is nothing to grow into, so the bar stays full at 1 where earlier
        // tiers empty it to 0.
        Growth.OnShatterPieceCollect(10_000, "");
        game.Wait(1.5f);

        // Ranks start at 1, so the last rank equals the number of tiers.
        Assert.Equal((tiers.Count, 1), (Me.sizeRank, Bar));
        Assert.Equal(4, Growth.objToGrow.LocalScale.X, 0.1f);
        Assert.Equal(0, Growth.objToGrow.Position.Y, 0.01f);
        Assert.Equal(tiers[^1].yOffsetToLerpTo, Camera.Main!.Owner.Position.Y, 1f);
        Assert.Equal(tiers[^1].baseMovespeed, PlayerMovement.self.baseMoveSpeed);

        Growth.SizeUpBoost();
        Assert.Same(tiers[^1], Growth.currentSize);
    }

    /// <summary>Long enough for one size-up's pop and the near plane's easing to be over before the next.</summary>
    private const int Spaced = 50;

    /// <summary>
    /// Each row gives the source, the number of size-ups and the frames between them. The feast
    /// ignores the frames, since its pieces are met by walking.
    /// </summary>
    [Theory]
    [InlineData("eating", 1, 1)]
    [InlineData("eating", 2, 1)]
    [InlineData("eating", 10, 1)]
    [InlineData("eating", 4, 3)]
    [InlineData("eating", 10, 10)]
    [InlineData("eating", 3, 40)]
    [InlineData("eating", 5, Spaced)]
    [InlineData("a feast", 3, 0)]
    [InlineData("a feast", 10, 0)]
    [InlineData("the power-up", 1, 0)]
    [InlineData("the power-up", 4, 3)]
    [InlineData("the double power-up", 2, 0)]
    [InlineData("the double power-up", 6, 10)]
    [InlineData("install-cost taps", 1, 2)]
    [InlineData("install-cost taps", 10, 2)]
    [InlineData("install-cost taps", 10, 3)]
    [InlineData("install-cost taps", 6, 10)]
    [InlineData("install-cost taps", 10, 40)]
    [InlineData("install-cost taps", 3, Spaced)]
    public void Size_ups_close_together_lose_no_growth(string source, int count, int frames)
    {
        using var game = GrowFrom(source, count, frames);
        game.Wait(1);

        var tier = Growth.currentSize;
        // The install-cost build brings the near plane closer: a tier value of 1 is expected as
        // 0.85.
        float nearClip = tier.cameraClippingPlanes * (GameSettings.self.isCPIBuild ? 0.85f : 1);
        Assert.Equal(count + 1, Me.sizeRank);
        // Growth adds up and does not multiply: ten size-ups give 1 plus ten times the rate. An
        // easing that restarted from a half-grown body and aimed one step further would fall short
        // of this.
        Assert.Equal(1 + count * SizeManager.self.growthRate, Growth.objToGrow.LocalScale.X, 0.005f);
        Assert.Equal(nearClip, Camera.Main!.NearClip, 0.01f);
        Assert.False(Growth.lerp);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(20)]
    public void An_opponent_that_grows_twice_in_quick_succession_takes_the_room_of_its_size(int frames)
    {
        using var game = Spar();
        var opponent = Opponents[0];
        var (body, agent) = (opponent.antSize.objToGrow, opponent.movement.agent);
        // Measured before growing, because the expected radius is a ratio to the starting scale.
        var (scale, radius) = (body.LocalScale.X, agent.Radius);

        for (int i = 0; i < 2; i++)
        {
            opponent.antSize.OnShatterPieceCollect(opponent.antSize.currentSize.amountNeededToSizeUp);
            game.Step(frames);
        }
        game.Wait(0.5f);

        float grown = scale + 2 * SizeManager.self.growthRate;
        Assert.Equal(grown, body.LocalScale.X, 0.001f);
        // The radius grows in proportion to the body: a body that went from 1 to 1.5 needs 1.5
        // times its first radius.
        Assert.Equal(radius * grown / scale, agent.Radius, 0.001f);
    }

    /// <summary>Gives a player of the first size so many size-ups, so many frames apart.</summary>
    private static Playthrough GrowFrom(string source, int count, int frames)
    {
        switch (source)
        {
            case "eating":
                // A switch block is a single scope, so the later cases assign this same variable.
                var game = Spar();
                EatSizeUps(game, count, frames);
                return game;
            case "a feast":
                game = Spar();
                WalkIntoACakeOf(game, count);
                return game;
            case "the power-up" or "the double power-up":
                bool twice = source == "the double power-up";
                game = new Playthrough(
                    AtLevel(4, ("size up power ups", 1)),
                    InCohort(twice ? "DoubleSizeUp" : "Control")
                );
                game.Settled();
                // The power-up is tapped before the tap that starts the round, and the assertion
                // below makes sure the round did start.
                game.Finger.Tap(SizeUpPowerUp.self.button);
                game.Finger.Tap(Vector2.Zero);
                Assert.True(GameManager.self.started);
                // The power-up has already given one size-up, or two when doubled, so only the
                // rest are eaten: a double one with a count of 6 leaves 4.
                EatSizeUps(game, count - (twice ? 2 : 1), frames);
                return game;
            case "install-cost taps":
                game = AtHome(BuildKind.Cpi);
                for (int i = 0; i < count; i++)
                {
                    // Press and release get a frame each, and the second is part of the gap: with
                    // 3 frames, 1 passes while pressed and 2 after, so presses are 3 apart. A gap
                    // of 1 would leave no frame between a release and the next press.
                    game.Finger.Press(SizeUpPowerUp.self.button.Get<UIRect>().Center);
                    game.Step();
                    game.Finger.Release();
                    game.Step(frames - 1);
                }
                return game;
            default:
                throw new ArgumentException($"No size-up comes from {source}.");
        }
    }

    /// <summary>Feeds the player pieces of a cake, each worth a size-up, so many frames apart.</summary>
    private static void EatSizeUps(Playthrough game, int count, int frames)
    {
        // The cake must have at least as many pieces as the count, since the result of MoveNext is
        // not looked at.
        var pieces = ServeCake(Picnic.Aside).rbs.Select(piece => piece.Get<ShatteredPiece>()).GetEnumerator();
        for (int i = 0; i < count; i++)
        {
            pieces.MoveNext();
            // Set just before the piece is eaten, because the amount needed depends on the size
            // reached by then.
            pieces.Current.value = Growth.currentSize.amountNeededToSizeUp;
            pieces.Current.OnPlayerCollision(Who.Player);
            game.Step(frames);
        }
    }

    /// <summary>Walks into a cake of which the pieces nearest the player are each worth a size-up.</summary>
    private static void WalkIntoACakeOf(Playthrough game, int sizeUps)
    {
        var pieces = ServeCake(new Vector3(0, 0, 8)).rbs.Select(piece => piece.Get<ShatteredPiece>()).ToList();
        // Worthless first, so that pieces touched on the way to the feast cannot add growth of
        // their own.
        foreach (var piece in pieces)
            piece.value = 0;
        var feast = pieces.OrderBy(piece => piece.Owner.Position.Z).Take(sizeUps).ToList();
        feast.ForEach(piece => piece.value = 10_000);
        // Waits for the whole feast to be touched; stopping at the first piece would give fewer
        // size-ups than the caller counts on.
        game.WalkUntil(() => feast.All(piece => piece.hasCollided));
        game.Finger.Release();
    }
}
