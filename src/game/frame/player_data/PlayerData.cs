namespace Tovrin.Frame;

/// <summary>The part of the player's state that lives in the save file, as a tree of maps.</summary>
public sealed partial class PlayerData
{
    private Dictionary<string, object?> m_state = PlayerTree.Complete([]);
    private bool m_ready;
    private bool m_init;

    public event Global.voidEventFunction? readyEvent;

    public static PlayerData instance => field ??= new PlayerData();

    /// <summary>Whether the file has been loaded. Until then nothing is saved over it.</summary>
    public bool ready
    {
        get => m_ready;
        set
        {
            if (m_ready == value)
                return;
            m_ready = value;
            if (value)
                readyEvent?.Invoke();
        }
    }

    /// <summary>True for a new record. Writing any value clears it.</summary>
    public bool firstLaunch
    {
        get => m_state.ContainsKey("firstlaunch");
        set => m_state.Remove("firstlaunch");
    }

    /// <summary>Hours ahead of UTC: those of the first start's time zone, and one more in summer time.</summary>
    public int tz => (m_state.Int("tz") ?? 0) + (Clock.Zone.IsDaylightSavingTime(Clock.UtcNow) ? 1 : 0);

    public void init()
    {
        if (m_init)
            return;
        m_init = true;
        _load(Persistent.instance.load());
        ready = true;
    }

    public void save(bool a_immediate = false)
    {
        if (m_ready && Json.Serialize(m_state) is { } text)
            Persistent.instance.save(text, a_immediate);
    }

    /// <summary>Writes at once, and together with the preferences' changes, so that the two never disagree.</summary>
    public void saveWithPreferences()
    {
        if (m_ready && Json.Serialize(m_state) is { } text)
            Persistent.instance.saveWithPreferences(text);
    }

    public void _reset() => m_state = PlayerTree.Complete([]);

    private void _load(string text)
    {
        _reset();
        if (text.Length == 0)
            return;
        try
        {
            m_state = PlayerTree.Complete(PlayerTree.Read(text, out var mended));
            if (mended)
                Persistent.instance.CopyAside("some of its values could not be used");
        }
        catch (InvalidDataException error)
        {
            Persistent.instance.SetAside(error.Message);
        }
    }
}
