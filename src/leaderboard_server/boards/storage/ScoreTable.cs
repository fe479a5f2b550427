using Microsoft.Data.Sqlite;

namespace Tovrin.Boards;

/// <summary>A player's standing in one contest.</summary>
internal sealed record Entry(Contest Contest, Standing Standing);

/// <summary>The scores of every period, with a <see cref="Ladder"/> kept in step for each contest in use.</summary>
internal sealed class ScoreTable(Sql sql)
{
    // A changed score replaces its row, so the row id tells who reached a score first. SQLite numbers a new row one
    // past the last, and only when the last has the largest number of all does it take any free one.
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS scores (
            arrival INTEGER PRIMARY KEY,
            player  INTEGER NOT NULL,
            board   INTEGER NOT NULL,
            period  INTEGER NOT NULL,
            country TEXT NOT NULL,
            score   INTEGER NOT NULL,
            UNIQUE (player, board, period)
        ) STRICT;
        CREATE INDEX IF NOT EXISTS scores_by_rank ON scores (board, period, country, score DESC);
        """;

    // Room for every country's open and last month. Beyond it the ladders are dropped and read again as needed.
    private const int MaxLadders = 1500;

    private readonly Dictionary<Contest, Ladder> _ladders = [];

    public Entry? Find(Player player, Board board, int period) => sql.Rows(
        "SELECT country, score, arrival FROM scores WHERE player = $1 AND board = $2 AND period = $3",
        row => new Entry(new Contest(board, period, row.GetString(0)), new Standing(ScoreAt(row, 1), row.GetInt64(2))),
        player.Id, (int)board, period).SingleOrDefault();

    public int RankOf(Entry entry) => LadderOf(entry.Contest).RankOf(entry.Standing);

    public int Count(Contest contest) => LadderOf(contest).Count;

    public List<TopRow> Top(Contest contest, int length) => sql.Rows(
        """
        SELECT scores.score, players.nickname, players.country, players.id
        FROM scores JOIN players ON players.id = scores.player
        WHERE scores.board = $1 AND scores.period = $2 AND scores.country = $3
        ORDER BY scores.score DESC, scores.arrival LIMIT $4
        """,
        row => new TopRow(ScoreAt(row, 0), row.GetString(1), row.GetString(2), row.GetInt64(3)),
        (int)contest.Board, contest.Period, contest.Country, length);

    public void Add(Player player, Contest contest, int points)
    {
        var before = Find(player, contest.Board, contest.Period);
        var score = int.CreateSaturating((long)points + (before?.Standing.Score ?? 0));
        var arrival = sql.Number(
            """
            REPLACE INTO scores (arrival, player, board, period, country, score) VALUES (NULL, $1, $2, $3, $4, $5)
            RETURNING arrival
            """,
            player.Id, (int)contest.Board, contest.Period, contest.Country, score);
        UpdateLadders(before, new Entry(contest, new Standing(score, arrival)));
    }

    public void Move(Entry entry, string country)
    {
        sql.Execute("UPDATE scores SET country = $2 WHERE arrival = $1", entry.Standing.Arrival, country);
        UpdateLadders(entry, entry with { Contest = entry.Contest with { Country = country } });
    }

    public void ForgetLadders() => _ladders.Clear();

    private void UpdateLadders(Entry? before, Entry after)
    {
        if (before is not null)
            _ladders.GetValueOrDefault(before.Contest)?.Remove(before.Standing);
        _ladders.GetValueOrDefault(after.Contest)?.Add(after.Standing);
    }

    // Written from outside, a score may be past what the game can show, or below nothing; it reads as the nearest.
    private static int ScoreAt(SqliteDataReader row, int column) =>
        (int)Math.Clamp(row.GetInt64(column), 0, int.MaxValue);

    private Ladder LadderOf(Contest contest)
    {
        if (_ladders.TryGetValue(contest, out var ladder))
            return ladder;
        if (_ladders.Count >= MaxLadders)
            ForgetLadders();

        return _ladders[contest] = new Ladder(sql.Rows(
            """
            SELECT score, arrival FROM scores
            WHERE board = $1 AND period = $2 AND country = $3 ORDER BY score DESC, arrival
            """,
            row => new Standing(ScoreAt(row, 0), row.GetInt64(1)),
            (int)contest.Board, contest.Period, contest.Country));
    }
}
