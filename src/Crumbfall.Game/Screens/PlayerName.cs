namespace Crumbfall.Game;

/// <summary>The player's display name, edited in the field on the home screen.</summary>
public sealed partial class PlayerName : Component
{
    private const string DefaultName = "You";

    /// <summary>As much as the field takes; a longer stored name, written by hand or by an old version, is cut.</summary>
    public const int LongestName = 24;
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
        if (string.IsNullOrWhiteSpace(GetName()))
            SetName(DefaultName);
        inputField.Value = GetName();
    }

    public string GetName() => Shortened(StoredName);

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

    /// <summary>A field left empty, or holding only blanks, keeps the name that was there before the tap.</summary>
    public void OnNameSave()
    {
        if (string.IsNullOrWhiteSpace(inputField.Value))
            inputField.Value = GetName();
        else
            SetName(inputField.Value);
    }

    public void PopIn() => MenuParts.Pop(mainObj, true);

    public void PopOut() => MenuParts.Pop(mainObj, false);

    private static string StoredName => App.Settings.GetString(NameKey);

    private static string Shortened(string name) => StoredText.Cut(name, LongestName);

    private void StoreName(string name)
    {
        name = Shortened(name);
        App.Settings.SetString(NameKey, name);
        inputField.Value = name;
    }
}
