namespace Tovrin.Boards;

/// <summary>A score and when it was reached: the higher score ranks first, and in a tie the earlier one.</summary>
internal readonly record struct Standing(int Score, long Arrival) : IComparable<Standing>
{
    public int CompareTo(Standing other) =>
        Score != other.Score ? other.Score.CompareTo(Score) : Arrival.CompareTo(other.Arrival);
}

/// <summary>The standings of one contest in rank order, so that a rank is a binary search and not a count.</summary>
internal sealed class Ladder(List<Standing> bestFirst)
{
    public int Count => bestFirst.Count;

    public int RankOf(Standing standing) => bestFirst.BinarySearch(standing) + 1;

    public void Add(Standing standing) => bestFirst.Insert(~bestFirst.BinarySearch(standing), standing);

    public void Remove(Standing standing) => bestFirst.RemoveAt(bestFirst.BinarySearch(standing));
}
