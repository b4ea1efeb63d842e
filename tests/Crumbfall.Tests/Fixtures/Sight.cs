namespace Crumbfall.Tests.Fixtures;

/// <summary>How much of a part of the screens the player sees.</summary>
internal static class Sight
{
    /// <summary>The alpha that it is drawn with: every fading group above it counts; one that is off shows nothing.</summary>
    public static float Opacity(SceneObject part)
    {
        if (!part.IsActiveInScene)
            return 0;
        float alpha = 1;
        for (var node = part; node is not null; node = node.Parent)
        {
            if (node.Find<CanvasGroup>() is { IsRunning: true } group)
                alpha *= group.Alpha;
        }
        return alpha;
    }

    /// <summary>The words on running texts that the player can read at this moment.</summary>
    public static HashSet<string> Readable(SceneObject within) =>
        [
            .. within
                .AllBelow<Text>()
                .Where(text => text.IsRunning && Opacity(text.Owner) > 0.5f)
                .Select(text => text.Value),
        ];
}
