namespace Tovrin.Screens;

/// <summary>What every display of the forty ranks shares.</summary>
public static class RankLadder
{
    public static string Name(int rank) => Strings.getVal("label.rank.value", Strings.enum_mode.nochange, $"{rank}");

    /// <summary>Shows a rank's badge at the size it was drawn for.</summary>
    public static void ShowRank(this Image image, int rank)
    {
        image.Picture = DataPrimary.instance.atlas_ranks.Find($"{rank}");
        image.UseNativeSize();
    }
}
