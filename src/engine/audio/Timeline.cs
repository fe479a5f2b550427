namespace Tovrin.Engine;

/// <summary>
/// Places one-shots in the output by game time. A frame that runs several steps at once asks for all their sounds
/// at one moment; those that follow each other closely keep their spacing, so that a run of notes does not smear.
/// </summary>
internal sealed class Timeline
{
    /// <summary>One-shots closer than this in game time are heard as far apart as they are in the game.</summary>
    private const double KeptSpacing = 0.25;

    /// <summary>The most that a one-shot waits for its place; no frame bunches its steps as much.</summary>
    private const double MostWait = 0.2;

    private double _gameTime;
    private (double GameTime, long Start) _last = (double.NegativeInfinity, 0);

    /// <summary>Follows the game's clock, a step at a time.</summary>
    public void Advance(double seconds) => _gameTime += seconds;

    /// <summary>The sample at which a one-shot asked for now begins. After a quiet moment it begins at once.</summary>
    /// <param name="now">The first sample that the device has not yet taken.</param>
    /// <param name="buffer">The device's buffer, by which every start wavers anyway: within it a sound is on time.</param>
    public long Place(long now, long buffer)
    {
        var spacing = _gameTime - _last.GameTime;
        var kept = _last.Start + (long)Math.Round(spacing * Sound.SampleRate);
        var start = spacing < KeptSpacing && kept - now > buffer
            ? Math.Min(kept, now + (long)(MostWait * Sound.SampleRate))
            : now;
        _last = (_gameTime, start);
        return start;
    }
}
