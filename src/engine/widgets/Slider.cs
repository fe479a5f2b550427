namespace Tovrin.Engine;

/// <summary>A value between two bounds, shown by how far a fill stretches across its parent.</summary>
public sealed class Slider(Node fill) : Component
{
    public event Action<float>? ValueChanged;

    /// <summary>The node whose right anchor follows the value.</summary>
    public Node Fill => fill;

    public float Min { get; init; }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1;

    /// <summary>Kept between the bounds.</summary>
    public float Value
    {
        get;
        set
        {
            var old = field;
            field = Math.Clamp(value, Min, Math.Max(Min, Max));
            fill.AnchorMax = fill.AnchorMax with { X = Max > Min ? (field - Min) / (Max - Min) : 0 };
            if (field != old)
                ValueChanged?.Invoke(field);
        }
    }
}

/// <summary>Lets the player set the slider on the same node by pressing or dragging.</summary>
public sealed class SliderGrip(Slider slider) : Component, IPressHandler, IDragHandler
{
    public void OnPointerDown(Pointer pointer) => OnDrag(pointer);

    public bool OnDragStart(Pointer from, Axis direction) => true;

    public void OnDrag(Pointer pointer) =>
        slider.Value = float.Lerp(slider.Min, slider.Max, (Node.ToLocal(pointer.World).X - Node.Rect.X) / Node.Width);

    public void OnDragEnd() { }
}
