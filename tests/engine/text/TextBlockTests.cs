/*
 * Checks line breaking, reading order, tags, shrinking and font choice of text blocks without a
 * stage. Most tests lay out a text in a box and compare its visible lines, size or flags. Box
 * widths are derived from measured text, so the expectations do not depend on the exact widths of
 * a font's glyphs.
 */
namespace Tovrin.Engine.Tests;

public class TextBlockTests
{
    /// <summary>
    /// The smallest size equals the normal one, so this style cannot shrink and a narrow box has to
    /// break the text.
    /// </summary>
    private static readonly TextStyle Fixed = new(40, FontWeight.Regular, SKColors.Black) { MinSize = 40 };
    private static readonly TextStyle Shrinking = Fixed with { MinSize = 20 };
    private static readonly Vector2 Endless = new(float.PositiveInfinity);

    [Theory]
    [InlineData("one two three", "one two t", "one two|three")]
    [InlineData("one\n\ntwo", "one two", "one||two")]
    [InlineData("Bonus-Level", "Bonus-Le", "Bonus-|Level")]
    [InlineData("Très bien !", "Très bien ", "Très|bien !")]
    [InlineData("ボールを移動", "ボールを", "ボールを|移動")]
    [InlineData("同じ色です。次", "同じ色です", "同じ色で|す。次")]
    [InlineData("点击这「开始」", "点击这「", "点击这|「开始」")]
    [InlineData("공을 옮기세요", "공을 옮기세", "공을|옮기세요")]
    [InlineData("축하드립니다", "축하드립", "축하드립|니다")]
    [InlineData("oooooo", "oooo", "oooo|oo")]
    public void Lines_break_where_the_script_allows(string text, string asWideAs, string expected)
    {
        // The extra unit keeps rounding from pushing out the text that is meant to fit.
        var block = new TextBlock(text, Fixed, Endless with { X = WidthOf(asWideAs) + 1 });

        Assert.Equal(expected, string.Join('|', block.VisibleLines));
    }

    /// <summary>
    /// The expected strings list characters as drawn from left to right. Digits and Latin words
    /// keep their own order inside a Hebrew line. Under "he" a text that opens with Hebrew runs
    /// from the right, so its "!" lands at the left end; under "en", or when the text opens with
    /// Latin, the line runs from the left and "!" stays at the right.
    /// </summary>
    [Theory]
    [InlineData("he", "אבג 12", "12 גבא")]
    [InlineData("he", "3 / 31", "3 / 31")]
    [InlineData("he", "אב 3 / 31", "3 / 31 בא")]
    [InlineData("he", "אב 21/30 גד!", "!דג 21/30 בא")]
    [InlineData("he", "אב +5 גד 50%", "50% דג +5 בא")]
    [InlineData("he", "אב-5", "5-בא")]
    [InlineData("he", "אב Tovrin 2 גד", "דג Tovrin 2 בא")]
    [InlineData("he", "אב Tovrin (XP)", "Tovrin (XP) בא")]
    [InlineData("he", "Tovrin אב!", "Tovrin בא!")]
    [InlineData("en", "אב גד!", "דג בא!")]
    public void Hebrew_runs_right_to_left_with_numbers_and_latin_in_order(string language, string text, string shown) =>
        Assert.Equal(shown, new TextBlock(text, Fixed, Endless, language).VisibleLines.Single());

    /// <summary>
    /// Unknown or malformed tags stay visible as text, an unclosed known tag still works, and a
    /// closing tag without an opening one is dropped.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><color=#FF6347>b</color><color=blue>c", false, "abc")]
    [InlineData("<b>a</b><sprite=0>", true, "<b>a</b><sprite=0>")]
    [InlineData("1 < 2 <i> <color=nope> <space=em> <b", false, "1 < 2 <i> <color=nope> <space=em> <b")]
    [InlineData("</color></b>a", false, "a")]
    public void Only_known_tags_are_read_and_none_in_plain_text(string text, bool plain, string shown) =>
        Assert.Equal(shown, new TextBlock(text, Fixed, Endless, plain: plain).VisibleLines.Single());

    [Fact]
    public void Tags_change_the_width_and_the_colour_across_lines()
    {
        Assert.True(WidthOf("<b>word</b>") > WidthOf("word"));
        // Half an em at size 40 is 20.
        Assert.Equal(WidthOf("x") + 20, WidthOf("x<space=0.5em>"), 0.01f);

        // The blue tag opens before the line break and has to carry over to the next line. After
        // both tags close, the last letter returns to the style's black.
        var colors = Pixels("<color=red>H<color=#0000FF>\nH</color></color>H");
        Assert.Contains(SKColors.Red, colors);
        Assert.Contains(SKColors.Blue, colors);
        Assert.Contains(SKColors.Black, colors);
    }

    [Fact]
    public void A_long_word_shrinks_before_it_is_split_and_is_cut_only_at_the_smallest_size()
    {
        const string word = "Einstellungen";
        var width = WidthOf(word);

        var shrunk = new TextBlock(word, Shrinking, new Vector2(width * 0.75f, 500));
        Assert.Equal([word], shrunk.VisibleLines);
        // A box three quarters as wide as the word needs size 40 * 0.75 = 30, which is above the
        // minimum of 20.
        Assert.InRange(shrunk.FontSize, 29.5f, 30.1f);
        Assert.False(shrunk.Overflows);

        // Fitting 0.3 of the width would need size 12, below the minimum. The height of 30 leaves
        // no room for a second line at size 20, so the word is cut with an ellipsis.
        var cut = new TextBlock(word, Shrinking, new Vector2(width * 0.3f, 30));
        Assert.Matches("^Ein[a-z]*…$", cut.VisibleLines.Single());
        Assert.Equal(20, cut.FontSize);
        Assert.True(cut.Size.X <= width * 0.3f);
        Assert.True(cut.Overflows);
    }

    [Fact]
    public void A_box_made_to_the_measure_of_a_text_holds_it_unshrunk()
    {
        const string text = "Sort the balls until every tube holds one colour";
        var measured = new TextBlock(text, Shrinking, Endless with { X = 333 });

        // The measured size is used as the box with nothing added, so any loss in rounding would
        // show up as another break or a smaller font.
        var placed = new TextBlock(text, Shrinking, measured.Size);

        Assert.Equal(measured.VisibleLines, placed.VisibleLines);
        Assert.Equal(40, placed.FontSize);
    }

    [Theory]
    [InlineData("Größe Уровень Επίπεδο Cấp độ")]
    [InlineData("レベル 레벨 关卡")]
    [InlineData("स्तर पूरा हुआ। ਪੱਧਰ ਪੂਰਾ।")]
    [InlineData("🇫🇷 ★ \u200F\r\t")]
    public void Every_script_finds_a_font(string text) =>
        Assert.False(new TextBlock(text, Fixed, Endless).HasMissingGlyphs);

    /// <summary>
    /// The code points are the same in both calls and only the language differs, so a difference in
    /// pixels has to come from the chosen glyphs.
    /// </summary>
    [Fact]
    public void Han_characters_take_the_forms_of_the_readers_language() =>
        Assert.NotEqual(Pixels("直骨", "ja"), Pixels("直骨", "zh-Hans"));

    /// <summary>
    /// Without a limit on width the text neither wraps nor shrinks, so this is its natural width at
    /// size 40.
    /// </summary>
    private static float WidthOf(string text) => new TextBlock(text, Fixed, Endless).Size.X;

    private static SKColor[] Pixels(string text, string language = "en")
    {
        using var bitmap = new SKBitmap(120, 120);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        new TextBlock(text, Fixed, Endless, language).Draw(canvas, SKRect.Create(120, 120), new TextInk(Fixed.Color));
        return bitmap.Pixels;
    }
}
