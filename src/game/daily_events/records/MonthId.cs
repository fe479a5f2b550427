namespace Tovrin.DailyEvents;

/// <summary>The months, by their number in the calendar.</summary>
public enum MonthId
{
    None, January, February, March, April, May, June, July, August, September, October, November, December,
}
