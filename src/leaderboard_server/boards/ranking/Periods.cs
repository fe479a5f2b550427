using Tovrin.Common;

namespace Tovrin.Boards;

/// <summary>A week number and a month number, counted as the game counts them too.</summary>
public readonly record struct Periods(int Week, int Month)
{
    /// <summary>The periods that hold a moment; a clock set before the first week counts as that week.</summary>
    public static Periods At(DateTimeOffset moment) => new(BoardPeriods.WeekAt(moment), BoardPeriods.MonthAt(moment));

    internal int Of(Board board) => board == Board.Weekly ? Week : Month;

    internal Periods With(Board board, int period) =>
        board == Board.Weekly ? this with { Week = period } : this with { Month = period };
}
