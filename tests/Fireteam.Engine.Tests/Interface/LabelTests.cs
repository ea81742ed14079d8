/*
 * Checks how text is wrapped, coloured, shrunk and placed. Most tests use Squares, whose letters
 * are all one unit wide and whose lines are one high, so limits can be read as counts of letters
 * and lines. Some go through Label and others build a TextLayout directly; the last one uses the
 * default font and paints a picture.
 */
using SkiaSharp;

namespace Fireteam.Engine.Tests;

public class LabelTests
{
    /// <summary>Every character is one em wide, so widths count characters on any machine.</summary>
    private static readonly TextFormat Squares =
        new() { Font = new Font("squares") { Alphabet = _ => new Glyph(1, null) }, LineSpacing = 1 };

    /// <summary>
    /// A width of 0 sets no limit, and a word that is too long is cut. Japanese may break between
    /// letters, but 。 must not begin a line, so it takes せ down with it, and ミサイルだ stays whole.
    /// Korean breaks at its spaces, paths after a slash or backslash, and colour tags take no
    /// width.
    /// </summary>
    [Theory]
    [InlineData("one two three", 7, "one two\nthree")]
    [InlineData("one\ntwo", 0, "one\ntwo")]
    [InlineData("abcdefgh", 3, "abc\ndef\ngh")]
    [InlineData("敵を倒せ。次へ", 4, "敵を倒\nせ。次へ")]
    [InlineData("모든 적을 제거", 4, "모든\n적을\n제거")]
    [InlineData("敵のミサイルだ", 5, "敵の\nミサイルだ")]
    [InlineData("[#FF0000]red RGBA(0,1,0,1)green", 5, "red\ngreen")]
    [InlineData("/home/someone/fireteam", 10, "/home/\nsomeone/\nfireteam")]
    [InlineData("C:\\Users\\Ann\\fireteam", 10, "C:\\Users\\\nAnn\\\nfireteam")]
    public void WrapsWhereAReaderExpects(string text, float width, string shown)
    {
        var label = new Label { Format = Squares with { MaxWidth = width, MinScale = 1 }, Text = text };

        Assert.Equal(text, label.Text);
        Assert.Equal(shown, label.Layout.DisplayText);
        Assert.Equal(shown.Count(character => character == '\n'), label.GetLineBreaksCount());
    }

    [Fact]
    public void TagsColourWhatFollowsAndAMalformedOneEndsTheColour()
    {
        // The hexadecimal 80 is an alpha of 128. The malformed tag is not shown either, which
        // leaves just four letters.
        var line = new TextLayout("a[#FF000080]bRGBA(0,1,0,1)c[#nope]d", Squares).Lines[0];

        Assert.Equal([SKColors.White, new SKColor(255, 0, 0, 128), SKColors.Lime, SKColors.White],
            line.Select(letter => letter.Color));
    }

    [Fact]
    public void ShrinksToFitAndReportsWhatCannot()
    {
        var line = Squares with { MaxWidth = 8, Multiline = false };
        // Ten letters fit into 8 at a scale of 0.8. Forty would need 0.2, which is too small, so
        // they are cut and end in dots.
        var shrunk = new TextLayout("0123456789", line);
        var cut = new TextLayout(new string('x', 40), line);
        // At full size "aaa bbb" is 7 wide and the text would take three lines. At 6/7 both words
        // fit on the first line, and two lines are enough.
        var box = new TextLayout("aaa bbb ccc", Squares with { MaxWidth = 6, MaxHeight = 2 });

        Assert.Equal(("0123456789", false), (shrunk.DisplayText, shrunk.Overflows));
        Assert.InRange(shrunk.Width, 7.5f, 8);
        Assert.True(cut.Overflows && cut.Width <= 8 && cut.DisplayText.EndsWith("..."));
        Assert.True(box is { Overflows: false, LineCount: 2, Height: <= 2 });
    }

    [Fact]
    public void PaintsItsTextWhereTheAnchorSays()
    {
        var label = new Label { Format = new TextFormat { Size = 10, Anchor = TextAnchor.LowerRight }, Text = "Hold" };

        Assert.Equal(Vector2.Zero, label.Layout.BottomRight);
        // With its lower right corner at the origin, the text lies to the left of it and above.
        Assert.True(label.Area.Center is { X: < 0, Y: > 0 });
        Assert.Contains(byte.MaxValue, label.Texture!.Rasterise(200, 100).Bytes);
    }
}
