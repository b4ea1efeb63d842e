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

        game.Finger.Release();
        game.Wait(0.3f);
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
            Growth.OnShatterPieceCollect(Growth.currentSize.amountNeededToSizeUp + 7, "");
            game.Wait(0.8f);
            Assert.Equal((tier, 0, 0), (Growth.currentSize, Growth.sizeUpCount, Bar));
        }
        Growth.OnShatterPieceCollect(10_000, "");
        game.Wait(1.5f);

        Assert.Equal((tiers.Count, 1), (Me.sizeRank, Bar));
        Assert.Equal(4, Growth.objToGrow.LocalScale.X, 0.1f);
        Assert.Equal(0, Growth.objToGrow.Position.Y, 0.01f);
        Assert.Equal(tiers[^1].yOffsetToLerpTo, Camera.Main!.Owner.Position.Y, 1f);
        Assert.Equal(tiers[^1].baseMovespeed, PlayerMovement.self.baseMoveSpeed);

        Growth.SizeUpBoost();
        Assert.Same(tiers[^1], Growth.currentSize);
    }
}
