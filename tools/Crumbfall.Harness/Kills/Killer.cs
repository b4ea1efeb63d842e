using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Crumbfall.Harness.Kills;

/// <summary>The lines with which a payment's child tells where it is.</summary>
internal static class KillSignals
{
    public const string Begin = "begin";
    public const string End = "end";
}

/// <summary>The holdings before a payment, and those that it is to leave.</summary>
internal sealed record Stakes(Holdings Before, Holdings After);

/// <summary>What the launches after the kills inside one payment showed.</summary>
internal sealed record Tally(string Payment, double WindowMs, int Kills, int Old, int New, int Broken, int Late);

/// <summary>
/// Kills children that play the <see cref="Payment"/>s with SIGKILL at random moments between the start and the end of
/// each payment, launches the game again on each data folder, and sorts what the launch holds into the old holdings,
/// the new ones, and anything else.
/// </summary>
internal sealed class Killer(int seed, int parallel)
{
    /// <summary>A kill that comes after the end is drawn again, this often at most.</summary>
    private const int Draws = 20;

    private readonly ConcurrentQueue<string> faults = [];
    private readonly ConcurrentDictionary<string, TimeSpan> windows = [];
    private readonly ConcurrentBag<(string Payment, string Outcome)> outcomes = [];

    public IEnumerable<string> Faults => faults;

    public List<Tally> Run(int count)
    {
        var options = new ParallelOptions { MaxDegreeOfParallelism = parallel };
        Parallel.ForEach(Payment.All, options, Measure);
        Parallel.For(0, count, options, KillOnce);

        return
        [
            .. Payment.All.Select(payment =>
            {
                var mine = outcomes.Where(outcome => outcome.Payment == payment.Name).ToList();
                int Count(string outcome) => mine.Count(entry => entry.Outcome == outcome);
                int inside = mine.Count - Count("late");
                return new Tally(
                    payment.Name,
                    Math.Round(windows[payment.Name].TotalMilliseconds),
                    inside,
                    Count("old"),
                    Count("new"),
                    Count("broken"),
                    Count("late")
                );
            }),
        ];
    }

    /// <summary>Plays a payment to its end, for how long it lasts and to see that it leaves what it should.</summary>
    private void Measure(Payment payment)
    {
        var folder = Directory.CreateTempSubdirectory("crumbfall-kills-");
        try
        {
            using var child = Play(payment, folder.FullName, out var stakes);
            var clock = Stopwatch.StartNew();
            Expect(child, KillSignals.End);
            windows[payment.Name] = clock.Elapsed;
            if (child.Finish() != 0)
                faults.Enqueue($"{payment.Name} did not end cleanly: {child.Errors}");
            if (Relaunch(payment, folder.FullName) is var held && held != stakes.After)
                faults.Enqueue($"{payment.Name} played to its end leaves {held}, not {stakes.After}.");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private void KillOnce(int kill)
    {
        var payment = Payment.All[kill % Payment.All.Count];
        var dice = new Random(HashCode.Combine(seed, kill));
        for (int draw = 0; draw < Draws; draw++)
        {
            string outcome = KillAt(payment, dice.NextDouble() * windows[payment.Name]);
            outcomes.Add((payment.Name, outcome));
            if (outcome != "late")
                return;
        }
    }

    private string KillAt(Payment payment, TimeSpan moment)
    {
        var folder = Directory.CreateTempSubdirectory("crumbfall-kills-");
        try
        {
            Stakes stakes;
            using (var child = Play(payment, folder.FullName, out stakes))
            {
                var rest = Task.Run(child.ReadLine);
                var clock = Stopwatch.StartNew();
                while (clock.Elapsed < moment && !rest.IsCompleted)
                    Thread.Sleep(TimeSpan.FromMilliseconds(0.2));
                child.KillAndWait();
                if (rest.Result == KillSignals.End)
                    return "late";
            }

            var held = Relaunch(payment, folder.FullName);
            if (held == stakes.Before)
                return "old";
            if (held == stakes.After)
                return "new";
            faults.Enqueue($"{payment.Name} killed after {moment.TotalMilliseconds:0} ms leaves {held}.");
            return "broken";
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Starts a child on the payment, and waits until it is about to begin.</summary>
    private static ChildProcess Play(Payment payment, string folder, out Stakes stakes)
    {
        var child = ChildProcess.OfThisHarness("payment-child", "--payment", payment.Name, "--data", folder);
        string line = child.ReadLine() ?? throw new InvalidOperationException($"{payment.Name}: {child.Errors}");
        stakes = JsonSerializer.Deserialize<Stakes>(line, JsonSerializerOptions.Web)!;
        Expect(child, KillSignals.Begin);
        return child;
    }

    private Holdings? Relaunch(Payment payment, string folder)
    {
        using var child = ChildProcess.OfThisHarness(
            "payment-child",
            "--payment",
            payment.Name,
            "--data",
            folder,
            "--check"
        );
        string? line = child.ReadLine();
        if (child.Finish() != 0 || line is null)
        {
            faults.Enqueue($"{payment.Name}: the launch after it failed: {child.Errors}");
            return null;
        }
        return JsonSerializer.Deserialize<Holdings>(line, JsonSerializerOptions.Web);
    }

    private static void Expect(ChildProcess child, string signal)
    {
        string? line = child.ReadLine();
        if (line != signal)
            throw new InvalidOperationException(
                $"Expected '{signal}', got '{line}'. {(line is null ? child.Errors : "")}"
            );
    }
}
