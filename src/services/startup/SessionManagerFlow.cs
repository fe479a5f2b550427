using System.Globalization;

namespace ServicesPackage;

/// <summary>Which run on this device this is, and how old the install is.</summary>
public sealed class SessionManagerContext
{
    /// <summary>Counted from 1.</summary>
    public int Session { get; set; }

    public bool IsFirstSession => Session == 1;

    public long DaysSinceInstall { get; set; }
}

/// <summary>Counts the run, and notes the time of the first.</summary>
public sealed class SessionManagerFlow(SessionManagerContext ctx)
{
    private const string SessionKey = "session";
    private const string InstallTimeKey = "install_t";

    public void Initialize()
    {
        ctx.Session = Preferences.GetInt(SessionKey) + 1;

        var now = Clock.UtcNow.ToUnixTimeMilliseconds();
        var stored = Preferences.GetString(InstallTimeKey, "0");
        if (!long.TryParse(stored, CultureInfo.InvariantCulture, out var installTime) || installTime <= 0)
        {
            installTime = now;
            Preferences.SetString(InstallTimeKey, now.ToString(CultureInfo.InvariantCulture));
        }

        ctx.DaysSinceInstall = (now - installTime) / TimeSpan.MillisecondsPerDay;
        Preferences.SetInt(SessionKey, ctx.Session);
        Preferences.Save();
        ServicesLogger.Log($"[SessionManager] Days since install: {ctx.DaysSinceInstall}");
    }
}
