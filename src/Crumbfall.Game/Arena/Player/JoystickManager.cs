/*
 * Settles at creation which of two joysticks Chosen returns, from a stored id that SetDefaultValue
 * fills in on the first run.
 */
namespace Crumbfall.Game;

/// <summary>The two kinds of joystick, and the stored choice between them.</summary>
public sealed class JoystickManager : Component
{
    public const int FloatingId = 0;
    public const int DynamicId = 1;

    private const string IdKey = "joystick id";
    private const string DefaultKey = "has set joystick id";

    public static JoystickManager self;

    public int id;
    public Joystick floating;
    public Joystick dynamic;

    public Joystick Chosen => id == FloatingId ? floating : dynamic;

    protected override void OnCreate()
    {
        self = this;
        // Comes before the read, so that a first run already gets the dynamic id.
        SetDefaultValue();
        id = GetID();
        if (id is FloatingId or DynamicId)
            return;
        Log.Info($"There is no joystick {id}; using the dynamic one.");
        // Only the copy in memory changes; the stored id stays.
        id = DynamicId;
    }

    public int GetID() => App.Settings.GetInt(IdKey);

    /// <summary>
    /// Only stores the choice; id, and so Chosen, follows at the next OnCreate.
    /// </summary>
    public void SetID(int anId) => App.Settings.SetInt(IdKey, anId);

    public void SetDefaultValue()
    {
        if (App.Settings.GetInt(DefaultKey) != 0)
            return;
        App.Settings.SetInt(DefaultKey, 1);
        SetID(DynamicId);
    }
}
