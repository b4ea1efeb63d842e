using System.CommandLine;
using Crumbfall.Game;

namespace Crumbfall.Desktop.Commands;

/// <summary>
/// The options that the game and the harness share, and the way to make more that check their values.
/// </summary>
public static class CommandOptions
{
    private const int LargestSide = 8192;

    /// <summary>Gives false for a text that is not a proper value.</summary>
    public delegate bool Parser<T>(string text, out T value);

    /// <summary>Only a cohort that the game knows: another would quietly give the previous one's features.</summary>
    public static Option<string?> Cohort() =>
        Checked(
            "--cohort",
            "NAME",
            "The publisher's A/B cohort, such as RankedMode. It is remembered.",
            $"one of {string.Join(", ", ABTestManager.Cohorts)}",
            (string text, out string? value) => ABTestManager.Cohorts.Contains(value = text)
        );

    public static Option<BuildKind> Build() => Choice<BuildKind>("--build", "Which of the publisher's builds to run.");

    public static Option<(int Width, int Height)?> Size(
        string description = "The size in pixels; 540x960 unless given."
    ) =>
        Checked<(int, int)?>(
            "--size",
            "WxH",
            description,
            $"a size such as 540x960, each side from {Window.SmallestSide} to {LargestSide}",
            TryParseSize
        );

    public static Option<string?> Text(string name, string placeholder, string description) =>
        Checked(
            name,
            placeholder,
            description,
            $"a {placeholder}",
            (string text, out string? value) => !string.IsNullOrWhiteSpace(value = text)
        );

    /// <summary>One of an enum's names, in lower case; its first member unless given.</summary>
    public static Option<T> Choice<T>(string name, string description)
        where T : struct, Enum
    {
        string[] names = Array.ConvertAll(Enum.GetNames<T>(), member => member.ToLowerInvariant());
        return Checked(
            name,
            string.Join('|', names),
            description,
            $"one of {string.Join(", ", names)}",
            (string text, out T value) => Enum.TryParse(text, ignoreCase: true, out value) && names.Contains(text)
        );
    }

    /// <param name="expected">Completes "--name takes ...", for a value that is refused.</param>
    public static Option<T> Checked<T>(
        string name,
        string placeholder,
        string description,
        string expected,
        Parser<T> parse
    ) =>
        new(name)
        {
            HelpName = placeholder,
            Description = description,
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = result =>
            {
                string text = result.Tokens[0].Value;
                if (IsOptionName(text))
                    result.AddError($"{name} needs a value ({placeholder}), but {text} came next.");
                else if (!parse(text, out var value))
                    result.AddError($"{name} takes {expected}, not '{text}'.");
                else
                    return value;
                return default;
            },
        };

    /// <summary>The parser takes the next word as the value even when it is the next option.</summary>
    private static bool IsOptionName(string text) => text.StartsWith("--", StringComparison.Ordinal);

    private static bool TryParseSize(string text, out (int, int)? size)
    {
        size =
            text.Split('x') is [var width, var height] && Side(width) is { } w && Side(height) is { } h ? (w, h) : null;
        return size is not null;

        static int? Side(string text) =>
            int.TryParse(text, out int side) && side is >= Window.SmallestSide and <= LargestSide ? side : null;
    }
}
