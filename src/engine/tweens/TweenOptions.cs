namespace Tovrin.Engine;

/// <summary>Settings that any tween takes, chained after it is made and before it joins a sequence.</summary>
public static class TweenOptions
{
    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }

    public static T Delayed<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = seconds;
        return tween;
    }

    /// <summary>Plays it a number of times, or <see cref="Tween.Endless"/>, each from the start.</summary>
    public static T Repeated<T>(this T tween, int plays) where T : Tween
    {
        tween.Loops = plays < 0 ? Tween.Endless : Math.Max(1, plays);
        return tween;
    }

    /// <summary>Gives it an id that <see cref="Tween.KillAll(string, bool)"/> finds it by.</summary>
    public static T WithId<T>(this T tween, string id) where T : Tween
    {
        tween.Id = id;
        return tween;
    }
}
