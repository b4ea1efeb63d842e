/*
 * Arranges texts at size 40 in a rectangle of 260 by 130 and checks the lines, the size and the
 * widths that come out. Line widths and the layout's height are measured for size 1, so the tests
 * multiply them by the size before comparing them with the rectangle. The extra 0.01 in the upper
 * limits allows for rounding.
 */
using Crumbfall.Desktop.Drawing;

namespace Crumbfall.Tests.Desktop;

public sealed class TextLayoutTests
{
    [Theory]
    [InlineData("fits", true, "fits", false)]
    [InlineData("one\n\nthree", false, "one||three", false)]
    [InlineData("far too long for a line", false, "far too long for a line", true)]
    [InlineData("far too long for a line", true, "far too long|for a line", false)]
    [InlineData("a Schwarzwälderkirschtorte", true, "a|Schwarzwälderkirschtorte", true)]
    [InlineData("  Schwarzwälderkirschtorte", true, "  Schwarzwälderkirschtorte", true)]
    [InlineData("1\n2\n3\n4\n5", true, "1|2|3|4|5", true)]
    [InlineData("Maximilian-Alexander the", true, "Maximilian-|Alexander|the", false)]
    [InlineData("Crumbfall-Championship-Winner", true, "Crumbfall-|Championship-|Winner", true)]
    [InlineData("far too long-5 -- for a-", true, "far too|long-5 -- for|a-", false)]
    [InlineData("猫 \ud83d", true, "猫 \ud83d", false)]
    public void Text_is_broken_and_shrunk_to_stay_in_its_rectangle(string text, bool wraps, string lines, bool shrinks)
    {
        var layout = new TextLayout();

        layout.Arrange(text, 40, new Vector2(260, 130), wraps);

        // Each line is a range into the text, so a blank or line break dropped at a break shows as
        // missing between the bars.
        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => text[line.Characters])));
        Assert.Equal(shrinks, layout.Size < 40);
        Assert.InRange(layout.Lines.Max(line => line.Width) * layout.Size, 1, 260.01);
        Assert.InRange(layout.Height * layout.Size, 1, 130.01);
    }

    [Theory]
    [InlineData("Schwarzwälderkirschtorte", true)]
    [InlineData("  Schwarzwälderkirschtorte", true)]
    [InlineData("Kirschtorten", false)]
    [InlineData("far too long for a line", false)]
    [InlineData(
        "\U0001F36A\U0001F36A\U0001F36A\U0001F36A\U0001F36A\U0001F36A\U0001F36A\U0001F36A\U0001F36A\U0001F36A\U0001F36A\U0001F36A\U0001F36A\U0001F36A",
        true
    )]
    public void A_text_that_may_break_its_words_does_so_only_where_they_would_shrink_it_by_more_than_a_quarter(
        string text,
        bool broken
    )
    {
        var layout = new TextLayout();

        layout.Arrange(text, 40, new Vector2(260, 130), wraps: true, breaksWords: true);

        // The last line ends with the text, where there is no next character to look at. A break
        // is inside a word when neither the character before it nor the one after it is a blank.
        var ends = layout.Lines.Select(line => line.Characters.End.Value).SkipLast(1).ToList();
        Assert.Equal(broken, ends.Any(end => text[end - 1] != ' ' && text[end] != ' '));
        // Each of the pictured characters takes two chars, and a line that began with the second
        // would cut one in half.
        Assert.DoesNotContain(ends, end => char.IsLowSurrogate(text[end]));
        // Blanks may go at a break, but no other character may be lost or repeated.
        Assert.Equal(
            text.Replace(" ", ""),
            string.Concat(layout.Lines.Select(line => text[line.Characters])).Replace(" ", "")
        );
        Assert.False(string.IsNullOrWhiteSpace(text[layout.Lines[0].Characters]));
        // 30 is three quarters of 40, the smallest size allowed before words are broken instead.
        Assert.InRange(layout.Size, 30, 40);
        Assert.InRange(layout.Lines.Max(line => line.Width) * layout.Size, 1, 260.01);
        Assert.InRange(layout.Height * layout.Size, 1, 130.01);
    }

    [Theory]
    [InlineData("  Maximilian-Alexander the", false)]
    [InlineData("  Schwarzwälderkirschtorte", true)]
    public void The_lines_after_a_text_that_leads_with_blanks_start_where_its_letters_do(string text, bool breaksWords)
    {
        var layout = new TextLayout();
        // Measures the two blanks alone. The width is for size 1, as the indents are, so it stays
        // comparable if the next text shrinks. It is read before the same layout is arranged
        // again.
        layout.Arrange("  ", 40, new Vector2(260, 130), wraps: false);
        float blanks = layout.Lines[0].Width;

        layout.Arrange(text, 40, new Vector2(260, 130), wraps: true, breaksWords);

        Assert.True(layout.Lines.Count > 1);
        Assert.Equal([0, .. layout.Lines.Skip(1).Select(_ => blanks)], layout.Lines.Select(line => line.Indent));
        Assert.InRange(layout.Lines.Max(line => line.Width) * layout.Size, 1, 260.01);
    }

    [Theory]
    [InlineData("AV", true)]
    [InlineData("To", true)]
    [InlineData("HH", false)]
    [InlineData("74", false)]
    public void Letters_that_leave_room_for_each_other_move_closer(string pair, bool closer)
    {
        var layout = new TextLayout();

        layout.Arrange(pair, 40, new Vector2(260, 130), wraps: false);

        // The width the pair would have if each letter kept its full advance.
        float apart = pair.Sum(letter => Glyph.Of(new(letter)).Advance);
        Assert.Equal(closer, layout.Lines[0].Width < apart - 0.01f);
    }
}
