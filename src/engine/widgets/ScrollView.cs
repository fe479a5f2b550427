namespace Tovrin.Engine;

/// <summary>
/// Slides a child, its content, behind its own rectangle: by dragging, with inertia and springy ends, and by wheel.
/// The content is anchored at the top, or at the left.
/// </summary>
public class ScrollView(Axis axis, Node content) : Component, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 170;
    private const float Friction = 2.6f;
    private const float GlideRate = 14;
    private const float RestingSpeed = 20;
    private const float MostStretch = 160;

    private float? _glideTarget;
    private float _grabbedAt;
    private float _offsetLastFrame;
    private bool _isDragged;

    /// <summary>Raised after every change of <see cref="Offset"/>.</summary>
    public event Action? Scrolled;

    public Node Content => content;

    /// <summary>How far the content is moved from its start. Setting it stops any movement.</summary>
    public float Offset
    {
        get => -axis.Onward() * content.AnchoredPosition.Along(axis);
        set
        {
            StopMovement();
            MoveTo(Math.Clamp(value, 0, MaxOffset));
        }
    }

    public float MaxOffset
    {
        get
        {
            Layout.Settle();
            return Math.Max(0, content.Size.Along(axis) - ViewLength);
        }
    }

    /// <summary>The offset as a share of the rectangle: 1 at the top and 0 at the bottom, or 0 at the left.</summary>
    public float NormalizedPosition
    {
        get => Math.Abs(axis.Start() - (MaxOffset > 0 ? Math.Clamp(Offset / MaxOffset, 0, 1) : 0));
        set => Offset = Math.Abs(axis.Start() - Math.Clamp(value, 0, 1)) * MaxOffset;
    }

    protected float ViewLength => Node.Size.Along(axis);

    /// <summary>Canvas units a second, positive onwards.</summary>
    protected float Velocity { get; private set; }

    public void StopMovement() => (Velocity, _glideTarget) = (0, null);

    /// <summary>Scrolls smoothly to an offset.</summary>
    public void GlideTo(float offset) => (Velocity, _glideTarget) = (0, Math.Clamp(offset, 0, MaxOffset));

    public virtual void OnWheel(float notches) => GlideTo((_glideTarget ?? Offset) - notches * UnitsPerNotch);

    bool IDragHandler.OnDragStart(Pointer from, Axis direction)
    {
        if (direction != axis)
            return false;
        StopMovement();
        (_isDragged, _offsetLastFrame, _grabbedAt) = (true, Offset, Offset + Along(from));
        return true;
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        var wanted = _grabbedAt - Along(pointer);
        var inside = Math.Clamp(wanted, 0, MaxOffset);
        MoveTo(inside + MostStretch * MathF.Tanh((wanted - inside) / (2 * MostStretch)));
    }

    void IDragHandler.OnDragEnd()
    {
        _isDragged = false;
        OnReleased();
    }

    protected virtual void OnReleased() { }

    protected override void OnDisabled()
    {
        _isDragged = false;
        MoveTo(_glideTarget ?? Offset);
        StopMovement();
    }

    protected internal override void OnUpdate()
    {
        if (_isDragged)
        {
            Velocity = float.Lerp(Velocity, (Offset - _offsetLastFrame) / Clock.Delta, 0.4f);
            _offsetLastFrame = Offset;
            return;
        }

        if (_glideTarget != null || Offset < 0 || Offset > MaxOffset)
            Glide(Math.Clamp(_glideTarget ?? Offset, 0, MaxOffset));
        else if (Math.Abs(Velocity) > RestingSpeed)
            Coast();
    }

    private void Glide(float target)
    {
        var next = float.Lerp(target, Offset, MathF.Exp(-GlideRate * Clock.Delta));
        // Far down a long list a float cannot take small steps, so a step that goes nowhere ends the glide too.
        var hasArrived = Math.Abs(next - target) < 0.5f || next == Offset;
        (Velocity, _glideTarget) = (0, hasArrived ? null : target);
        MoveTo(hasArrived ? target : next);
    }

    private void Coast()
    {
        Velocity *= MathF.Exp(-Friction * Clock.Delta);
        MoveTo(Math.Clamp(Offset + Velocity * Clock.Delta, -MostStretch / 2, MaxOffset + MostStretch / 2));
    }

    private void MoveTo(float offset)
    {
        if (offset == Offset)
            return;
        content.AnchoredPosition = content.AnchoredPosition.With(axis, -axis.Onward() * offset);
        Scrolled?.Invoke();
    }

    private float Along(Pointer pointer) => axis.Onward() * Node.ToLocal(pointer.World).Along(axis);
}
