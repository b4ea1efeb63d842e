namespace Crumbfall.Content.Screens;

/// <summary>What each of the publisher's builds adds to the home screen.</summary>
internal static class TesterScreens
{
    public static void Build(SceneParts scene)
    {
        switch (scene.Options.Build)
        {
            case BuildKind.Test:
                SwitchPanel.Build(scene);
                InventoryPanel.Build(scene);
                CapturePanel.Build(scene);
                break;
            case BuildKind.Cpi:
                // It has no panel, but its preset stores through the panel's manager.
                MarketingCast.PlaceManager(scene);
                break;
            case BuildKind.Marketing:
                MarketingPanel.Build(scene);
                break;
        }
    }
}
