namespace Tovrin.Screens;

/// <summary>On the key R, logs each character of a text once: the glyphs that a font needs for it.</summary>
public sealed class CharRemover : Component
{
    public string Text { get; set; } = "";

    public void LogDistinct() => EngineLog.Info(string.Concat(Text.EnumerateRunes().Distinct()));

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.R))
            LogDistinct();
    }
}
