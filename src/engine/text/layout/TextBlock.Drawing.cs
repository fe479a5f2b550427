namespace Tovrin.Engine;

/// <summary>The colours that a block is drawn in, which can change without a new layout.</summary>
public readonly record struct TextInk(SKColor Fill, SKColor Outline = default, float Opacity = 1, bool IsGreyed = false)
{
    /// <summary>The fill's alpha fades the whole text, with its outline, its glow and its pictures.</summary>
    internal SKColor Apply(SKColor color) => new PaintContext(default, Opacity * Fill.Opacity(), IsGreyed).Apply(color);
}

/// <summary>Where a cluster's middle lies in a straight text, as a share of the way from left to right.</summary>
public readonly record struct ClusterPlace(float Share, float TextWidth);

/// <summary>
/// Where a cluster is drawn instead: the middle of its foot, measured from the middle of its baseline with y
/// pointing up, and its turn in degrees, anticlockwise.
/// </summary>
public readonly record struct ClusterPose(Vector2 Position, float Rotation);

public sealed partial class TextBlock
{
    /// <summary>How far stacked accents and tails may reach out of their line, in ems.</summary>
    private const float Overhang = 0.4f;

    /// <summary>How many times its blur a glow spreads.</summary>
    private const float GlowReach = 3;

    /// <summary>Draws the text aligned in a box, with y pointing down.</summary>
    /// <param name="canvas">The canvas, at any scale.</param>
    /// <param name="box">The box to align the text in.</param>
    /// <param name="ink">The colours.</param>
    /// <param name="bend">Gives each cluster a place of its own, to lay the text along a curve.</param>
    public void Draw(SKCanvas canvas, SKRect box, TextInk ink, Func<ClusterPlace, ClusterPose>? bend = null)
    {
        var saved = canvas.Save();
        canvas.Translate(OriginIn(box));
        var pieces = (bend is null ? StraightPieces(canvas) : BentPieces(bend)).ToList();
        using var paint = new SKPaint();
        paint.IsAntialias = true;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeWidth = 2 * _style.OutlineWidth * FontSize / _style.Size;

        var outlined = _style.OutlineWidth > 0 && ink.Outline.Alpha > 0;
        paint.Style = outlined ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (_style.ShadowColor.Alpha > 0)
            DrawGlow(canvas, pieces, paint, ink);
        if (outlined)
            DrawGlyphs(canvas, pieces, paint, _ => ink.Apply(ink.Outline));

        paint.Style = SKPaintStyle.Fill;
        DrawGlyphs(canvas, pieces, paint, tagColor => ink.Apply(tagColor ?? ink.Fill.WithAlpha(byte.MaxValue)));
        DrawPictures(canvas, pieces, paint, ink);
        canvas.RestoreToCount(saved);
    }

    /// <summary>A rectangle that holds all that <see cref="Draw"/> paints for a straight text.</summary>
    public SKRect InkBoundsIn(SKRect box)
    {
        var glow = _style.ShadowColor.Alpha > 0 ? GlowReach * _style.ShadowBlur + Math.Abs(_style.ShadowDrop) : 0;
        var margin = Overhang * FontSize + _style.OutlineWidth + glow;
        return SKRect.Inflate(SKRect.Create(OriginIn(box), new SKSize(Size.X, Size.Y)), margin, margin);
    }

    private IEnumerable<Piece> StraightPieces(SKCanvas canvas)
    {
        var visible = canvas.LocalClipBounds;
        return _lines
            .Where(line => line.Reach.IntersectsWith(visible))
            .Select(line => new Piece(line.Clusters, line.Batches, SKMatrix.Identity));
    }

    private IEnumerable<Piece> BentPieces(Func<ClusterPlace, ClusterPose> bend)
    {
        foreach (var placed in _lines.SelectMany(line => line.Clusters))
        {
            var pose = bend(new ClusterPlace(Size.X > 0 ? placed.Middle / Size.X : 0, Size.X));
            var foot = new SKPoint(Size.X / 2 + pose.Position.X, placed.Baseline - pose.Position.Y);
            var matrix = SKMatrix.CreateTranslation(-placed.Middle, -placed.Baseline)
                .PostConcat(SKMatrix.CreateRotationDegrees(-pose.Rotation))
                .PostConcat(SKMatrix.CreateTranslation(foot.X, foot.Y));
            yield return new Piece([placed], GlyphBatch.Build([placed], FontSize), matrix);
        }
    }

    private void DrawGlow(SKCanvas canvas, List<Piece> pieces, SKPaint paint, TextInk ink)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, _style.ShadowBlur);
        paint.MaskFilter = blur;
        canvas.Save();
        canvas.Translate(0, _style.ShadowDrop);
        DrawGlyphs(canvas, pieces, paint, _ => ink.Apply(_style.ShadowColor));
        canvas.Restore();
        paint.MaskFilter = null;
    }

    private static void DrawGlyphs(SKCanvas canvas, List<Piece> pieces, SKPaint paint, Func<SKColor?, SKColor> colorOf)
    {
        foreach (var piece in pieces)
        {
            canvas.Save();
            canvas.Concat(piece.Matrix);
            foreach (var batch in piece.Batches)
            {
                paint.Color = colorOf(batch.Color);
                canvas.DrawText(batch.Blob, 0, 0, paint);
            }

            canvas.Restore();
        }
    }

    private void DrawPictures(SKCanvas canvas, List<Piece> pieces, SKPaint paint, TextInk ink)
    {
        paint.Color = ink.Apply(SKColors.White);
        paint.ColorFilter = ink.IsGreyed ? Greying.Filter : null;
        foreach (var piece in pieces)
        {
            foreach (var (cluster, left, right, baseline) in piece.Clusters)
            {
                if (Label.InlinePictures.ElementAtOrDefault(cluster.Picture ?? -1) is not { } picture)
                    continue;

                var side = right - left;
                var square = SKRect.Create(left, baseline - TextLine.CapitalMiddle * FontSize - side / 2, side, side);
                canvas.Save();
                canvas.Concat(piece.Matrix);
                canvas.SaveLayer(SKRect.Inflate(square, side / 2, side / 2), paint);
                picture.Paint(canvas, square.AspectFit(new SKSize(picture.Size.X, picture.Size.Y)));
                canvas.Restore();
                canvas.Restore();
            }
        }
    }

    /// <summary>Clusters that are drawn under one transform: a whole line, or one cluster of a bent text.</summary>
    private readonly record struct Piece(PlacedCluster[] Clusters, GlyphBatch[] Batches, SKMatrix Matrix);
}
