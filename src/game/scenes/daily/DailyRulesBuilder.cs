namespace Tovrin.Scenes;

/// <summary>Builds the two pop-ups that explain the daily challenge.</summary>
public static class DailyRulesBuilder
{
    /// <summary>The pages that the calendar shows at its first opening.</summary>
    public static HowToPlayMode Introduction() => HowToPlayBuilder.Build(
        WindowId.HowToPlayDailyChallenge,
        new HowToPlayPage("label.daily.how.1.title", "label.daily.how.1", DailyArt.PickADay),
        new HowToPlayPage("label.daily.how.2.title", "label.daily.how.2", DailyArt.MoveLimit),
        new HowToPlayPage("label.daily.how.3.title", "label.daily.how.3", DailyArt.WinTheMonth));

    /// <summary>The move limit, stated before each game.</summary>
    public static HowToPlayDaily Rule()
    {
        var style = TextStyles.Heading with { Weight = FontWeight.SemiBold };
        var card = Kit.Dialog(
            Kit.DialogTitle("label.daily.challenge"),
            Kit.Picture(DailyArt.MoveLimit),
            Kit.Paragraph(style).FillWidth(100).As(out var text),
            Kit.Label(style, "label.daily.rule").Inactive().As(out var template),
            Kit.TextButton(Palette.Go, "label.play").Closing(WindowId.HowToPlayDaily).As(out var close));

        return Dialogs.Popup("daily rule", card)
            .Add(new HowToPlayDaily { closePopupButton = close, text = text, textRef = template });
    }
}
