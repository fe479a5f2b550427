namespace Tovrin.Frame;

/// <summary>The switches of the settings window.</summary>
public enum SettingBoolId { None, Music, Sound, Vibration }

/// <summary>The player's settings. Its fields are saved by name, in this order.</summary>
public sealed class SettingsData
{
    public AccountData AccountData = new();
    public LanguageId LanguageId = Languages.OfDevice(App.Device.Language);
    public bool Music = true;
    public bool Sound = true;
    public bool Vibration = true;

    public bool GetSettingBool(SettingBoolId id) => id switch
    {
        SettingBoolId.Music => Music,
        SettingBoolId.Sound => Sound,
        SettingBoolId.Vibration => Vibration,
        _ => false,
    };

    /// <summary>Flips a switch. Saving is up to the caller.</summary>
    public void SetSettingBool(SettingBoolId id)
    {
        Music ^= id == SettingBoolId.Music;
        Sound ^= id == SettingBoolId.Sound;
        Vibration ^= id == SettingBoolId.Vibration;
    }
}
