/*
 * Reads the cohort when the component is created and writes it into static flags; OnFirstFrame
 * then colours an optional image to match. KnownCohort first replaces an unknown name with the
 * default one. Each case of the switch calls SetBasics, which writes five flags together, and some
 * cases add further flags or a longer spacing between interstitials.
 */
namespace Crumbfall.Game;

/// <summary>
/// Turns the publisher's cohort into flags. They outlive the scene, and a cohort leaves some as they were.
/// </summary>
public sealed class ABTestManager : Component
{
    public static bool TestingShop;
    public static bool TestingChallenges;
    public static bool LessX3;
    public static bool AggressiveAds;
    public static bool ForgivingAds;
    /// <summary>
    /// This flag and the three after it lie outside SetBasics. The shop and plain ad cohorts do not
    /// write them, so they keep their last value, which is false at launch.
    /// </summary>
    public static bool DailyRewards;
    public static bool ExtraAds;
    public static bool DoubleSizeUp;
    public static bool RankedMode;

    /// <summary>The publisher's cohorts that mean something here, spelt as the publisher spells them.</summary>
    public static readonly IReadOnlyList<string> Cohorts =
    [
        "Control",
        "ExtraAds",
        "DoubleSizeUp",
        "RankedMode",
        "DailyRewards",
        "Challenges",
        "DailyRewards+Challenges",
        "NewShopAndChallenges",
        "lessx3",
        "AggressiveAds",
        "ForgivingAds",
    ];

    /// <summary>Whether this launch has logged a stored cohort that the game does not know.</summary>
    private static bool toldOfUnknownCohort;

    public string cohort = "";
    public Image? cohortImage;
    public Color baseColor;
    public Color aggressiveAdsColor;
    public Color forgivingAdsColor;
    public Color newShopColor;

    protected override void OnCreate()
    {
        cohort = KnownCohort(App.Publisher.Cohort);
        // Replaces the spacing that an earlier cohort may have set; the shop and ad cases below
        // overwrite these zeros.
        SpaceInterstitials(seconds: 0, games: 0);
        switch (cohort)
        {
            case "Control" or "ExtraAds" or "DoubleSizeUp" or "RankedMode":
                SetBasics(aggressiveAds: true);
                DailyRewards = true;
                // Control and ExtraAds end up with the same flags and differ just in the image's
                // colour.
                ExtraAds = cohort is "Control" or "ExtraAds";
                DoubleSizeUp = cohort == "DoubleSizeUp";
                RankedMode = cohort == "RankedMode";
                break;
            case "DailyRewards" or "Challenges" or "DailyRewards+Challenges":
                // DailyRewards gets no challenges, Challenges gets no daily rewards, and the
                // combined cohort gets both.
                SetBasics(challenges: cohort != "DailyRewards", aggressiveAds: true);
                DailyRewards = cohort != "Challenges";
                break;
            case "NewShopAndChallenges" or "lessx3":
                SetBasics(shop: true, challenges: true, lessX3: cohort == "lessx3");
                SpaceInterstitials(seconds: 30, games: 3);
                break;
            case "AggressiveAds" or "ForgivingAds":
                // Arguments left out count as false, so this also turns off the shop, the
                // challenges and LessX3 from an earlier cohort.
                SetBasics(aggressiveAds: cohort == "AggressiveAds", forgivingAds: cohort == "ForgivingAds");
                SpaceInterstitials(seconds: 10, games: 0);
                break;
        }
    }

    protected override void OnFirstFrame()
    {
        if (!cohortImage.Exists())
            return;
        // Cohorts without a colour of their own, such as lessx3, keep the one that the image
        // already has.
        cohortImage.Color = cohort switch
        {
            "Control" => baseColor,
            "AggressiveAds" or "DoubleSizeUp" => aggressiveAdsColor,
            "ForgivingAds" or "ExtraAds" => forgivingAdsColor,
            "NewShopAndChallenges" or "RankedMode" => newShopColor,
            _ => cohortImage.Color,
        };
    }

    /// <summary>
    /// A cohort that the game does not know would leave every feature off, so it plays as a new installation does.
    /// </summary>
    private static string KnownCohort(string stored)
    {
        // The match is exact, case included: lessx3 is known, lessX3 is not.
        if (Cohorts.Contains(stored))
            return stored;
        // The flag is static, so a scene load that creates this component again does not repeat
        // the notice.
        if (!toldOfUnknownCohort)
            Log.Notice(
                $"The stored cohort \"{stored}\" is not one that the game knows; playing as {LocalPublisher.DefaultCohort}."
            );
        toldOfUnknownCohort = true;
        // Returned without a check, so the default must itself be in Cohorts, or no case of the
        // switch would set the flags.
        return LocalPublisher.DefaultCohort;
    }

    private static void SetBasics(
        bool shop = false,
        bool challenges = false,
        bool lessX3 = false,
        bool aggressiveAds = false,
        bool forgivingAds = false
    )
    {
        (TestingShop, TestingChallenges, LessX3) = (shop, challenges, lessX3);
        (AggressiveAds, ForgivingAds) = (aggressiveAds, forgivingAds);
    }

    /// <summary>
    /// The one number of seconds fills the first two conditions alike.
    /// </summary>
    private static void SpaceInterstitials(int seconds, int games) =>
        App.Publisher.SetInterstitialConditions(new(seconds, seconds, games, DelayAfterRewardedVideo: -1));
}
