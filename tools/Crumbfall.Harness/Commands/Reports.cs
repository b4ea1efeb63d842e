using System.CommandLine;
using System.Text.Json;
using Crumbfall.Desktop.Commands;

namespace Crumbfall.Harness.Commands;

/// <summary>What the commands that play the game have in common.</summary>
internal static class Reports
{
    /// <summary>A required option that takes "3" or "3-10".</summary>
    public static Option<int[]> Range(string name, string description, int highest = 1_000_000)
    {
        var option = CommandOptions.Checked<int[]>(
            name,
            "A-B",
            description,
            $"a range such as 1-3, up to {highest}",
            Parse
        );
        option.Required = true;
        return option;

        bool Parse(string text, out int[] values)
        {
            int[] ends = Array.ConvertAll(text.Split('-'), part => int.TryParse(part, out int end) ? end : -1);
            bool isRange = ends.Length <= 2 && ends[0] >= 0 && ends[^1] >= ends[0] && ends[^1] <= highest;
            values = isRange ? [.. Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)] : [];
            return isRange;
        }
    }

    public static void Print<T>(T report) =>
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));

    /// <summary>Shows the first error on standard error, where it does not disturb the report.</summary>
    public static void PrintFirst(IEnumerable<string> errors)
    {
        if (errors.FirstOrDefault() is { } error)
            Console.Error.WriteLine(error);
    }
}
