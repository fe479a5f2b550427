namespace Tovrin.Boards;

/// <summary>The three boards, numbered as in requests, answers and the database.</summary>
internal enum Board
{
    Weekly = 1,
    Monthly = 2,

    /// <summary>The month's scores among the players of one country.</summary>
    Country = 3,
}

/// <summary>Who competes with whom: a board in one period and, on the country board only, one country.</summary>
internal readonly record struct Contest(Board Board, int Period, string Country);

/// <summary>A player's rank and score on one board.</summary>
internal readonly record struct Result(Board Board, int? Rank, int Score);

/// <summary>The best players of one board, from rank 1 down.</summary>
internal sealed record TopList(Board Board, List<TopRow> Rows);

/// <summary>What everybody may see of a listed player.</summary>
internal readonly record struct TopRow(int Score, string Nickname, string Country, long PlayerId);
