namespace Crumbfall.Content.Feedback;

/// <summary>What a round shows in the world around its creatures.</summary>
public static class RoundFeedback
{
    /// <summary>Turns something flat so that it faces the arena's camera.</summary>
    public static readonly Vector3 FacingCamera = new(CameraRig.Pitch, 0, 0);

    public static void Build(SceneParts scene)
    {
        FloatingTexts.Build(scene);
        GrowthRing.Build(scene);
        LeadersCrown.Build(scene);
        BoulderRide.Build(scene);
        Splashes.Build(scene);
        ScoreKeeper.Build(scene);
    }

    /// <summary>Lettering in the world, ten points to the unit.</summary>
    public static Text WorldLabel(this SceneObject parent, string name, string value, float points, Color color)
    {
        var label = parent.Label(name, value, points).In(Fonts.Headline).Tinted(color).Sized(40, 8);
        label.UnitsPerPoint = 0.1f;
        label.OnTop = true;
        return label;
    }

    public static T OnTop<T>(this T graphic)
        where T : Graphic
    {
        graphic.OnTop = true;
        return graphic;
    }
}
