using System.Text.Json.Serialization;

namespace Tovrin.Frame;

/// <summary>The player's account. Its name has a preference key of its own, outside the settings record.</summary>
public sealed class AccountData
{
    private const string NameKey = "AccountName";
    private const string GuestName = "Guest";

    public bool IsLogged;

    private string name = GuestName;

    public AccountData() => Name = Preferences.GetString(NameKey) is { Length: > 0 } stored ? stored : GuestName;

    [JsonIgnore]
    public string Name
    {
        get => name;
        set
        {
            name = value;
            Preferences.SetString(NameKey, value);
        }
    }
}
