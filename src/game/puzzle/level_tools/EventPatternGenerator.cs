namespace Tovrin.Puzzle;

/// <summary>Key E: replaces the stamp patterns of the monthly event with new ones.</summary>
public sealed class EventPatternGenerator : Component
{
    public required ContentSaver saver;
    public required EventStampPatterns EventStampPatterns;
    public int light = StampPatternMaker.Usual.Light;
    public int medium = StampPatternMaker.Usual.Medium;
    public int hard = StampPatternMaker.Usual.Hard;

    public void Generate()
    {
        var maker = new StampPatternMaker(light, medium, hard);
        // In place, because the running game holds on to this array.
        maker.Make(limit => Dice.Range(0, limit)).CopyTo(EventStampPatterns.EventStampPatternsData, 0);
        saver.MarkChanged(EventStampPatterns);
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.E))
            Generate();
    }
}
