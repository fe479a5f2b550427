namespace ServicesPackage;

/// <summary>The state of attribution in this run.</summary>
public sealed class AttributionContext
{
    public string currentAppToken { get; set; } = "";

    public bool isInitialized { get; set; }

    /// <summary>Level ids and their event tokens, in turn.</summary>
    public string[]? levelEvents { get; set; }

    /// <summary>For each pair of <see cref="levelEvents"/>, the days that its event waits.</summary>
    public int[]? levelEventDelays { get; set; }

    public bool AdsServices { get; init; } = true;

    public bool IsSandbox { get; init; }
}
