namespace Tovrin.Harness;

/// <summary>A device whose facts can be set, and which notes what it was asked to do.</summary>
public sealed class PretendDevice : IDevice
{
    public string Identifier { get; set; } = "5d0c7e1a-93b4-4f6e-8a27-c1d2e3f40516";
    public string Language { get; set; } = "en-US";
    public string Region { get; set; } = "US";
    public string SimCountry { get; set; } = "";
    public DevicePlatform Platform { get; set; }
    public int ApiLevel { get; set; }
    public bool IsOnline { get; set; } = true;
    public string Clipboard { get; set; } = "";
    public List<string> OpenedLinks { get; } = [];
    public int Vibrations { get; private set; }

    public void OpenLink(string address) => OpenedLinks.Add(address);

    public void Vibrate() => Vibrations++;
}
