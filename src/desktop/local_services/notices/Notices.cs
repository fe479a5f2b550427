/*
 * Queues notices and shows them one at a time, each on its own overlay. The front of the queue is
 * the notice on screen, and it leaves the queue only when its closing clip ends, which then starts
 * the next.
 */
namespace Tovrin.Desktop;

/// <summary>Drops notices in at the top of the window, one after another.</summary>
public sealed class Notices
{
    private const float SlideSeconds = 0.3f;
    private const float StaySeconds = 3.5f;
    private const float Travel = 240;

    private readonly Queue<(Picture Picture, string Title, string Text)> _waiting = [];

    public void Show(Picture picture, string title, string text)
    {
        // A double click must not bring the same notice twice.
        if (_waiting.Contains((picture, title, text)))
            return;
        _waiting.Enqueue((picture, title, text));
        // A count of one means nothing was showing; otherwise End will reach this notice in its
        // turn.
        if (_waiting.Count == 1)
            ShowFirst();
    }

    private void ShowFirst()
    {
        var card = NoticeBuilder.Card(out var picture, out var title, out var text);
        title.Plain = text.Plain = true;
        (picture.Picture, title.Text, text.Text) = _waiting.Peek();

        var slide = card.Add(new ClipPlayer(
            new Clip("in", SlideSeconds, time => Place(Ease.OutCubic(time / SlideSeconds))) { Next = "stay" },
            new Clip("stay", StaySeconds) { Next = "out" },
            new Clip("out", SlideSeconds, time => Place(1 - Ease.InQuad(time / SlideSeconds))).At(SlideSeconds, End))
        {
            Entry = "in",
        });
        Overlay.Show(OverlayOrder.Notice, slide);

        // At 0 the card sits 240 above its resting place, and at 1 it rests at the margin.
        void Place(float shown) => card.Top(Kit.Margin - Travel * (1 - shown));

        void End()
        {
            card.Parent!.Destroy();
            // Must come before ShowFirst, which peeks at the front and would otherwise repeat this
            // notice.
            _waiting.Dequeue();
            if (_waiting.Count > 0)
                ShowFirst();
        }
    }
}
