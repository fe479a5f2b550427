namespace Tovrin.Scenes;

/// <summary>Builds the home screen's banner of the daily challenge.</summary>
public static class DailyBannerBuilder
{
    public const float Height = 330;

    private const float Inset = 40;
    private const float TextWidth = 324;

    public static DailyBanner Build()
    {
        var heading = TextStyles.Caption.In(Palette.TextOnColor.WithOpacity(0.9f)).Leftward();
        var date = TextStyles.Headline.OnColor().Leftward() with { Wraps = false };
        return Kit.Picture(DailyArt.Ground).Named("daily banner").Size(Kit.ContentWidth, Height).With(
                Kit.Picture(DailyArt.Cup).Right(12).Clickable().Add(new TrophiesButton()).As(out var cup),
                Kit.Label(heading, "label.daily.banner").Size(TextWidth, 56).Left(Inset).Top(32),
                DailyParts.MonthLabels(date, out var months).Size(TextWidth, 84).Left(Inset).Top(82)
                    .Add(new DateDailyText { texts = months }).As(out var today),
                PlayButton().Left(Inset).Bottom(36).As(out var play))
            .Add(new DailyBanner { dateDailyText = today, playDailyMenuButton = play, Cup = cup });
    }

    private static PlayDailyMenuButton PlayButton()
    {
        var words = Kit.Row(8).With(
            Kit.Icon(Icons.Check, Palette.Go, 38).Inactive().As(out var check),
            Kit.Word(TextStyles.Button.In(Palette.Go), "label.daily.won", 170).Inactive().As(out var won),
            Kit.Word(TextStyles.Button.In(Palette.Brand), "label.play", 210).As(out var play));

        return Kit.Button(Palette.Card, 30, words).Size(250, 96).Clickable()
            .Add(new PlayDailyMenuButton { playText = play.Node, wonText = won.Node, checkMark = check.Node });
    }
}
