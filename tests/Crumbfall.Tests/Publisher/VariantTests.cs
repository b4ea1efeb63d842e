/*
 * Has the bot play a round in each listed build, and one in the standard build for each switch
 * key, set to 1 beforehand. Any outcome but "stuck" passes, so it does not matter how the round
 * ends.
 */
using Crumbfall.Harness.Bots;
using static Crumbfall.Tests.Publisher.Lab;

namespace Crumbfall.Tests.Publisher;

public sealed class VariantTests
{
    public static TheoryData<string> Switches => [.. SwitchKeys()];

    [Theory]
    [InlineData(BuildKind.Test)]
    [InlineData(BuildKind.Cpi)]
    [InlineData(BuildKind.Marketing)]
    public void TheBotFinishesARoundInEachBuild(BuildKind build)
    {
        using var game = Open(build);
        Assert.NotEqual("stuck", game.PlayRound().Outcome);
    }

    [Theory]
    [MemberData(nameof(Switches))]
    public void TheBotFinishesARoundWithASwitchFlipped(string key)
    {
        using var game = Open(BuildKind.Standard, settings => settings.SetInt(key, 1));
        Assert.NotEqual("stuck", game.PlayRound().Outcome);
    }
}
