namespace Tovrin.Leaderboard;

/// <summary>A medal with a rank on it. The first three are cast with their numbers; any other is written on.</summary>
public sealed record MedalView(Image Medal, Label Rank) : IElement
{
    private const int TopRanks = 3;

    public Node Node => Medal.Node;

    public void Show(int rank)
    {
        Medal.Picture = DataPrimary.instance.sprite_medals[rank is >= 1 and <= TopRanks ? rank - 1 : TopRanks];
        Rank.Text = $"{rank}";
        Rank.Node.IsActive = rank > TopRanks;
    }
}
