namespace Tovrin.Frame;

/// <summary>The game's own notes in the engine's log.</summary>
public static class Log
{
    /// <summary>Tracing is silent in every build.</summary>
    public static void trace(string a_text)
    {
    }

    public static void error(string a_text) => EngineLog.Info("#LOG: " + a_text);
}
