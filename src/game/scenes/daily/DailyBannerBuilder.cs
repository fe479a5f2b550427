/*
 * Builds the home screen's daily banner: a clickable cup at the right, with a heading, the date
 * and a play button beside it. The sizes and the shared PlayButton come from BannerParts, so a
 * change there reaches this banner too. The parts are collected through out variables and handed
 * to DailyBanner last.
 */
using static Tovrin.Scenes.BannerParts;

namespace Tovrin.Scenes;

/// <summary>Builds the home screen's banner of the daily challenge.</summary>
public static class DailyBannerBuilder
{
    public static DailyBanner Build()
    {
        var heading = TextStyles.Caption.In(Palette.TextOnColor.WithOpacity(0.9f)).Leftward();
        // Wrapping is off, so the date keeps to one line in its box of 84.
        var date = TextStyles.Headline.OnColor().Leftward() with { Wraps = false };
        return Kit.Picture(DailyArt.Ground).Named("daily banner").Size(Kit.ContentWidth, Height).With(
                Kit.Picture(DailyArt.Cup).Right(12).Clickable().Add(new TrophiesButton()).As(out var cup),
                Kit.Label(heading, "label.daily.banner").Size(TextWidth, 56).Left(Inset).Top(32),
                DailyParts.MonthLabels(date, out var months).Size(TextWidth, 84).Left(Inset).Top(82)
                    .Add(new DateDailyText { texts = months }).As(out var today),
                Play().As(out var play))
            .Add(new DailyBanner { dateDailyText = today, playDailyMenuButton = play, Cup = cup });
    }

    private static PlayDailyMenuButton Play() =>
        PlayButton(Palette.Brand, "label.daily.won", out var play, out var won, out var check)
            .Add(new PlayDailyMenuButton { playText = play, wonText = won, checkMark = check });
}
