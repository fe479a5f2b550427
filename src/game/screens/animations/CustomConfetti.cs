namespace Tovrin.Screens;

/// <summary>On the development key M, throws half of its pieces up over a tube.</summary>
public sealed class CustomConfetti : Component
{
    /// <summary>The tube width that the pieces are drawn for.</summary>
    private const float FullWidth = 667;

    public required IReadOnlyList<Node> rectangles { get; init; }

    /// <summary>Where the pieces wait between bursts.</summary>
    public required Node startPoint { get; init; }

    /// <summary>Its width sets the size of the burst.</summary>
    public required Node tube { get; init; }

    public required float duration { get; init; }

    public void Initialize()
    {
        foreach (var piece in rectangles)
            (piece.IsActive, piece.WorldPosition) = (false, startPoint.WorldPosition);
    }

    public void Play()
    {
        EngineLog.Info($"TUBE WIDTH IS {tube.Width}");
        foreach (var piece in rectangles.OrderBy(_ => Dice.Range(0, int.MaxValue)).Take(rectangles.Count / 2))
        {
            piece.IsActive = true;
            Move(piece);
        }
    }

    public void Move(Node piece)
    {
        var width = tube.Width;
        var flight = new Vector2(Dice.Range(-width / 3, width / 3), Dice.Range(width / 6, width / 3));
        piece.Scale = new Vector2(width / FullWidth);
        piece.TweenRotation(Dice.Range(0f, 360), duration);
        piece.TweenLocalPosition(piece.LocalPosition + flight, duration).OnComplete(Initialize);
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.M))
            Play();
    }
}
