/*
 * Draws the field's line with its selection or blinking caret, and finds the caret stop nearest to
 * a horizontal position. Both go through PlaceLine, so a position is measured against the line
 * where it is drawn. PlaceLine also updates the scroll, which carries over from one call to the
 * next.
 */
namespace Tovrin.Engine;

// The line, scrolled to keep the caret in sight, with its selection and whatever is being composed.
public sealed partial class InputField
{
    private const float BlinkSeconds = 1.06f;
    private const float CaretWidth = 3;
    private const float SelectionOpacity = 0.22f;

    private float _secondsSinceEdit;
    private bool _isCaretLit = true;
    private float _scroll;

    /// <summary>The text on screen, in which a composition stands in for the selection.</summary>
    private EditedText Shown => _composition.Length > 0 ? _edited.Type(_composition, validator: null) : _edited;

    /// <summary>
    /// Laid out anew on each access, so the methods here take it once and pass it on.
    /// </summary>
    private TextBlock Block =>
        new(Shown.Text, _style, new Vector2(float.PositiveInfinity), Localization.Code, plain: true);

    protected internal override void OnUpdate()
    {
        if (!HasFocus)
            return;
        _secondsSinceEdit += Clock.Delta;
        // Lit for the first 0.53 seconds of each 1.06.
        Change(ref _isCaretLit, _secondsSinceEdit % BlinkSeconds < BlinkSeconds / 2);
    }

    protected internal override void Paint(SKCanvas canvas, in PaintContext context)
    {
        var block = Block;
        var line = PlaceLine(block);
        canvas.ClipRect(Bounds);
        block.Draw(canvas, line, new TextInk(Color, _style.OutlineColor, context.Opacity, context.IsGreyed));
        if (!HasFocus)
            return;

        var shown = Shown;
        using var paint = new SKPaint();
        paint.IsAntialias = true;
        paint.Color = context.Apply(shown.HasSelection ? Color.WithOpacity(SelectionOpacity) : Color);
        canvas.Translate(line.Location);
        if (shown.HasSelection)
        {
            var (left, right) = block.Extent(shown.SelectionStart, shown.SelectionEnd);
            canvas.DrawRect(left, 0, right - left, line.Height, paint);
        }
        else if (_isCaretLit)
        {
            canvas.DrawRect(block.CaretOffset(shown.Caret) - CaretWidth / 2, 0, CaretWidth, line.Height, paint);
        }

        if (_composition.Length > 0)
        {
            // The composition was typed over the selection, so it runs from where that began to
            // the caret after it.
            var (left, right) = block.Extent(_edited.SelectionStart, shown.Caret);
            canvas.DrawRect(left, line.Height - CaretWidth, right - left, CaretWidth, paint);
        }
    }

    /// <summary>Where the line lies: aligned if it fits, or else scrolled as little as the caret needs.</summary>
    private SKRect PlaceLine(TextBlock block)
    {
        // The caret is centred on its offset, so at either end of the line half its width needs
        // this margin.
        var room = SKRect.Inflate(Bounds, -CaretWidth, 0);
        var origin = block.OriginIn(room);
        if (block.Size.X > room.Width)
        {
            var caret = block.CaretOffset(HasFocus ? Shown.Caret : 0);
            _scroll = Math.Clamp(_scroll, 0, block.Size.X - room.Width);
            // Moves only when the caret is out of sight. In a room 100 wide, a caret at 250 takes
            // a scroll of 0 to 150; moved back to 120, it takes it to 120.
            _scroll = Math.Min(Math.Max(_scroll, caret - room.Width), caret);
            origin.X = room.Left - _scroll;
        }

        return SKRect.Create(origin, new SKSize(block.Size.X, block.Size.Y));
    }

    private int StopNearest(float x)
    {
        var block = Block;
        var offset = x - PlaceLine(block).Left;
        // Halfway between two stops, the one earlier in the text wins.
        return _edited.Stops.MinBy(stop => Math.Abs(block.CaretOffset(stop) - offset));
    }
}
