using System.Numerics;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Tests.Rendering;

public sealed class TextLayoutTests
{
    private static readonly ITextMetrics Metrics = new FixedTextMetrics();
    private static readonly Color Red = Color.FromHex("#A90404FF");
    private static readonly Color Blue = Color.FromHex("#0002FFFF");

    /// <summary>
    /// At width 80 "aaa bbb" takes 70 and fits, while the next word would not. A word longer than
    /// the line is cut every three characters at width 30.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 80f, new[] { "aaa bbb", "ccc" })]
    [InlineData("aaa bbb ccc", 30f, new[] { "aaa", "bbb", "ccc" })]
    [InlineData("abcdefgh", 30f, new[] { "abc", "def", "gh" })]
    [InlineData("one\ntwo", 1000f, new[] { "one", "two" })]
    [InlineData("调试测试程序", 30f, new[] { "调试测", "试程序" })]
    public void Wrapping_breaks_before_the_word_that_would_pass_the_width(string text, float width, string[] lines)
    {
        var laid = TextLayout.Lay(text, new OverlayTextStyle(10f, Color.White, WordWrap: true), new Vector2(width, 0f), Metrics, out var height);

        // Runs with the same Y form one line; the space left at a break is trimmed before
        // comparing.
        var drawn = laid.Runs.GroupBy(r => r.Offset.Y).Select(g => string.Concat(g.Select(r => r.Text)).TrimEnd()).ToArray();
        Assert.Equal(lines, drawn);
        Assert.Equal(lines.Length * 20f, height);
        // Height wraps at the given width even though this style does not ask for wrapping.
        Assert.Equal(height, TextLayout.Height(text, new OverlayTextStyle(10f, Color.White), width, Metrics));
    }

    [Fact]
    public void Colour_markup_colours_its_text_and_a_broken_tag_stays_as_written()
    {
        // Closing the inner tag returns to the outer colour. A colour name is not accepted, so
        // that tag and its closing tag stay as text.
        var laid = TextLayout.Lay("a<color=#A90404FF>bc<color=#0002FF>d</color></color>e<color=red>f</color>", new OverlayTextStyle(10f, Color.Black), new Vector2(1000f, 0f), Metrics, out _);

        Assert.Equal(
            [("a", Color.Black, 0f), ("bc", Red, 10f), ("d", Blue, 30f), ("e<color=red>f</color>", Color.Black, 40f)],
            laid.Runs.Select(r => (r.Text, r.Color, r.Offset.X)));
    }

    [Fact]
    public void Without_wrapping_a_line_stays_whole_and_centred_text_sits_in_the_middle_of_its_box()
    {
        var laid = TextLayout.Lay("Show", new OverlayTextStyle(10f, Color.White, Centered: true), new Vector2(20f, 50f), Metrics, out var height);

        var run = Assert.Single(laid.Runs);
        Assert.Equal(20f, height);
        // The text is 40 wide in a box of 20, so it starts at (20 - 40) / 2 = -10; vertically it
        // starts at (50 - 20) / 2 = 15.
        Assert.Equal(new Vector2(-10f, 15f), run.Offset);
    }
}
