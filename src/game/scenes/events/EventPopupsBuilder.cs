/*
 * Assembles the node trees of the event's invitation and envelope pop-ups, and lists the pages of
 * its rules window. Both pop-up methods lay out a card first and catch the parts that matter
 * through out variables. They then hand those parts to a component, which runs the pop-up from
 * there. The rules window has no card here: HowToPlayBuilder gets its texts and lessons.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the event's three pop-ups.</summary>
public static class EventPopupsBuilder
{
    private const float PulseRestSeconds = 2.5f;

    public static EventPopup Invitation()
    {
        // The parts stand at fixed distances from the top, so a change to one must be carried on
        // to those below it. The picture, for one, ends at 112 + 360 = 472, and the title starts
        // at 504.
        var card = Dialogs.Card().Tall(1000).With(
            Dialogs.Heading("label.event.new"),
            Dialogs.Cross().Having(new EmptyButton()).Clickable().As(out var close),
            Kit.Picture(null).Size(560, 360).Top(112).As(out var picture),
            Kit.Label(TextStyles.Title).FillWidth(Kit.Margin).Tall(76).Top(504).As(out var title),
            Kit.Label(TextStyles.Body, "label.event.invitation").FillWidth(48).Tall(140).Top(576),
            Countdowns.OnInvitation().Top(736).As(out var timer),
            Kit.TextButton(Palette.Go, "label.play").Named("play").Bottom(48).Having(new EmptyButton()).Clickable()
                .Having(new ButtonPulseAnimation { delay = PulseRestSeconds }).As(out var play));

        // The picture has no image and the title no text yet, and EventPopup gets both along with
        // the timer.
        var popup = Dialogs.Popup("event invitation", card)
            .Add(new EventPopup { image = picture, titleText = title, timer = timer });
        // Both handlers are methods of the popup, which itself needs parts of the card, so they
        // can be joined only once the two exist.
        play.Clicked += popup.onPlay;
        close.Clicked += popup.onClose;
        return popup;
    }

    public static EnvelopePopup Envelope()
    {
        // The title is placed from the middle, which is where the particles measure their blast from.
        var card = Dialogs.Card().Tall(980).With(
            Kit.Label(TextStyles.Title, "label.event.stamp.done").FillWidth(48).Tall(90).AtY(410).As(out var title),
            Kit.Tinted(Props.Glow, Palette.Gold.WithOpacity(0.55f)).Size(620).AtY(100),
            Kit.Picture(null).Size(520).AtY(90).Having(new MedalImage()).As(out var envelope).With(
                Kit.Picture(EventArt.StampPaper).Size(336).AtY(52).With(Kit.Picture(null).Fill(24).As(out var stamp)),
                Kit.Picture(EventArt.EnvelopeFront).Fill().As(out var pocket)),
            Kit.Label(TextStyles.Body, "label.event.stamp.kept").FillWidth(48).Tall(120).Bottom(180),
            Kit.TextButton(Palette.Go, "label.event.collect").Bottom(48).Clickable().As(out var collect));

        // The component goes on the pop-up, while closeButton is a second component added to the
        // collect button's own node. Stamp and pocket are both children of the envelope, so they
        // move with it, and the pocket comes later in order to cover the stamp.
        return Dialogs.Popup("envelope", card.Having(new Entrance())).Add(new EnvelopePopup
        {
            title = title.Node,
            closeButton = collect.Add(new CloseEnvelopeButton()),
            envelopeConfig = EventAssets.Envelopes,
            stampConfig = EventAssets.Stamps,
            envelopeImage = envelope,
            stampImage = stamp,
            overImage = pocket,
        });
    }

    /// <summary>
    /// The lessons are passed as functions, so none is built here. Two of them take the page's id
    /// as an int, hence the casts.
    /// </summary>
    public static HowToPlayMode HowToPlay() => HowToPlayBuilder.Build(
        WindowId.HowToPlayEvent,
        new("label.event.rules.1.title", "label.event.rules.1", id => EventLessons.Pick((int)id)),
        new("label.event.rules.2.title", "label.event.rules.2", EventLessons.Pour),
        new("label.event.rules.3.title", "label.event.rules.3", id => EventLessons.Collect((int)id)));
}
