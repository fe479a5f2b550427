/*
 * Switches the skin and the background by locking the wanted item's data in ManagerAsset and
 * waiting for its announcement. init comes first, since it subscribes to resourceReady. Request
 * then makes an item current at once, while its data, and the event for its part, follow when the
 * load ends. An item that was replaced stays in memory until a load next ends.
 */
namespace Tovrin.Frame;

/// <summary>Keeps the current interface skin and background loaded, and says when a new one is ready.</summary>
public sealed class Theme
{
    private const int UiPart = 0;
    private const int BackgroundPart = 1;
    private const int NoItem = -1;

    private static readonly string[] m_id = ["ui", "bg"];

    private readonly int[] m_current = [NoItem, NoItem];
    private readonly int[] m_new = [NoItem, NoItem];
    /// <summary>
    /// Loads under way for each part. While one runs, further requests for that part are dropped,
    /// not queued.
    /// </summary>
    private readonly int[] m_loading = [0, 0];
    private readonly Dictionary<string, int> m_resource_lock = [];
    /// <summary>
    /// A null value marks a load that failed, while a missing key means that none has ended.
    /// </summary>
    private readonly Dictionary<string, DataTheme?> m_resource_data = [];

    public event Global.stringEventFunction? uiResourceReady;

    public event Global.stringEventFunction? bgResourceReady;

    public static Theme instance { get; } = new();

    /// <summary>Whether both loads have ended; one that failed counts, so that start-up never hangs on it.</summary>
    public bool isLoaded =>
        m_resource_data.ContainsKey(CurrentId(UiPart)) && m_resource_data.ContainsKey(CurrentId(BackgroundPart));

    public static string uiId(int a_index) => IdOf(UiPart, a_index);

    public static string backgroundId(int a_index) => IdOf(BackgroundPart, a_index);

    public void init()
    {
        m_resource_lock.Clear();
        m_resource_data.Clear();
        Array.Fill(m_current, NoItem);
        Array.Fill(m_new, NoItem);
        Array.Clear(m_loading);
        // Removed before it is added, so that a repeated init leaves one subscription.
        ManagerAsset.instance.resourceReady -= OnResourceReady;
        ManagerAsset.instance.resourceReady += OnResourceReady;
        // Drops earlier listeners, so they must subscribe after init.
        uiResourceReady = null;
        bgResourceReady = null;
    }

    public void loadUi(int a_index) => Request(UiPart, a_index);

    public void loadBackground(int a_index) => Request(BackgroundPart, a_index);

    public DataThemeUi? getUi() => m_resource_data.GetValueOrDefault(CurrentId(UiPart)) as DataThemeUi;

    public DataThemeBg? getBackground() => m_resource_data.GetValueOrDefault(CurrentId(BackgroundPart)) as DataThemeBg;

    private static string IdOf(int part, int item) => FormattableString.Invariant($"{m_id[part]}_{item}");

    private string CurrentId(int part) => IdOf(part, m_current[part]);

    private void Request(int part, int item)
    {
        if (m_loading[part] > 0 || item == m_current[part])
            return;
        m_new[part] = item;

        // The old asset only loses its lock here. It is released once the new one has arrived.
        if (m_resource_lock.ContainsKey(CurrentId(part)))
            m_resource_lock[CurrentId(part)]--;
        m_current[part] = m_new[part];
        // A negative item loads nothing: the part is left without data, and its getter returns
        // null.
        if (item < 0)
            return;

        var id = CurrentId(part);
        m_resource_lock[id] = m_resource_lock.GetValueOrDefault(id) + 1;
        m_loading[part]++;
        ManagerAsset.instance.lockAsyncResourceData(id);
    }

    private void OnResourceReady(string id)
    {
        // resourceReady is raised for other users' assets too; an id without a lock here is not
        // the theme's to handle.
        if (m_resource_lock.GetValueOrDefault(id) <= 0)
            return;
        // "bg_2" splits into "bg" and "2", which gives part 1.
        var part = Array.IndexOf(m_id, id.Split('_')[0]);
        m_loading[part] = Math.Max(0, m_loading[part] - 1);
        m_resource_data[id] = ManagerAsset.instance.getResourceData(id) as DataTheme;
        (part == BackgroundPart ? bgResourceReady : uiResourceReady)?.Invoke(id);
        ReleaseUnlocked();
    }

    /// <summary>
    /// With ui_0 current, loadUi(1) takes its lock to 0 and gives ui_1 a lock of 1; when ui_1
    /// arrives, ui_0 is dropped here. This runs after the event, so listeners can swap skins while
    /// the old data is still loaded.
    /// </summary>
    private void ReleaseUnlocked()
    {
        // Copied to an array first, because the loop removes entries from the dictionary being
        // searched.
        foreach (var id in m_resource_lock.Where(pair => pair.Value == 0).Select(pair => pair.Key).ToArray())
        {
            m_resource_data.Remove(id);
            m_resource_lock.Remove(id);
            ManagerAsset.instance.unlockAsyncResourceData(id);
        }
    }
}
