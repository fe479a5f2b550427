namespace Tovrin.Frame;

/// <summary>The configuration that the core needs before any screen exists.</summary>
public sealed class DataCore
{
    public DataCore() => instance = this;

    public static DataCore instance { get; private set; } = null!;

    /// <summary>The JSON text that <see cref="RemoteConfig"/> starts from.</summary>
    public required string defaultRemoteConfig { get; init; }

    public required SKColor color_brand_primary { get; init; }

    public required SKColor color_text_second { get; init; }
}
