namespace Tovrin.Screens;

/// <summary>Brings pop-ups into sight and takes them away again.</summary>
public interface IPopUpAnimation
{
    void Activate(Node go);

    /// <summary>Runs the action exactly once, when the pop-up is out of sight.</summary>
    void Deactivate(Node go, Action? action);
}

/// <summary>
/// Slides the pop-ups under its node up from below the screen and back down, each over a dimming sheet of its own
/// that stays in place and keeps input from everything behind.
/// </summary>
public sealed class PopUpAnimation : Component, IPopUpAnimation
{
    private const float ScreensBelow = 2;

    private readonly Dictionary<Node, Slide> _slides = [];

    /// <summary>Makes a dimming sheet.</summary>
    public required Func<Node> Sheet { get; init; }

    /// <summary>The frames that a slide takes.</summary>
    public float speed { get; init; } = 30;

    /// <summary>Whether a pop-up is sliding down.</summary>
    public bool isActive => _slides.Values.Any(slide => slide.IsLeaving);

    /// <summary>Worked out anew each frame, since the window may be resized in the middle of a slide.</summary>
    private float distance => ScreensBelow * Node.Height;

    public void Activate(Node go)
    {
        if (!_slides.TryGetValue(go, out var slide))
            _slides[go] = slide = new Slide(go, Sheet());

        // One that is called back on its way out is closed properly first, and then turns round where it is.
        slide.RunActions();
        slide.Sheet.SetParent(Node);
        HolderOf(go).BringToFront();
        Start(slide, leaving: false);
    }

    public void Deactivate(Node go, Action? action)
    {
        if (!_slides.TryGetValue(go, out var slide))
        {
            action?.Invoke();
            return;
        }

        slide.Actions.Add(action);
        if (!slide.IsLeaving)
            Start(slide, leaving: true);
    }

    protected override void OnUpdate()
    {
        // A pop-up that was switched off behind our back must not leave the game dimmed and deaf.
        foreach (var slide in _slides.Values)
            slide.Sheet.IsActive = slide.Popup.IsLive;
    }

    /// <summary>The branch of this layer that a pop-up lies in.</summary>
    private Node HolderOf(Node go) => go.Parent == null || go.Parent == Node ? go : HolderOf(go.Parent);

    private void Start(Slide slide, bool leaving)
    {
        slide.IsLeaving = leaving;
        slide.activateRoutine?.Stop();
        slide.activateRoutine = StartRoutine(Move(slide));
    }

    private IEnumerable<Wait> Move(Slide slide)
    {
        // Counted in whole steps, which unlike a sum of thirtieths end exactly at their limits.
        var steps = MathF.Ceiling(speed);
        var (goal, direction) = slide.IsLeaving ? (steps, 1) : (0, -1);
        for (var step = MathF.Round(slide.Depth * steps); ; step += direction)
        {
            slide.Place(step / steps, distance);
            slide.Sheet.Opacity = Ease.InOutSine(1 - slide.Depth);
            if (step == goal)
                break;
            yield return Wait.Frame;
        }

        if (slide.IsLeaving)
            Finish(slide);
    }

    private void Finish(Slide slide)
    {
        _slides.Remove(slide.Popup);
        slide.IsLeaving = false;
        slide.Place(0, distance);
        slide.Sheet.Destroy();
        slide.RunActions();
    }

    /// <summary>One pop-up, from its activation until it is out of sight again.</summary>
    private sealed class Slide(Node popup, Node sheet)
    {
        private readonly float startPositionY = popup.AnchoredPosition.Y;
        private readonly BackKeyCatcher _backKey = sheet.Add(new BackKeyCatcher { IsEnabled = false });

        public Node Popup => popup;

        public Node Sheet { get; } = sheet.Faded(0).Blocking();

        public List<Action?> Actions { get; } = [];

        public Routine? activateRoutine { get; set; }

        /// <summary>From 0, at rest, to 1, all the way down.</summary>
        public float Depth { get; private set; } = 1;

        /// <summary>On its way out it takes no tap, and a second back key reaches nothing behind it.</summary>
        public bool IsLeaving
        {
            get;
            set
            {
                field = _backKey.IsEnabled = value;
                popup.TakesInput = !value;
            }
        }

        public void Place(float depth, float distance)
        {
            Depth = depth;
            popup.AnchoredPosition = popup.AnchoredPosition with { Y = startPositionY - depth * distance };
        }

        public void RunActions()
        {
            var due = Actions.ToList();
            Actions.Clear();
            due.ForEach(EngineLog.Guard);
        }
    }
}
