/*
 * Ties one input field to one tunable value, picked by the key in functionToRun. Soon after the
 * first frame the field is filled from the live value. When editing ends, OnEnd runs the handler
 * for the key, which parses the text and passes a usable number to the object that owns the value.
 * Unusable text is replaced by the current value.
 */
namespace Crumbfall.Game;

/// <summary>
/// A numeric field of the marketing panel. Text that it cannot use is refused and the old value comes back.
/// </summary>
public sealed class InputFieldValues : Component
{
    public const string StreakDuration = "kill streak duration";
    public const string StreakKills = "kill streak amount of kills needed";
    public const string CameraZoom = "camera zoom";
    public const string LevelIndex = "set level";

    /// <summary>
    /// Must equal one of the constants above exactly. With any other text, the empty default
    /// included, OnEnd does nothing and the typed text stays.
    /// </summary>
    public string functionToRun = "";

    private InputField Field => Get<InputField>();

    public void OnEnd()
    {
        Action? apply = functionToRun switch
        {
            StreakDuration => KillStreakDuration,
            StreakKills => KillStreakAmountOfKillsNeeded,
            CameraZoom => SetCameraZoom,
            LevelIndex => SetLevel,
            _ => null,
        };
        apply?.Invoke();
    }

    public void KillStreakDuration()
    {
        if (TypedNumbers.TryParse(Field.Value, out float seconds) && seconds > 0)
            KillStreaks.self.SetDuration(seconds);
        else
            Refuse("a number above zero");
    }

    public void KillStreakAmountOfKillsNeeded()
    {
        if (TypedNumbers.TryParse(Field.Value, out int kills) && kills > 0)
            KillStreaks.self.SetAmountOfKillsNeeded(kills);
        else
            Refuse("a whole number above zero");
    }

    public void SetCameraZoom()
    {
        // Zero and negative zooms pass; TryParse has already turned down NaN and infinities.
        if (TypedNumbers.TryParse(Field.Value, out float zoom))
            CameraMovement.self.SetZoom(zoom);
        else
            Refuse("a number");
    }

    public void SetLevel()
    {
        // A whole number that names no level, such as -1, is logged by TryStoreLevel itself, so
        // that branch only restores the field.
        if (!TypedNumbers.TryParse(Field.Value, out int level))
            Refuse("a whole number");
        else if (!TypedNumbers.TryStoreLevel(level))
            ShowCurrentValue();
    }

    protected override void OnFirstFrame() => After(0.1f, ShowCurrentValue);

    private void Refuse(string needed)
    {
        // Logged first, because ShowCurrentValue overwrites the refused text.
        Log.Notice($"refused '{Log.Quote(Field.Value)}' for {functionToRun}: it must be {needed}");
        ShowCurrentValue();
    }

    private void ShowCurrentValue() =>
        Field.Value = functionToRun switch
        {
            StreakDuration => $"{KillStreaks.self.GetDuration()}",
            StreakKills => $"{KillStreaks.self.GetAmountOfKillsNeeded()}",
            CameraZoom => $"{CameraMovement.self.GetZoom()}",
            LevelIndex => $"{LevelManager.self.GetLevel()}",
            _ => Field.Value,
        };
}
