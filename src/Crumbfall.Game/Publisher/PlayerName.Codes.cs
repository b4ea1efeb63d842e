/*
 * Compares the player's stored name with fixed codes and, on a match, applies the effect and
 * resets the name. The three searches are separate entry points: the prize code works once,
 * guarded by a stored flag, while the repair, cohort, stage and joystick codes end in a reload.
 * SetLevel instead hands the text of levelField to TesterConsole.
 */
namespace Crumbfall.Game;

// The hidden codes that a tester types as the player's name, and the tester console beside it.
public sealed partial class PlayerName
{
    private const string PrizeCode = "we hit a kiwi";
    private const string RepairCode = "mend gifts";
    private const string StageCode = "xu hitier";
    private const string JoystickCode = "knurl";
    private const int RepairedPrizeIndex = 15;
    private const int HighStage = 25;

    /// <summary>
    /// Lower-cased, so a code matches in whatever case it is typed; the codes themselves must
    /// therefore be written in lower case.
    /// </summary>
    private static string Code => StoredName.ToLowerInvariant();

    public void SearchForCheatCode()
    {
        const string RedeemedKey = PrizeCode + " redeemed";
        // The whole name must match here, whereas the repair and joystick codes may sit inside a
        // longer name.
        if (Code != PrizeCode || App.Settings.GetInt(RedeemedKey) != 0)
            return;

        var island = SpecialRewardIsland.self;
        island.PickAPrize(0, island.cheatCodes);
        ResetName();
        App.Settings.SetInt(RedeemedKey, 1);
        island.MoveToIsland("cheat code");
    }

    public void SearchForBugCode()
    {
        if (!Code.Contains(RepairCode))
            return;
        PrizeIsland.self.SetPrizeIndex(RepairedPrizeIndex);
        ResetNameAndReload();
    }

    public void SearchForCohortCode()
    {
        // An ordinary name falls through to the return, so it is neither reset nor followed by a
        // reload.
        if (CohortOf(Code) is { } cohort)
            App.Publisher.Cohort = cohort;
        else if (Code == StageCode)
            LevelDisplay.self.SetLevelTextSetting(HighStage);
        else if (Code.Contains(JoystickCode))
            ChooseJoystick(Code);
        else
            return;
        ResetNameAndReload();
    }

    /// <summary>Runs what was typed into the console.</summary>
    public void SetLevel()
    {
        // Run returns false just for a level that was turned down, and then the field goes back to
        // the current level.
        if (!TesterConsole.Run(levelField.Value))
            levelField.Value = LevelManager.self.GetLevel().ToString();
    }

    private static string? CohortOf(string code) =>
        code switch
        {
            "xu bigmart" => "NewShopAndChallenges",
            "xu loudpush" => "AggressiveAds",
            "xu kindpop" => "ForgivingAds",
            "xu norm" => "Control",
            "xu quest" => "Challenges",
            "xu questpay" => "DailyRewards+Challenges",
            "xu pay" => "DailyRewards",
            "xu ladder" => "RankedMode",
            "xu morepush" => "ExtraAds",
            "xu growth" => "DoubleSizeUp",
            _ => null,
        };

    private static void ChooseJoystick(string code)
    {
        // The code word holds neither letter, so what is typed around it decides. With both, 'a'
        // wins; with neither, the joystick stays but the name is still reset.
        if (code.Contains('a'))
            JoystickManager.self.SetID(0);
        else if (code.Contains('b'))
            JoystickManager.self.SetID(1);
    }

    private void ResetNameAndReload()
    {
        ResetName();
        GameManager.self.ReloadGame();
    }
}
