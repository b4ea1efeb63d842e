namespace Crumbfall.Content.Feedback;

/// <summary>What a round shows in the world around its creatures.</summary>
internal static class RoundFeedback
{
    public static void Build(SceneParts scene)
    {
        FloatingTexts.Build(scene);
        GrowthRing.Build(scene);
        LeadersCrown.Build(scene);
        BoulderRide.Build(scene);
        Splashes.Build(scene);
        ScoreKeeper.Build(scene);
    }
}
