namespace Tovrin.Leaderboard;

/// <summary>A row of a board: a rank, a flag, a nickname and a score.</summary>
public sealed class LineLeaderboard : LineBase
{
    public required Label rank { get; init; }

    /// <summary>Covers the rank of the first three.</summary>
    public required Image medal { get; init; }

    public required Picture[] topSprites { get; init; }

    public required Flag flag { get; init; }

    public required Label nickname { get; init; }

    public required Label score { get; init; }

    /// <summary>Picks out the player among the rows of the list.</summary>
    public Node? highlight { get; init; }

    public override void update() => Show((StructLineLeaderboard)data);

    public void Show(StructLineLeaderboard row)
    {
        rank.Text = $"{row.rank}";
        rank.Node.IsActive = row.rank > 0;
        medal.Picture = topSprites.ElementAtOrDefault(row.rank - 1);
        medal.Node.IsActive = medal.Picture != null;
        medal.UseNativeSize();
        flag.setFlag(row.country);
        nickname.Text = row.nickname;
        score.Text = $"{row.score}";
        score.Node.IsActive = row.score >= 0;
        highlight?.IsActive = row.rank == UiLeaderboard.instance.playerRank;
    }
}
