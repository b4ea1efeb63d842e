using Crumbfall.Harness.Bots;
using static Crumbfall.Tests.Game.Publisher.Lab;

namespace Crumbfall.Tests.Game.Publisher;

public sealed class VariantTests
{
    public static TheoryData<string> Switches => [.. SwitchKeys()];

    [Theory]
    [InlineData(BuildKind.Test)]
    [InlineData(BuildKind.Cpi)]
    [InlineData(BuildKind.Marketing)]
    public void The_bot_finishes_a_round_in_each_build(BuildKind build)
    {
        using var game = Open(build);
        Assert.NotEqual("stuck", game.PlayRound().Outcome);
    }

    [Theory]
    [MemberData(nameof(Switches))]
    public void The_bot_finishes_a_round_with_a_switch_flipped(string key)
    {
        using var game = Open(BuildKind.Standard, settings => settings.SetInt(key, 1));
        Assert.NotEqual("stuck", game.PlayRound().Outcome);
    }
}
