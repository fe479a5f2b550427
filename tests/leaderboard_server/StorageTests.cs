/*
 * Checks what the boards keep in their SQLite file, and what they do when it is changed, damaged
 * or unwritable. Most tests play some scores, alter the file with RunSql or by overwriting it,
 * then play on and compare ranks. A file that cannot be used is moved aside under a name with
 * ".damaged" and the boards begin empty, whereas additions that do no harm and numbers out of
 * range leave the store in use. Reports holds what the service had to say about it.
 */
namespace Tovrin.Boards.Tests;

public sealed class StorageTests : BoardFixture
{
    /// <summary>
    /// Left without its closing parenthesis, so that each case can add constraints or columns of
    /// its own.
    /// </summary>
    private const string ScoresColumns = "scores (arrival INTEGER PRIMARY KEY, player INTEGER NOT NULL, "
        + "board INTEGER NOT NULL, period INTEGER NOT NULL, country TEXT NOT NULL, score INTEGER NOT NULL";

    /// <summary>
    /// In the order of ScoresColumns: arrival 1, player 2, board 1, period 12, no country, score 5.
    /// </summary>
    private const string Bos = "1, 2, 1, 12, '', 5";

    [Fact]
    public async Task ConcurrentScoresAreEachStoredOnceEvenFromTwoServices()
    {
        var devices = Enumerable.Range(0, 10).Select(number => new SimulatedDevice($"{number}")).ToArray();
        using (var second = Open())
        {
            var answers = await Task.WhenAll(Enumerable.Range(0, 1000).Select(number => Task.Run(() =>
            {
                var post = devices[number % devices.Length].Score(2);
                // Every third post goes through the second service, so each device's hundred
                // scores are split over both.
                return (number % 3 == 0 ? second : Boards).AnswerAsync(post.Path, post.Body);
            })));
            Assert.DoesNotContain(answers, answer => answer.Contains("error"));
        }

        var results = devices.Select(device => Current(device, Weekly)).ToArray();
        Assert.All(results, result => Assert.Equal(200, result.Score));
        // All ten are level on 200, yet each must have a rank of its own, as ties are settled by
        // order of arrival.
        Assert.Equal(Enumerable.Range(1, 10), results.Select(result => result.Rank ?? 0).Order());
    }

    [Fact]
    public void RanksFollowChangesMadeFromOutside()
    {
        Play(Ada.Score(3), Bo.Score(1));
        // Ada played first and so is player 1. With her rows gone, Bo must move up without a
        // restart.
        RunSql("DELETE FROM scores WHERE player = 1");
        Assert.Equal((1, 1), Current(Bo, Weekly));
    }

    [Fact]
    public void AScoreThatCannotBeStoredIsAnErrorAndCountsOnNoBoard()
    {
        Play(Ada.Score(1));
        // Only the country board's row fails, and FAIL in SQLite leaves earlier changes standing.
        // The service itself has to take back Bo's rows on the other boards.
        RunSql("CREATE TRIGGER fail BEFORE INSERT ON scores WHEN new.board = 3 BEGIN SELECT raise(FAIL, 'full'); END");

        Assert.NotNull(Ask(Bo.Score(3))["error"]);
        Assert.Contains("full", Assert.Single(Reports));
        Assert.Equal((1, 1), Current(Ada, Weekly));
        Assert.Equal((null, 0), Current(Bo, Weekly));
    }

    /// <summary>
    /// With 0 nothing of the file is left to recognise; with 4096 its beginning, header included,
    /// is intact and only what follows is damaged.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void ADamagedDatabaseIsKeptAsideAndTheBoardsStartAfresh(int intactBytes)
    {
        Play(Ada.Score(3));
        Restart();
        var damaged = File.ReadAllBytes(DatabasePath);
        damaged.AsSpan(intactBytes).Fill(0x55);
        File.WriteAllBytes(DatabasePath, damaged);
        // The first name is taken, so the damaged file must go to "damaged-2" instead.
        File.WriteAllText(DatabasePath + ".damaged", "an earlier one");

        Assert.Equal((1, 1), Result(Ada.Score(1), Weekly));
        Assert.Equal(damaged, File.ReadAllBytes(DatabasePath + ".damaged-2"));
        Assert.Contains("damaged-2", Assert.Single(Reports));
    }

    [Fact]
    public void AScoreStopsAtTheLargestNumberTheGameCanRead()
    {
        Play(Ada.Score(1));
        RunSql($"UPDATE scores SET score = {int.MaxValue - 1}");
        // The largest int less one, plus 3, would overflow; the score stops at the largest int.
        Assert.Equal((1, int.MaxValue), Result(Ada.Score(3), Monthly));
    }

    /// <summary>
    /// Scores are read as the nearest value from 0 to the largest int. The last two cases leave
    /// little or no room above the highest key for Bo's new rows; subtracting the board keeps Ada's
    /// three arrivals distinct.
    /// </summary>
    [Theory]
    [InlineData("UPDATE scores SET score = 2147483648", int.MaxValue)]
    [InlineData("UPDATE scores SET score = 9223372036854775807", int.MaxValue)]
    [InlineData("UPDATE scores SET score = -1", 0)]
    [InlineData("UPDATE scores SET score = -9223372036854775808", 0)]
    [InlineData("UPDATE scores SET arrival = 9223372036854775807 - board", 1)]
    [InlineData("UPDATE players SET id = 9223372036854775807; UPDATE scores SET player = 9223372036854775807", 1)]
    public void ANumberPastItsRangeIsReadAsTheNearestOneAndTheBoardsGoOn(string change, int adasScore)
    {
        Play(Ada.Score(1));
        RunSql(change);

        Play(Bo.Score(2));
        // Ada leads only where her score was raised past Bo's 2. The two ranks add up to 3, which
        // gives hers. A stored score of 0 still has a rank.
        var bosRank = adasScore > 2 ? 2 : 1;
        Assert.Equal((3 - bosRank, adasScore), Current(Ada, Weekly));
        Assert.Equal((bosRank, 2), Current(Bo, Weekly));
        Assert.Empty(Reports);
    }

    /// <summary>
    /// Missing columns or keys, values of the wrong type, and tables lacking either STRICT or the
    /// UNIQUE constraint all count as foreign. So does an extra column that is NOT NULL without a
    /// default, since the boards' own inserts would fail on it.
    /// </summary>
    [Theory]
    [InlineData("scores (arrival INTEGER PRIMARY KEY, player, board, period, country, score)", "1, 1, 1, 12, '', NULL")]
    [InlineData("scores (arrival INTEGER PRIMARY KEY, player, board, period, country, score)", "1, 1, 1, 12, '', 'x'")]
    [InlineData("scores (arrival INTEGER PRIMARY KEY, player INTEGER, board INTEGER, period INTEGER)", "1, 1, 1, 12")]
    [InlineData("players (id INTEGER PRIMARY KEY, device_hash, nickname, country)", "1, x'00', NULL, 2.5")]
    [InlineData("players (id, device_hash BLOB, nickname TEXT, country TEXT)", "'one', x'00', 'Ada', ''")]
    [InlineData("Players (id INTEGER PRIMARY KEY, device_hash, nickname, country)", "1, x'00', 'Ada', 'fr'")]
    [InlineData($"{ScoresColumns}, UNIQUE (player, board, period))", Bos)]
    [InlineData($"{ScoresColumns}) STRICT", Bos)]
    [InlineData($"{ScoresColumns}, note TEXT NOT NULL, UNIQUE (player, board, period)) STRICT", Bos + ", 'x'")]
    public void AStoreWhoseTablesAreNotTheBoardsOwnIsKeptAsideAndTheBoardsStartAfresh(string table, string row)
    {
        Play(Ada.Score(3));
        Boards.Dispose();
        var name = table.Split(' ')[0];
        RunSql($"DROP TABLE {name}; CREATE TABLE {table}; INSERT INTO {name} VALUES ({row})");
        var foreign = File.ReadAllBytes(DatabasePath);
        Restart();

        Assert.Equal((1, 1), Result(Ada.Score(1), Weekly));
        Assert.Equal(foreign, File.ReadAllBytes(DatabasePath + ".damaged"));
        Assert.Contains("damaged", Assert.Single(Reports));
    }

    /// <summary>
    /// Extra columns are harmless if they may be left out of an insert. Some carry names from the
    /// other table, which would make an unqualified column in a join ambiguous.
    /// </summary>
    [Theory]
    [InlineData("ALTER TABLE scores ADD COLUMN note TEXT")]
    [InlineData("ALTER TABLE players ADD COLUMN note TEXT NOT NULL DEFAULT ''; ALTER TABLE players ADD COLUMN score")]
    [InlineData("ALTER TABLE scores ADD COLUMN nickname TEXT; ALTER TABLE scores ADD COLUMN id INTEGER DEFAULT 7")]
    [InlineData("CREATE TABLE log (line TEXT); CREATE INDEX players_by_name ON players (nickname)")]
    public void AStoreThatAnOperatorAddedToKeepsItsScores(string change)
    {
        Play(Ada.User("fr", "Ada"), Ada.Score(3));
        Boards.Dispose();
        RunSql(change);
        Restart();

        Play(Bo.Score(1), Ada.Score(1));
        Assert.Equal((1, 4), Current(Ada, Weekly));
        Assert.Equal(["Ada", "Player 2"], Names(Bo, Weekly));
        Assert.False(File.Exists(DatabasePath + ".damaged"));
        Assert.Empty(Reports);
    }

    [Fact]
    public void TheDeviceIdIsNotStored()
    {
        Play(Ada.User("fr", "Lovelace"), Ada.Score(1));
        Boards.Dispose();

        var stored = File.ReadAllText(DatabasePath);
        // Finding the nickname shows that the player's row is in the text searched, so the missing
        // id means something.
        Assert.Contains("Lovelace", stored);
        Assert.DoesNotContain("device-of-ada", stored);
    }

    [Fact]
    public async Task AScoreLostJustBeforeTheBoardsCloseIsCountedOnceTheyHaveClosed()
    {
        Play(Ada.Score(1));
        RunSql("CREATE TRIGGER fail BEFORE INSERT ON scores BEGIN SELECT raise(FAIL, 'full'); END");
        var post = Bo.Score(3);

        // On a busy machine whatever awaits the answer may run well after the boards have closed.
        int counted;
        Task<string> answer;
        using (new BusyThreadPool())
        {
            answer = Boards.AnswerAsync(post.Path, post.Body);
            Boards.Dispose();
            // Read while the pool is still busy: the loss has to be counted by the time Dispose
            // returns, not in code that runs after the answer.
            counted = Boards.UnstoredScores;
        }

        Assert.Equal(1, counted);
        // Awaited only after the pool is free again, as the answer may need it to complete.
        Assert.Contains("error", await answer);
    }

    [Fact]
    public void ClosedBoardsAnswerWithAnError()
    {
        Boards.Dispose();
        Assert.NotNull(Ask(Ada.Score(1))["error"]);
    }
}
