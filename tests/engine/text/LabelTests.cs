/*
 * Checks how labels size themselves and their neighbours, and what they put on screen. The sizing
 * tests step the stage after a change, then read the measured nodes. The drawing tests take a
 * screenshot and look at the set of colours in it.
 */
namespace Tovrin.Engine.Tests;

public class LabelTests : EngineTest
{
    private static readonly TextStyle Style = new(40, FontWeight.Bold, SKColors.Black);

    [Fact]
    public void A_row_follows_a_label_that_fits_its_text_up_to_its_greatest_width()
    {
        var label = new Node().Tall(50).Add(new Label(Style) { Text = "12", FitsWidth = true, MaxWidth = 200 });
        var row = Show(new Node().Having(new StackLayout(Axis.Horizontal) { FitsContent = true }))
            .With(new Node().Size(30), label);
        Stage.Step();
        Assert.Equal(30 + label.PreferredSize.X, row.Width, 0.01f);

        label.Text = "123456789012";
        Stage.Step();
        // The label stops at its greatest width of 200, which with the 30 beside it makes 230. The
        // long text has to be fitted into that without overflowing.
        Assert.InRange(row.Width, 225, 230.1f);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void A_label_that_fits_its_height_grows_when_it_is_made_narrower()
    {
        var label = Show(new Node().Wide(600).Add(new Label(Style) { Text = "one two three four", FitsHeight = true }));
        Stage.Step();
        var oneLine = label.Node.Height;

        label.Node.Width = 220;
        Stage.Step();

        // At 220 the text needs two lines instead of one, so the height has to roughly double.
        Assert.InRange(label.Node.Height / oneLine, 1.9f, 2.2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_text_that_is_cleared_leaves_nothing_on_screen(bool bent)
    {
        var style = Style with { OutlineColor = SKColors.Red, OutlineWidth = 5, ShadowColor = SKColors.Blue };
        var label = Show(new Node().Size(400, 50).Add(new Label(style) { Text = "Ẳjf गेंदों ਨੂੰ" }));
        // Bending lifts clusters by up to 120 as the share goes from 0 to 1, well outside a box 50
        // high. Clearing has to remove what was drawn out there too.
        if (bent)
            label.Bend = place => new ClusterPose(new Vector2(300 * (place.Share - 0.5f), -120 * place.Share), 20);
        // Proves that the text was visible first; without this, a label that draws nothing would
        // pass the last check.
        Assert.Contains(SKColors.Red, ScreenColors());

        label.Text = "";

        Assert.Equal([SKColors.White], ScreenColors());
    }

    [Fact]
    public void A_character_that_no_font_has_is_reported_once_and_the_rest_is_shown()
    {
        var label = Show(new Node().Size(400, 50).Add(new Label(Style) { Text = "H\U0003FFF0\U0003FFF1" }));

        Assert.Contains(SKColors.Black, ScreenColors());
        Assert.True(label.HasMissingGlyphs);
        // Two different characters lack a glyph, yet the log may hold only one line about it.
        Assert.Single(World.Log.Lines, line => line.Contains("install fonts-noto-cjk"));
    }

    /// <summary>
    /// Reduces the screen to its distinct colours, so an empty screen is exactly one colour, white.
    /// The pixels are copied into the set before the image and bitmap are disposed.
    /// </summary>
    private HashSet<SKColor> ScreenColors()
    {
        using var image = Stage.Screenshot();
        using var bitmap = SKBitmap.FromImage(image);
        return [.. bitmap.Pixels];
    }
}
