namespace Tovrin.Engine;

/// <summary>A sideways scroll view that always comes to rest on a page. Each page is as wide as the view.</summary>
public sealed class PageScroller(Node content, int pageCount) : ScrollView(Axis.Horizontal, content)
{
    /// <summary>A release counts as if the pages had coasted on for this long, so a flick turns one.</summary>
    private const float FlickSeconds = 0.3f;

    /// <summary>A mouse tends to stop before it lets go, so even a slow drag need not cover half a page.</summary>
    private const float ShareThatTurns = 0.25f;

    private const float SecondsBetweenWheelTurns = 0.3f;

    private double _wheelRestsUntil;

    public event Action<int>? PageChanged;

    public int CurrentPage { get; private set; }

    public void ScrollToPage(int page)
    {
        page = Math.Clamp(page, 0, pageCount - 1);
        GlideTo(page * ViewLength);
        if (page == CurrentPage)
            return;
        CurrentPage = page;
        PageChanged?.Invoke(page);
    }

    /// <summary>Shows a page at once.</summary>
    public void JumpToPage(int page)
    {
        ScrollToPage(page);
        Offset = CurrentPage * ViewLength;
    }

    public void NextPage() => ScrollToPage(CurrentPage + 1);

    public void PreviousPage() => ScrollToPage(CurrentPage - 1);

    public override void OnWheel(float notches)
    {
        if (Clock.GameTime < _wheelRestsUntil)
            return;
        _wheelRestsUntil = Clock.GameTime + SecondsBetweenWheelTurns;
        ScrollToPage(CurrentPage - Math.Sign(notches));
    }

    protected override void OnReleased()
    {
        var way = (Offset + Velocity * FlickSeconds) / ViewLength - CurrentPage;
        ScrollToPage(Math.Abs(way) < ShareThatTurns ? CurrentPage : CurrentPage + Math.Sign(way));
    }

    protected internal override void OnResized()
    {
        if (IsRunning)
            JumpToPage(CurrentPage);
    }

    protected override void OnEnabled() => JumpToPage(CurrentPage);
}
