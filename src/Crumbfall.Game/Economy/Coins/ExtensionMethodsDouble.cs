namespace Crumbfall.Game;

/// <summary>Writes large numbers in three digits and a unit: 1239 is "1.23k".</summary>
public static class ExtensionMethodsDouble
{
    private const int Letters = 26;

    /// <summary>One letter for each power of a thousand, from the first on.</summary>
    private const string Units = "kmbtqQuUsSpPoOnNdDgGhHlLiIjJnNcCxXwWyYzZ";

    public static string ToShortString(this double value)
    {
        if (value < 1)
            return "0";
        if (double.IsInfinity(value))
            return "Inf";

        string digits = Math.Round(value, MidpointRounding.AwayFromZero).ToString("F0");
        if (digits.Length <= 3)
            return digits;

        int leading = digits.Length % 3;
        string head = leading == 0 ? digits[..3] : digits[..3].Insert(leading, ".");
        return head + Unit((digits.Length - 1) / 3);
    }

    private static string Unit(int tier)
    {
        if (tier <= Units.Length)
            return Units[tier - 1].ToString();
        var (first, second) = Math.DivRem(tier - Units.Length - 1, Letters);
        return $"{(char)('a' + first)}{(char)('a' + second)}";
    }
}
