namespace Crumbfall.Game;

/// <summary>The player's display name, edited in the field on the home screen.</summary>
public sealed partial class PlayerName : Component
{
    private const string DefaultName = "You";
    private const string NameKey = "player name";
    private const string ChangeReportedKey = "is first time swapping names";

    public static PlayerName self;

    public InputField inputField;
    public SceneObject mainObj;

    /// <summary>The tester console.</summary>
    public InputField levelField;

    protected override void OnCreate()
    {
        self = this;
        inputField = Get<InputField>();
        if (GetName() == "")
            SetName(DefaultName);
        inputField.Value = GetName();
    }

    public string GetName() => App.Settings.GetString(NameKey);

    public void SetName(string name)
    {
        StoreName(name);
        if (name != DefaultName)
            SendNameChangedEvent();
        SearchForCheatCode();
        SearchForBugCode();
        SearchForCohortCode();
    }

    public void ResetName() => StoreName(DefaultName);

    public void SendNameChangedEvent()
    {
        if (Once.IsFirstTime(ChangeReportedKey))
            GameManager.self.SendEvent("Features:player name changes", "player name changes", 1);
    }

    public void OnTapped() => inputField.Value = "";

    /// <summary>
    /// The tap that opens the field empties it, so a field left with nothing typed in it, by Enter or by a tap
    /// elsewhere, keeps the name that the player had.
    /// </summary>
    public void OnNameSave()
    {
        if (inputField.Value.Length == 0)
            inputField.Value = GetName();
        else
            SetName(inputField.Value);
    }

    public void PopIn() => MenuParts.Pop(mainObj, true);

    public void PopOut() => MenuParts.Pop(mainObj, false);

    private void StoreName(string name)
    {
        App.Settings.SetString(NameKey, name);
        inputField.Value = name;
    }
}
