using static Tovrin.Art.Staging;

namespace Tovrin.Art;

/// <summary>One stamp's scene, as a whole picture and cut into its cells.</summary>
internal sealed class StampScene
{
    public const int CellsAcross = 4;
    private const float CellSide = Side / CellsAcross;

    // The scene is recorded once, so that each cell replays only the strokes that touch it.
    private readonly Lazy<SKPicture> _strokes;

    public StampScene(Figure scene)
    {
        _strokes = new(() => Record(scene));
        Whole = Cut(SKRect.Create(Side, Side));
        Slices = Series.Of(CellsAcross * CellsAcross, cell =>
            Cut(SKRect.Create(cell % CellsAcross * CellSide, cell / CellsAcross * CellSide, CellSide, CellSide)));
    }

    public Picture Whole { get; }

    public IReadOnlyList<Picture> Slices { get; }

    private static SKPicture Record(Figure scene)
    {
        using var recorder = new SKPictureRecorder();
        scene(recorder.BeginRecording(SKRect.Create(Side, Side), useRTree: true));
        return recorder.EndRecording();
    }

    private Picture Cut(SKRect part) => new(part.Width, part.Height, canvas =>
    {
        canvas.Translate(-part.Left, -part.Top);
        canvas.ClipRect(part);
        canvas.DrawPicture(_strokes.Value);
    });
}
