/*
 * Makes the two notices for a period that has ended, in two different ways. The week's notice is
 * built at once on a card from NoticeBuilder. The month's is a full pop-up, registered under a key
 * and built by LastMonth only when the loaded delegate is invoked.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the announcements of a closed week and a closed month.</summary>
public static class PeriodNoticesBuilder
{
    private const string LastMonthKey = "ui_last_month";

    public static NotifyLastWeek LastWeek()
    {
        var card = NoticeBuilder.Card(out var picture, out var title, out var message);
        (picture.Picture, title.Term) = (Props.Podium, "label.leaderboard.last.week.title");
        return card.Add(new NotifyLastWeek { message = message });
    }

    /// <summary>Makes the month's pop-up an asset that is loaded when it is due.</summary>
    public static AssetReference RegisterLastMonth()
    {
        // The inner value is the method itself, not its result, so neither registering nor loading
        // creates a node. The cast gives the method group the delegate type that a loader has to
        // ask for.
        Assets.Register(LastMonthKey, () => (Func<Node>)LastMonth);
        return new AssetReference(LastMonthKey);
    }

    private static Node LastMonth()
    {
        var dialog = Kit.Dialog(
            Kit.Group("prize").Size(Kit.ContentWidth, 360).With(
                Celebration.Sunburst(Palette.Gold.WithOpacity(0.55f), size: 470),
                LeaderboardParts.Medal(2).AtY(20).As(out var medal),
                Effects.Emitter(Effects.Puff).Size(300),
                Dialogs.Cross().Top(-36).Standard().As(out var close)),
            Kit.DialogTitle("label.leaderboard.last.month.title"),
            Kit.DialogText().As(out var message),
            Kit.TextButton(Palette.Go, "button.claim").Named("claim").Standard().As(out var claim));

        // The claim button and the cross were made without handlers, since both call methods of
        // this component, which needs the dialog first.
        var popup = Dialogs.ScreenPopup(LastMonthKey, dialog)
            .Add(new UiLastMonth { message = message, medal = medal });
        (claim.handler, close.handler) = (popup.onClaim, popup.onClose);
        return popup.Node;
    }
}
