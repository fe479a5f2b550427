namespace Tovrin.Art;

/// <summary>How a widget answers the pointer.</summary>
public abstract class ButtonLook : Component
{
    public abstract void Show(ButtonState state);
}

/// <summary>A body with a lip, which lightens under the pointer, sinks when pressed and greys when disabled.</summary>
internal sealed class RaisedLook(Image body, Node face, SKColor color, float radius) : ButtonLook
{
    public override void Show(ButtonState state)
    {
        var sunk = Surfaces.Sinking(state);
        body.Picture = Surfaces.Button(color, radius, state == ButtonState.Disabled ? ButtonState.Normal : state);
        body.Node.IsGreyed = state == ButtonState.Disabled;
        face.FillHeight(sunk, Surfaces.Lip - sunk);
    }
}

/// <summary>Swells a little under the pointer and shrinks when pressed.</summary>
internal sealed class SoftLook(Node face) : ButtonLook
{
    private const float Seconds = 0.08f;

    /// <summary>Canvas units, so that a wide card moves no further than a small disc.</summary>
    private const float Swell = 6;

    private Tween? _tween;

    public override void Show(ButtonState state)
    {
        var growth = state switch
        {
            ButtonState.Hovered => Swell,
            ButtonState.Pressed => -1.5f * Swell,
            _ => 0,
        };

        // A button that never left its rest has nothing to undo, and its scale may belong to an entrance.
        if (growth == 0 && _tween == null)
            return;
        _tween?.Kill();
        _tween = face.TweenScale(1 + growth / Math.Max(Kit.TapSize, face.Width), Seconds);
        if (growth == 0)
            _tween.OnComplete(() => _tween = null);
    }
}
