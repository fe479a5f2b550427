/*
 * Holds the tweens that register themselves on construction, drops finished, killed and
 * sequence-owned ones before each step, and kills by id on request.
 */
namespace Tovrin.Engine;

/// <summary>Advances every tween that no sequence owns.</summary>
internal sealed class TweenLoop
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance(float seconds)
    {
        _tweens.RemoveAll(static tween => !tween.IsAlive || tween.Owner != null);
        // Tweens that callbacks add during the step lie beyond count and wait for the next one.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (tween.IsPlaying)
                    tween.Advance(seconds);
            }
            catch (Exception error)
            {
                tween.Kill();
                EngineLog.Exception(error);
            }
        }
    }

    public void Kill(string? id, bool complete)
    {
        // Works on a copy, because a completing kill runs callbacks that may add tweens.
        foreach (var tween in _tweens.SelectMany(tween => tween.WithNested()).ToList())
        {
            if (id == null || tween.Id == id)
                tween.Kill(complete);
        }
    }
}
