namespace Tovrin.Screens;

/// <summary>Shows one of a row of cards at a time, and slides to another in turn or by its dot.</summary>
public sealed class Carousel : Component, IHoverHandler
{
    private const float SlideSeconds = 0.45f;

    /// <summary>A card that has just come, or was just under the pointer, stays for at least this long.</summary>
    private const float LeastStaySeconds = 3;

    private int _count = 1;
    private float _position;
    private double _staysUntil;
    private bool _isHovered;
    private Tween? _slide;

    public required Node[] Holders { get; init; }
    public required PageDots Dots { get; init; }

    /// <summary>The holder that is in view, or on its way there.</summary>
    public int Current { get; private set; }

    /// <summary>The buttons on the cards and the dots hear of the pointer in the carousel's place.</summary>
    private bool IsUnderPointer =>
        _isHovered || Node.FindAll<Button>().Any(button => button.State is ButtonState.Hovered or ButtonState.Pressed);

    /// <summary>Says how many of the holders, from the first, have a card.</summary>
    public void SetCount(int count)
    {
        _count = Math.Clamp(count, 1, Holders.Length);
        Dots.SetCount(_count);
        if (Current >= _count)
            Show(0);
    }

    public void Show(int index)
    {
        Current = Math.Clamp(index, 0, _count - 1);
        Dots.Mark(Current);
        Stay();
        _slide?.Kill();
        _slide = Tween.To(this, () => _position, Place, Current, SlideSeconds).Eased(Ease.OutCubic);
    }

    /// <summary>Goes round by a step, unless the player is busy with the card in view.</summary>
    public void Turn(int step)
    {
        if (Clock.GameTime >= _staysUntil && !IsUnderPointer)
            Show((Current + step + _count) % _count);
    }

    void IHoverHandler.OnHover(bool isOver)
    {
        _isHovered = isOver;
        Stay();
    }

    protected override void OnWake()
    {
        Dots.Chosen += Show;
        SetCount(_count);
        Place(_position);
    }

    protected override void OnEnabled() => Stay();

    protected override void OnDisabled() => _isHovered = false;

    private void Stay() => _staysUntil = Clock.GameTime + LeastStaySeconds;

    /// <summary>Cards fade as they leave, or a wide window would show them cut off at the page's edge.</summary>
    private void Place(float position)
    {
        _position = position;
        foreach (var (index, holder) in Holders.Index())
        {
            holder.AnchoredPosition = holder.AnchoredPosition with { X = (index - position) * Node.Width };
            holder.Opacity = 2 * (1 - Math.Abs(index - position));
        }
    }
}
