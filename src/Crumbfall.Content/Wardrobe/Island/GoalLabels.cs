/*
 * Gives locked creatures a hidden pill on the menu's panel and a ChallengePopUp component on a
 * child of the model that refers to it. Build goes through the island's models, so it needs them
 * populated first; the menu calls it once the scene is built.
 */
namespace Crumbfall.Content.Wardrobe;

/// <summary>
/// The labels that tell how a locked creature of the island is won: by a challenge, or by the daily rewards.
/// </summary>
internal static class GoalLabels
{
    public static void Build(SceneParts scene, SceneObject panel)
    {
        var challenges = scene.The<Challenges>().challenges;
        foreach (var model in scene.The<AvatarIsland>().Models)
        {
            string skin = model.Get<Prize>().prizeName;
            // A challenge goes before the daily rewards when both give the skin, and a skin with
            // neither gets no label. Only a challenge is linked to the pop-up.
            if (challenges.Find(challenge => challenge.rewardID == skin) is { } goal)
                Label(panel, model, Icons.Target, goal.challengeName).challengeToLink = goal;
            else if (SkinSources.Daily[^1].Skins.Contains(skin))
                Label(panel, model, Icons.Calendar, "claim 7 daily rewards");
        }
    }

    private static ChallengePopUp Label(SceneObject panel, SceneObject model, Sprite icon, string goal)
    {
        // The pills share one position, so two shown at once would cover each other.
        var label = panel.Pill($"goal of {model.Name}", Colors.Night, 980, 88).At(0, -478).Pops().Hidden().Owner;
        return model
            .AddChild("ChallengePopUp")
            .Add(
                new ChallengePopUp
                {
                    popUp = label,
                    icon = label.Icon("icon", icon, 96).At(-440, 0).Owner,
                    text = label.Label("goal", goal, 42).Left(650).At(-376, 0),
                    progresText = label.Label("progress", "", 42).In(Fonts.Golden).Right(170).At(460, 0),
                }
            );
    }
}
