namespace Tovrin.Puzzle;

/// <summary>
/// Holds the glass on its node where it pours, and keeps the layers in it level however it is tilted. The slots
/// change in one go; this is what makes them seem to run from one tube into the other.
/// </summary>
public sealed class LiquidColumn : Component, IArranger
{
    /// <summary>How far short of the middle of its target a lip stops.</summary>
    private const float LipClearance = 3;

    private readonly TubeLiquidElement[] _layers;
    private readonly PourStream _stream;

    /// <summary>1 pours to the right, -1 to the left, and 0 drains through the foot.</summary>
    private int _side;

    private Vector2 _spoutGoal;
    private (LiquidColumn Into, int Count)? _spill;

    public LiquidColumn(TubeLiquidElement[] layers, PourStream stream)
    {
        (_layers, _stream) = (layers, stream);
        foreach (var layer in layers)
            layer.Redrawn += () => Layout.Request(this);
    }

    /// <summary>How much the surface swells, from -1 to 1, while a stream falls on it.</summary>
    public float Ripple { get; set => Change(ref field, value); }

    /// <summary>How far the spout has come towards its place over the target, from 0 to 1.</summary>
    private float Reach { get; set => Change(ref field, value); }

    /// <summary>Degrees, anticlockwise.</summary>
    private float Tilt { get; set => Change(ref field, value); }

    /// <summary>Layers that are still in the slots but have run out.</summary>
    private float Spilled { get; set => Change(ref field, value); }

    /// <summary>Layers that are already in the slots but have not run in.</summary>
    private float Awaited { get; set => Change(ref field, value); }

    private float Level => Math.Max(0, _layers.Count(layer => layer.CurrentColorIndex != 0) - Spilled - Awaited);

    private Vector2 Spout => _side == 0 ? Vessel.Foot : Vessel.Lip(_side);

    /// <summary>Brings the spout over a target, whose centre will be at a point of the parent's space.</summary>
    public void Approach(int side, Vector2 target, float seconds)
    {
        _side = side;
        _spoutGoal = target + new Vector2(-side * LipClearance, PourStream.Source);
        Tween.To(this, () => Reach, reach => Reach = reach, 1, seconds);
    }

    /// <summary>Tilts it a share of the way to where the liquid meets the lip.</summary>
    public void TiltToBrim(float share) => Tilt = -_side * Vessel.BrimAngle(Level) * share;

    public void BeginSpill(LiquidColumn into, int count)
    {
        _spill = (into, count);
        into.Awaited += count;
    }

    /// <summary>Lets a share of the spill have run out of this tube and into the other.</summary>
    public void Spill(float share)
    {
        if (_spill is not var (into, count))
            return;

        into.Awaited -= count * share - Spilled;
        Spilled = count * share;
        TiltToBrim(1);
    }

    /// <summary>Called as the slots drop what has run out.</summary>
    public void EndSpill()
    {
        Spill(1);
        (_spill, Spilled) = (null, 0);
    }

    public void Withdraw(float seconds)
    {
        Tween.To(this, () => Reach, reach => Reach = reach, 0, seconds).Eased(Ease.InOutQuad);
        Tween.To(this, () => Tilt, tilt => Tilt = tilt, 0, seconds).Eased(Ease.InOutQuad);
    }

    public void Arrange()
    {
        var turned = Vector2.Transform(Spout, Matrix3x2.CreateRotation(float.DegreesToRadians(Tilt)));
        Node.Rotation = Tilt;
        Node.LocalPosition = Vector2.Lerp(Spout, _spoutGoal, Reach) - turned;

        var vessel = new Vessel(Tilt);
        var level = Level;
        var drained = _side == 0 ? Spilled : 0;
        for (var slot = 0; slot < _layers.Length; slot++)
        {
            var (from, to) = (Math.Clamp(slot - drained, 0, level), Math.Clamp(slot + 1 - drained, 0, level));
            Shape(_layers[slot], vessel, from, to);
        }

        _stream.End = Vessel.UprightSurface(level);
    }

    protected override void OnEnabled() => Layout.Request(this);

    private void Shape(TubeLiquidElement layer, Vessel vessel, float from, float to)
    {
        const float Sliver = 0.01f;

        layer.Node.Opacity = to - from > Sliver ? 1 : 0;
        if (layer.Node.Opacity == 0)
            return;

        var (low, high) = (vessel.Surface(from), vessel.Surface(to));
        var outline = vessel.Between(low, high);
        layer.image.Outline = outline;
        layer.bottom.Place(vessel.Chord(low), from > 0 ? vessel.Curve(from) : 0);
        layer.top.Place(vessel.Chord(high), to == Level ? vessel.Curve(to) * (1 + Ripple / 2) : 0);

        layer.sign.LocalPosition = Vessel.Centre(outline) - new Vector2(0, vessel.Curve(to));
        layer.sign.Rotation = -Tilt;
        layer.sign.Scale = new Vector2(Vessel.RoomForSign(high - low));
    }

    private void Change(ref float field, float value)
    {
        field = value;
        Layout.Request(this);
    }
}
