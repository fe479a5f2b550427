using System.Diagnostics;

namespace Tovrin.Boards;

/// <summary>The rules of the boards: carries out one checked request in the current periods.</summary>
internal sealed class Scorekeeper(BoardDatabase database, Periods now)
{
    private const int ListLength = 100;
    private const int HiddenRank = 0;

    private static readonly Board[] AllBoards = [Board.Weekly, Board.Monthly, Board.Country];

    public string Answer(Request request) => request switch
    {
        UserRequest user => SetUser(user),
        ScoreRequest score => AddScore(score),
        LeaderboardRequest leaderboard => GetLeaderboard(leaderboard),
        RankRequest rank => GetRank(rank),
        _ => throw new UnreachableException(),
    };

    private string SetUser(UserRequest request)
    {
        var player = database.Players.FindOrAdd(request.DeviceHash);
        var nickname = request.Nickname.Length > 0 ? request.Nickname : Shown(player);
        database.Players.Update(player with { Nickname = nickname, Country = request.Country });

        // This month's score follows the player to a new country; closed months stay where they were played.
        if (request.Country != player.Country && database.Scores.Find(player, Board.Country, now.Month) is { } entry)
            database.Scores.Move(entry, request.Country);
        return Answers.Nickname(nickname);
    }

    private string AddScore(ScoreRequest request)
    {
        var player = database.Players.FindOrAdd(request.DeviceHash);
        foreach (var board in AllBoards)
            database.Scores.Add(player, CurrentContest(player, board), request.Score);
        return Answers.Results(now, CurrentResults(player));
    }

    private string GetLeaderboard(LeaderboardRequest request)
    {
        var player = database.Players.Find(request.DeviceHash);
        var list = request.Listed is { } board
            ? new TopList(board, database.Scores.Top(CurrentContest(player, board), ListLength).ConvertAll(Shown))
            : null;
        return Answers.Results(now, CurrentResults(player), list);
    }

    // The game files every result it is sent under the answer's periods, and announces each closed one. So this
    // answer holds only the board asked for, and never a period to come, which the game could not step back from.
    private string GetRank(RankRequest request)
    {
        if (request.Period > now.Of(request.Board))
            return Answers.Error("that period has not begun");

        var player = database.Players.Find(request.DeviceHash);
        var result = ResultOf(player, request.Board, request.Period) ?? new Result(request.Board, null, 0);
        return Answers.Results(now.With(request.Board, request.Period), [result]);
    }

    // A name kept under older rules is shown as it would be kept now, and one with nothing left to see as a new one.
    private static TopRow Shown(TopRow row) => row with { Nickname = Shown(row.Nickname, row.PlayerId) };

    private static string Shown(Player player) => Shown(player.Nickname, player.Id);

    private static string Shown(string stored, long id) =>
        NicknameCleaner.Clean(stored) is { Length: > 0 } nickname ? nickname : PlayerTable.NewName(id);

    // Every board is named even without a score, since that is how the game learns that a period has closed.
    private Result[] CurrentResults(Player? player) =>
        Array.ConvertAll(AllBoards, board => ResultOf(player, board, now.Of(board)) ?? Unranked(player, board));

    private Result? ResultOf(Player? player, Board board, int period) =>
        player is not null && database.Scores.Find(player, board, period) is { } entry
            ? new Result(board, database.Scores.RankOf(entry), entry.Standing.Score)
            : null;

    // Given no rank, the game shows the place after the last listed row, which is true only if all are listed.
    private Result Unranked(Player? player, Board board)
    {
        var allListed = database.Scores.Count(CurrentContest(player, board)) <= ListLength;
        return new Result(board, allListed ? null : HiddenRank, 0);
    }

    private Contest CurrentContest(Player? player, Board board) =>
        new(board, now.Of(board), board == Board.Country ? player?.Country ?? "" : "");
}
