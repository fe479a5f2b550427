namespace Tovrin.Engine;

public enum DevicePlatform { Desktop, Android }

/// <summary>Facts about the player's machine, and the few things it can be asked to do.</summary>
public interface IDevice
{
    /// <summary>The player's only credential. Never log it.</summary>
    string Identifier { get; }

    /// <summary>The system's language as a tag, such as "de" or "pt-BR".</summary>
    string Language { get; }

    /// <summary>The system's region as two upper-case letters; empty when it has none.</summary>
    string Region { get; }

    /// <summary>The country of the SIM card; empty when there is none.</summary>
    string SimCountry { get; }

    DevicePlatform Platform { get; }

    /// <summary>The level of the platform's programming interface, where it has such a number.</summary>
    int ApiLevel { get; }

    bool IsOnline { get; }

    string Clipboard { get; set; }

    /// <summary>Opens an http or https address in the browser; anything else is refused.</summary>
    void OpenLink(string address);

    /// <summary>One short pop, on a device that can.</summary>
    void Vibrate();
}
