namespace Crumbfall.Game;

/// <summary>Things that happen only once, each remembered by a stored flag.</summary>
internal static class Once
{
    /// <summary>Whether the flag was still unset. It is set from now on.</summary>
    public static bool IsFirstTime(string key)
    {
        if (App.Settings.GetInt(key) != 0)
            return false;
        App.Settings.SetInt(key, 1);
        return true;
    }
}
