using System.Globalization;

namespace Crumbfall.Game;

/// <summary>Checks the numbers that testers type, since a stored bad one would break every later start.</summary>
internal static class TypedNumbers
{
    public static bool TryParse(string text, out int number) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);

    public static bool TryParse(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    /// <summary>Indices past the list wrap round, except in a marketing build.</summary>
    public static bool TryStoreLevel(int index)
    {
        if (index < 0 || (GameSettings.self.isZorvalMarketingBuild && index >= LevelManager.self.levels.Count))
        {
            Log.Notice($"refused level {index}: there is no such level");
            return false;
        }
        App.Settings.SetInt("level", index);

        // The lessons need the first level's gates, and would never end on another.
        if (index > 0)
            Tutorial.self.FinishTutorial();
        return true;
    }
}
