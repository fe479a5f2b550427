namespace Tovrin.Engine;

/// <summary>A component that sizes its node or places its children once things have stopped changing.</summary>
public interface IArranger : IElement
{
    void Arrange();
}

/// <summary>Collects requests for layout, and carries them out before anything is drawn, hit or measured.</summary>
public static class Layout
{
    /// <summary>Ignored while the node is not live, so an arranger also asks when it is enabled.</summary>
    public static void Request(IArranger arranger)
    {
        if (arranger.Node is { IsLive: true })
            Stage.Current.Layouts.Add(arranger);
    }

    public static void Settle() => Stage.Current.Layouts.Settle();
}

/// <summary>The arrangers that wait for their turn.</summary>
internal sealed class LayoutQueue
{
    /// <summary>Two arrangers that undo each other's work must not hang the frame.</summary>
    private const int MostTurns = 100_000;

    private readonly Queue<IArranger> _order = [];
    private readonly HashSet<IArranger> _waiting = [];
    private bool _isSettling;

    public void Add(IArranger arranger)
    {
        if (_waiting.Add(arranger))
            _order.Enqueue(arranger);
    }

    public void Settle()
    {
        if (_isSettling || _order.Count == 0)
            return;
        _isSettling = true;
        for (var turn = 0; turn < MostTurns && _order.TryDequeue(out var arranger); turn++)
        {
            _waiting.Remove(arranger);
            if (arranger.Node.IsLive)
                EngineLog.Guard(arranger, static due => due.Arrange());
        }

        _isSettling = false;
        if (_order.TryPeek(out var restless))
            EngineLog.Error($"The layout of {restless.Node} does not settle.");
    }
}
