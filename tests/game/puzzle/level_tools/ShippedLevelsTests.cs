/*
 * Loads the shipped level list once and checks it first as data, then by play. Shape, uniqueness
 * and the spread of sizes are checked over the list as a whole, while the searches run on chosen
 * levels. The last test makes the first 80 levels anew and compares them with the file.
 */
using System.Text.Json;

namespace Tovrin.Tests;

/// <summary>The guarantees of the shipped list. The benchmark solves every level; these tests, a sample.</summary>
public class ShippedLevelsTests
{
    private static readonly ChapterData[] Levels = JsonSerializer.Deserialize<ChapterData[]>(
        File.ReadAllText(Path.Combine(Repository.Root, "content", "levels.json")))!;

    [Fact]
    public void Every_level_is_well_formed_and_a_puzzle_of_its_own()
    {
        // A fingerprint ignores tube order and colour names, so with the length check this means
        // that no level is another one in disguise.
        Assert.Equal(10_000, Levels.DistinctBy(level => LevelFingerprint.Of(level.Tubes)).Count());
        Assert.Equal(10_000, Levels.Length);
        Assert.All(Levels.Skip(2), level =>
        {
            // Balls 0 to 3 give colour 1, balls 4 to 7 colour 2 and so on, so a level of two tubes
            // must sort to 1111 2222.
            var fourOfEach = Enumerable.Range(0, level.Tubes.Length * 4).Select(ball => (ball / 4) + 1);
            Assert.True(level.Tubes.All(tube => tube.Length == 4));
            Assert.True(level.Tubes.SelectMany(tube => tube).Order().SequenceEqual(fourOfEach));
            Assert.True(level.Moves >= Position.OfLevel(level.Tubes).FewestMovesLeft);
        });
    }

    [Fact]
    public void Difficulty_starts_low_and_rises_through_every_layout_with_easier_levels_throughout()
    {
        var sizes = Levels.Select(level => level.Tubes.Length).ToArray();

        Assert.All(sizes[..15], size => Assert.InRange(size, 2, 7));
        Assert.Equal(Enumerable.Range(2, 13), sizes[..400].Distinct().Order());
        // After the first 400 levels, each stretch of 20 must hold one of at most 7 tubes and one
        // of 14, the largest size.
        Assert.All(sizes[400..].Chunk(20), stretch => Assert.True(stretch.Min() <= 7 && stretch.Max() == 14));
    }

    [Fact]
    public void The_first_two_levels_are_won_as_the_finger_shows()
    {
        var first = HandMadeLevels.StartOf(0, Levels[0].Tubes);
        var second = HandMadeLevels.StartOf(1, Levels[1].Tubes);

        Assert.Equal((2, 3), (first.Count, second.Count));
        Assert.True(Play(first, 0, 1).IsWon);
        Assert.True(Play(second, 0, 1)[1].IsFull);
        Assert.True(Play(Play(second, 0, 1), 0, 2).IsWon);
    }

    [Fact]
    public void The_wand_tutorial_leaves_a_level_that_can_be_won()
    {
        var tubes = Levels[8].Tubes;
        Assert.Equal(7, tubes.Length);
        Assert.True(Column.Of(tubes[6]).IsColorful);

        // Tubes are listed bottom first, so this takes the run of one colour at the bottom. A tube
        // 1123 would leave 23 in its place and put 11 in a tube of its own.
        var pulled = tubes[6].TakeWhile(color => color == tubes[6][0]).ToArray();
        var afterWand = Position.OfLevel([.. tubes[..6], tubes[6][pulled.Length..], pulled], spareColumns: 1);

        Assert.NotNull(Playouts.FollowHints(afterWand));
    }

    [Fact]
    public void Hints_alone_win_a_sample_in_its_moves_and_nothing_wins_faster()
    {
        // The first 30 levels and each later index that 97 divides make 133 of the 10,000.
        foreach (var (index, level) in Levels.Index().Where(entry => entry.Index < 30 || entry.Index % 97 == 0))
        {
            var start = HandMadeLevels.StartOf(index, level.Tubes);

            Assert.Equal(level.Moves, Playouts.FollowHints(start));
            Assert.Equal(level.Moves, MoveSearch.FindShortestWin(start)?.Count);
        }
    }

    /// <summary>
    /// Comparing 80 new levels with the start of the full list also shows that the length asked for
    /// does not change the levels.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_default_seed_remakes_the_list_on_any_number_of_threads(int threads) =>
        Assert.Equal(
            JsonSerializer.Serialize(Levels[..80]),
            JsonSerializer.Serialize(new LevelListMaker(seed: 1).Make(80, threads)));

    private static Position Play(Position position, int from, int to)
    {
        List<Move> moves = [];
        MoveRules.Legal(position, moves);
        // Single throws when the move is not legal, so a tutorial step that cannot be played fails
        // here.
        return position.After(moves.Single(move => move.From == from && move.To == to));
    }
}
