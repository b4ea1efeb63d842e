using System.Text;

namespace Crumbfall.Desktop.Commands;

/// <summary>
/// Standard output and error as the game uses them: a line that they will not take, on a full disk, a closed pipe or a
/// closed terminal, or where no more files may be opened, is lost, where the runtime would end the game at once and lose the progress not yet saved. A line
/// holds no control character, so that a path with a line break or a terminal's escape in it stays one line, and
/// cannot steer the terminal.
/// </summary>
public static class Terminal
{
    /// <summary>Puts the streams that take no fault in place of the runtime's own.</summary>
    public static void TakeNoFault()
    {
        Console.SetOut(new FaultlessWriter(Console.Out));
        Console.SetError(new FaultlessWriter(Console.Error));
    }

    /// <summary>Writes one line to standard error.</summary>
    public static void Say(string line) => Console.Error.WriteLine(Visible(line));

    /// <summary>The line with each control character written as its code, such as \n or \u001b.</summary>
    public static string Visible(string line)
    {
        if (!line.Any(char.IsControl))
            return line;
        var shown = new StringBuilder(line.Length + 8);
        foreach (char letter in line)
        {
            shown.Append(
                letter switch
                {
                    '\n' => "\\n",
                    '\r' => "\\r",
                    '\t' => "\\t",
                    _ when char.IsControl(letter) => $"\\u{(int)letter:x4}",
                    _ => letter.ToString(),
                }
            );
        }
        return shown.ToString();
    }

    private sealed class FaultlessWriter(TextWriter inner) : TextWriter
    {
        public override Encoding Encoding => inner.Encoding;

        public override IFormatProvider FormatProvider => inner.FormatProvider;

        public override void Write(char value) => Attempt(() => inner.Write(value));

        public override void Write(string? value) => Attempt(() => inner.Write(value));

        public override void Write(char[] buffer, int index, int count) =>
            Attempt(() => inner.Write(buffer, index, count));

        public override void WriteLine(string? value) => Attempt(() => inner.WriteLine(value));

        public override void Flush() => Attempt(inner.Flush);

        private static void Attempt(Action write)
        {
            try
            {
                write();
            }
            catch (Exception)
            {
                // Nowhere is left to say so, whatever the fault: the runtime may not even open the terminal.
            }
        }
    }
}
