/*
 * Assembles an event's banner in its locked state and the clip that opens it. The timer and the
 * play button start hidden beneath a cover with a padlock. The clip works out the whole look from
 * its time: it shakes the padlock, fades the cover and brings in the controls. Two callbacks on
 * the clip set off the sparkles and tell the banner that the unlocking has ended.
 */
using static Tovrin.Scenes.BannerParts;

namespace Tovrin.Scenes;

/// <summary>Builds an event's banner for the menu's carousel, with the clip that unlocks it.</summary>
public static class EventBannerBuilder
{
    // The unlock clip: the carousel brings the banner round, the padlock rattles and bursts, the controls appear.
    private const float RattleStart = 0.5f;
    /// <summary>
    /// The burst lasts one fade, from 1.1 to 1.45, which is just when the controls start. They are
    /// fully visible at 1.8, and the clip holds for another half second before it ends at 2.3.
    /// Moving one of these times means checking the others.
    /// </summary>
    private const float BurstStart = 1.1f;
    private const float ControlsStart = 1.45f;
    private const float FadeSeconds = 0.35f;
    private const float UnlockSeconds = 2.3f;

    public static EventBanner Build(EventId eventId)
    {
        var ink = EventArt.Colors((int)eventId).Deep;
        // The order of the children matters: the cover comes after the timer and the play button,
        // and the sparkles come last, over the padlock's place.
        var card = Kit.Picture(EventArt.Banner((int)eventId)).Named("event banner").With(
            Line(TextStyles.Caption, "label.event.monthly").Top(24),
            Line(TextStyles.Title with { Wraps = false, MinSize = 22 }, eventId.TitleTerm()).Top(56),
            Countdowns.OnBanner(eventId).Left(Inset).Top(130).Inactive().As(out var timer),
            Play(eventId, ink).Inactive().As(out var play),
            Cover(out var padlock, out var levelText).As(out var cover),
            Effects.Emitter(Effects.Puff with { Burst = 26 }, playsWhenEnabled: false).Size(120).At(184, 0)
                .As(out var sparkles));

        var unlock = new Clip(EventBanner.UnlockTrigger, UnlockSeconds, time =>
        {
            var rattle = Clip.Share(time, RattleStart, BurstStart - RattleStart);
            var burst = Clip.Share(time, BurstStart, FadeSeconds);
            // The padlock grows to twice its size while the cover that holds it fades.
            padlock.Rattled(rattle).Scaled(1 + Ease.OutQuad(burst));
            // Once the fade is complete the cover is switched off, not just left transparent.
            cover.Faded(1 - burst).IsActive = burst < 1;
            // The controls share one fade: at 1.625 s both are at half opacity. Until 1.45 s they
            // stay inactive.
            timer.Node.Opacity = play.Node.Opacity = Clip.Share(time, ControlsStart, FadeSeconds);
            timer.Node.IsActive = play.Node.IsActive = time >= ControlsStart;
        });

        // The player starts disabled, so that building a banner doesn't play the unlocking.
        var banner = card.Add(new EventBanner
        {
            eventTimers = timer,
            playEventMenuButtons = play,
            locked = cover,
            unlockLevelText = levelText,
            m_animator = card.Add(new ClipPlayer(unlock) { IsEnabled = false }),
        });
        // The callbacks are added last because of a circle: the banner needs the player, the
        // player needs the clip, and the final callback needs the banner.
        unlock.At(BurstStart, sparkles.Play).At(UnlockSeconds, banner.UnlockAnimationEnded);
        return banner;
    }

    private static Label Line(TextStyle style, string? term = null) =>
        Kit.Label(style.Leftward().OnColor(), term).Wide(TextWidth).Left(Inset);

    /// <summary>
    /// The play caption, won caption and check mark come out of PlayButton first and are then
    /// passed to the component, which is added to that same button.
    /// </summary>
    private static PlayEventMenuButton Play(EventId eventId, SKColor ink) =>
        PlayButton(ink, "label.event.won", out var play, out var won, out var check)
            .Add(new PlayEventMenuButton { eventId = eventId, playText = play, wonText = won, checkMark = check });

    private static Node Cover(out Image padlock, out UnlockLevelText levelText)
    {
        var cover = Kit.Group("locked").Fill().With(
            Kit.Plate(Palette.Text.WithOpacity(0.6f)).Size(228).AtX(184).With(
                Kit.Picture(Props.Padlock).Size(100, 120).As(out padlock)),
            Kit.Plate(Palette.Text.WithOpacity(0.4f), 28).Size(310, 116).Left(Inset).Bottom(Inset).With(
                Kit.Icon(Icons.Lock, Palette.TextOnColor, 44).Left(20),
                Kit.Label(TextStyles.Strong.OnColor().Leftward()).FillWidth(80, 14).FillHeight(6).As(out var text)),
            Kit.Label(TextStyles.Strong, "label.event.unlock.level").Inactive().As(out var template));
        // The hidden label carries the translated term and serves as the reference text, while the
        // visible label has no term of its own and is left to UnlockLevelText.
        levelText = text.Add(new UnlockLevelText { text = text, textRef = template });
        return cover;
    }
}
