namespace Tovrin.DailyEvents;

/// <summary>One cell of a stamp, which a won game opens.</summary>
public sealed class EventStampLevel
{
    private readonly string key;

    public EventStampLevel(string key)
    {
        this.key = key;
        GetPassed();
    }

    public bool Passed { get; set; }

    private string PassedKey => key + "/Passed";

    public bool GetPassed() => Passed = Preferences.GetInt(PassedKey) == 1;

    public void SavePassed(int value) => Preferences.SetInt(PassedKey, value);
}
