/*
 * Plays one bot round for each listed build kind and for each feature switch, and fails if the
 * outcome is "stuck". The switch keys come by reflection from the public string fields of
 * GameSettings, so a string field added there becomes a case by itself.
 */
namespace Crumbfall.Tests.Game.Publisher;

public sealed class VariantTests
{
    /// <summary>The stored keys of all the feature switches.</summary>
    public static TheoryData<string> Switches =>
        [
            .. typeof(GameSettings)
                .GetFields()
                .Where(member => member.FieldType == typeof(string) && member.Name != nameof(GameSettings.antTypePref))
                .Select(member => (string)member.GetValue(new GameSettings())!),
        ];

    [Theory]
    [InlineData(BuildKind.Test)]
    [InlineData(BuildKind.Cpi)]
    [InlineData(BuildKind.Marketing)]
    public void The_bot_finishes_a_round_in_each_build(BuildKind build)
    {
        using var game = AtHome(build);
        Assert.NotEqual("stuck", game.PlayRound().Outcome);
    }

    [Theory]
    [MemberData(nameof(Switches))]
    public void The_bot_finishes_a_round_with_a_switch_flipped(string key)
    {
        // Stores 1 under the key before the game starts.
        using var game = new Playthrough(AtLevel(1, (key, 1))).Settled();
        Assert.NotEqual("stuck", game.PlayRound().Outcome);
    }
}
