using Crumbfall.Harness.Monkeys;

namespace Crumbfall.Tests.Harness;

public sealed class MonkeyTests
{
    /// <summary>
    /// To follow up a failure, give the same seed, cohort and build to the harness's "monkey" command.
    /// </summary>
    [Theory]
    [InlineData(1, "NewShopAndChallenges", BuildKind.Standard)]
    [InlineData(2, "RankedMode", BuildKind.Standard)]
    [InlineData(3, "DailyRewards+Challenges", BuildKind.Test)]
    [InlineData(4, "lessx3", BuildKind.Cpi)]
    [InlineData(5, "Control", BuildKind.Marketing)]
    public void A_monkey_breaks_nothing_and_always_finds_a_new_round(int seed, string cohort, BuildKind build)
    {
        using var monkey = new Monkey(seed, cohort, build);

        var report = monkey.Play(minutes: 3);

        Assert.Empty(monkey.Faults);
        Assert.True(report.Rounds > 0 && monkey.Pressed.Count >= 5, "The monkey hardly got about.");
    }
}
