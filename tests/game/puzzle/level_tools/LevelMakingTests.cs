/*
 * Checks the dealer and the level fingerprint on plain data, with no stage.
 */
namespace Tovrin.Tests;

public class LevelMakingTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(14)]
    public void A_deal_uses_each_colour_four_times_and_never_three_in_a_row(int colors)
    {
        var random = new Random(colors);
        for (var deal = 0; deal < 100; deal++)
        {
            var tubes = LevelDealer.Deal(colors, random.Next);

            Assert.Equal(
                Enumerable.Range(1, colors).Select(color => KeyValuePair.Create(color, 4)),
                tubes.SelectMany(tube => tube).Order().CountBy(color => color));
            // Four slots hold just two stretches of three, the first three and the last three, so
            // two checks are enough: 1112 fails here and 2111 on the next line.
            Assert.DoesNotContain(tubes, tube => tube[..3].Distinct().Count() == 1);
            Assert.DoesNotContain(tubes, tube => tube[1..].Distinct().Count() == 1);
        }
    }

    [Fact]
    public void A_fingerprint_sees_through_tube_order_and_colour_names_but_not_a_swap_of_balls()
    {
        var original = LevelFingerprint.Of(BoardText.Tubes("1123 1322 1233"));

        // Renaming 1, 2, 3 to 2, 3, 1 turns 1123 into 2231, which stands second here.
        Assert.Equal(original, LevelFingerprint.Of(BoardText.Tubes("2311 2231 2133")));
        Assert.NotEqual(original, LevelFingerprint.Of(BoardText.Tubes("1213 1322 1233")));
    }
}
