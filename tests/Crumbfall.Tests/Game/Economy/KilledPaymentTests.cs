/*
 * Checks that a payment cut short by a kill or a quit leaves the player with a whole result and
 * not half of one. A Payment supplies the launch, the preparation, the paying itself and the
 * holdings expected after it. The kill test records the saved files frame by frame while the
 * payment runs, then relaunches the game on each recording. The quit test stops just before the
 * prize is shown and expects it to have been granted all the same.
 */
namespace Crumbfall.Tests.Game.Economy;

public sealed class KilledPaymentTests
{
    private static readonly string[] ProgressFiles = [StoredSettings.FileName, CurrencyManager.FileName];

    public static TheoryData<string> Payments { get; } = [.. Payment.All.Select(payment => payment.Name)];

    /// <summary>The files are copied at every frame in which they change, and the game relaunched on each copy.</summary>
    [Theory]
    [MemberData(nameof(Payments))]
    public void A_kill_at_any_frame_leaves_the_old_holdings_or_the_new(string name)
    {
        var payment = Payment.Named(name);
        using var game = payment.Launch();
        payment.Prepare(game);
        var before = Holdings.Now();
        var after = payment.Change(before);

        // The first copy is the state before the payment, and it gives CopyIfChanged something to
        // compare with.
        var copies = new List<SortedDictionary<string, byte[]>> { game.CopyFiles() };
        game.Stepped += CopyIfChanged;
        payment.Pay(game);
        // Must come before the relaunches, whose steps would otherwise add to the list while it is
        // being enumerated.
        game.Stepped -= CopyIfChanged;
        Assert.Equal(after, Holdings.Now());
        // Fewer than two copies would mean that nothing was saved during the payment. The upper
        // bound keeps the number of relaunches in check.
        Assert.InRange(copies.Count, 2, 100);

        foreach (var files in copies)
        {
            game.KillAndRestart(files);
            game.Step();
            // A mixture, such as a price taken without its prize, equals neither and fails.
            Assert.Contains(Holdings.Now(), (Holdings[])[before, after]);
        }

        void CopyIfChanged()
        {
            var files = game.CopyFiles();
            // Only the two progress files decide whether a copy is kept, but the copy holds the
            // whole set.
            if (!Array.TrueForAll(ProgressFiles, file => Same(files, copies[^1], file)))
                copies.Add(files);
        }
    }

    /// <summary>A player who quits in good order after the payment has begun, and before its prize is shown.</summary>
    [Theory]
    [InlineData("game over")]
    [InlineData("prize island coins")]
    [InlineData("prize island skin")]
    [InlineData("daily coins")]
    [InlineData("ranked promotion")]
    public void Quitting_before_a_prize_is_shown_keeps_it(string name)
    {
        var payment = Payment.Named(name);
        using var game = payment.Launch();
        payment.Prepare(game);
        var after = payment.Change(Holdings.Now());
        ToTheBrink(game, name);
        game.Wait(1);
        // Guards the case itself: if the prize were already on show, the quit would come too late
        // to prove anything.
        Assert.False(Payment.Revealed());

        game.Restart();

        Assert.Equal(after, Holdings.Now());
    }

    /// <summary>
    /// A ranked promotion matches no branch, as it needs no further push after the preparation.
    /// </summary>
    private static void ToTheBrink(Playthrough game, string payment)
    {
        if (payment == "game over")
            game.LoseNow();
        else if (payment.StartsWith("prize island"))
            game.WinNow();
        else if (payment == "daily coins")
            game.TapWhenReady(RewardsManager.self.claimButton);
    }

    /// <summary>
    /// A missing file compares as an empty one, so a progress file that first appears with content
    /// counts as a change.
    /// </summary>
    private static bool Same(
        SortedDictionary<string, byte[]> one,
        SortedDictionary<string, byte[]> other,
        string file
    ) => one.GetValueOrDefault(file, []).AsSpan().SequenceEqual(other.GetValueOrDefault(file, []));
}
