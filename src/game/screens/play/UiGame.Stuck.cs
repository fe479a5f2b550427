/*
 * Plays the message for a stuck board and takes it away again. showNoMoreMoveMessage first clears
 * an earlier run, then builds one timeline that dims the board, brings the message in at the
 * centre and moves it to where the lives were, while an endless loop pulses the ways out.
 * HideNoMoreMoveMessage undoes all of that and is also reached from updateDisplay.
 * KeepMessageOnLives serves layout changes once the timeline has let go of the message.
 */
namespace Tovrin.Screens;

// The message that a stuck board shows in place, and the pulsing of the ways out.
public sealed partial class UiGame
{
    private const float BeatSeconds = 0.5f;
    /// <summary>
    /// The message is fully in at 1.0 s, holds for half a second, then travels from 1.5 s to 2.0 s.
    /// </summary>
    private const float SettlesAt = 1.5f;
    private const float Dimming = 0.5f;
    private const float SettledScale = 0.77f;
    private const float Pulse = 1.2f;
    private const float StrongPulse = 1.4f;

    private Sequence? noMoreMoveAnimation;

    public required Image black { get; init; }

    public required Label noMoreMoveMessage { get; init; }

    public void showNoMoreMoveMessage()
    {
        HideNoMoreMoveMessage();
        var message = noMoreMoveMessage.Node;
        (message.IsActive, message.WorldPosition, message.Scale) = (true, Vector2.Zero, Vector2.Zero);
        noMoreMoveMessage.Color = Global.COLOR_WHITE_TRANSPARENT;
        (black.Node.IsActive, black.Color) = (true, Global.COLOR_BLACK_TRANSPARENT);
        ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_FAIL);

        noMoreMoveAnimation = new Sequence(this)
            .Insert(0, black.TweenAlpha(Dimming, BeatSeconds))
            .Insert(BeatSeconds, noMoreMoveMessage.TweenColor(SKColors.White, BeatSeconds))
            .Insert(BeatSeconds, message.TweenScale(1, BeatSeconds).Eased(Ease.OutBack))
            .Insert(SettlesAt, black.TweenAlpha(0, BeatSeconds))
            .Insert(SettlesAt, message.TweenWorldPosition(lives.WorldPosition, BeatSeconds).Eased(Ease.InOutQuad))
            .Insert(SettlesAt, message.TweenScale(SettledScale, BeatSeconds).Eased(Ease.InOutQuad))
            .Insert(SettlesAt, lives.TweenOpacity(0, BeatSeconds))
            .Insert(SettlesAt, PulseWaysOut());
    }

    private static Tween Swell(Node node, float scale) =>
        node.TweenScale(scale, BeatSeconds).Eased(Ease.InOutSine).Yoyo(2);

    private Sequence PulseWaysOut()
    {
        var icon = m_replay_icon;
        var loop = new Sequence(this)
            .Append(icon.TweenRotation(-360, 2 * BeatSeconds).Eased(Ease.Linear))
            .Join(Swell(icon.Parent!, IsDaily ? Pulse : StrongPulse));
        // isInteractable is read once, as the loop is built, so a booster that changes later
        // neither joins nor leaves the pulse until the message is shown again.
        foreach (var booster in _boosters.Where(booster => booster.hintId != HintId.Hint && booster.isInteractable))
            loop.Join(Swell(booster.Node, Pulse));

        // One pass is a second of motion and a second of rest. The icon ends at -360, so it goes
        // back to 0 to have a full turn ahead of it in the next pass.
        return loop.AppendInterval(2 * BeatSeconds).Append(() => icon.Rotation = 0).Repeated(Tween.Endless);
    }

    private void KeepMessageOnLives()
    {
        // The lives reach zero opacity only when the move ends, so before that the timeline alone
        // sets the message's position.
        var hasSettled = noMoreMoveMessage.Node.IsActive && lives.Opacity == 0;
        if (hasSettled)
            noMoreMoveMessage.Node.WorldPosition = lives.WorldPosition;
    }

    private void HideNoMoreMoveMessage()
    {
        // Killing the timeline leaves nodes wherever they had got to, hence the resets by hand
        // below.
        noMoreMoveAnimation?.Kill();
        noMoreMoveMessage.Node.IsActive = black.Node.IsActive = false;
        lives.Opacity = 1;
        m_replay_icon.Rotation = 0;
        m_replay_icon.Parent!.Scale = Vector2.One;
        _boosters.ForEach(booster => booster.Node.Scale = Vector2.One);
    }
}
