/*
 * Chooses what is typed in two even draws: first a list that suits the field, then an entry of
 * that list. A list's weight is therefore how often it is named, not how many entries it has.
 */
namespace Crumbfall.Harness.Monkeys;

/// <summary>What a monkey types.</summary>
internal static class Words
{
    /// <summary>
    /// Has empty and blank text, characters that JSON must escape, a surrogate pair, a tag with a
    /// format placeholder, and letters whose case depends on the culture.
    /// </summary>
    private static readonly string[] Nonsense = ["Bun", "", " ", "You", "ЖЖЖЖЖЖЖЖЖЖЖЖЖЖЖЖ", "😀\"\\", "<b>{0}", "İı\b"];

    private static readonly string[] Numbers =
    [
        "0",
        "1",
        "3",
        "6",
        "53",
        "54",
        "-1",
        "2.5",
        "999999999",
        "1e99",
        "NaN",
    ];

    private static readonly string[] NameCodes =
    [
        "we hit a kiwi",
        "We Hit A Kiwi",
        "mend gifts",
        "xu hitier",
        "knurl a",
        "knurl b",
    ];

    private static readonly string[] CohortCodes =
    [
        .. "bigmart loudpush kindpop norm quest questpay pay ladder morepush growth"
            .Split(' ')
            .Select(word => $"xu {word}"),
    ];

    /// <summary>
    /// Split at commas, since many of the commands contain spaces.
    /// </summary>
    private static readonly string[] ConsoleLines =
    [
        .. "beach,grass,og,palette 2,palette 5,ant,small ant,hermit crab,man crab,ladybug,whirlpool".Split(','),
        .. "wiggle,kill,flags,crown,points,leaderboard,top left,no pickup,inflate values,saturate,no parry".Split(','),
        .. "shorter throw,combat focused,shredding focused,instant throw,outline foods,outline ants".Split(','),
        .. "outline player,cpi sizes,arc throw,size up,first kill fakes,nerf ai eating".Split(','),
    ];

    /// <summary>Seldom a cohort's code, so that most of a visit is spent in the cohort that was asked for.</summary>
    public static string For(InputField field, Random random)
    {
        // In the name field a cohort code comes up in 1 of 20 texts: one list in five, and that is
        // CohortCodes one time in four.
        string[][] lists =
            field == PlayerName.self.inputField
                ? [Nonsense, Nonsense, NameCodes, NameCodes, random.OneIn(4) ? CohortCodes : Numbers]
            : field == PlayerName.self.levelField ? [Nonsense, Numbers, ConsoleLines, ConsoleLines]
            : [Nonsense, Numbers, Numbers];
        return random.Pick(random.Pick(lists));
    }
}
