/*
 * Draws one row of the rank list from the rank in its data, compared with the player's current
 * rank. Its state is set both ways on every update, so a row can be given another rank.
 */
namespace Tovrin.Screens;

/// <summary>One rung of the ladder: a rank's badge and the XP that it takes.</summary>
public sealed class LineRanking : LineBase
{
    public required Image rankImage { get; init; }
    public required Label rankText { get; init; }
    public required Label xpText { get; init; }

    /// <summary>Leads down to the rank before.</summary>
    public required Node line { get; init; }

    public required Node selected { get; init; }
    public required Node particles { get; init; }

    public int Rank => ((StructLineRanking)data).rank;

    public override void update()
    {
        var playersRank = PlayerData.instance.rankingCurrent;
        rankImage.ShowRank(Rank);
        rankImage.Node.IsGreyed = line.IsGreyed = Rank > playersRank;
        selected.IsActive = particles.IsActive = Rank == playersRank;
        // The first rank has no rank below to lead to and no XP to ask for.
        line.IsActive = xpText.Node.IsActive = Rank > 1;

        rankText.Compose(() => RankLadder.Name(Rank));
        // A rank begins where the one before ends, so rank 5 shows xpMax(4).
        xpText.Compose(() => Strings.getVal(
            "label.xp.value", Strings.enum_mode.nochange, $"{Helpers.xpMax(Rank - 1)}<space=0.5em><sprite=0>"));
    }
}
