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
        // Runs are counted from 1 and the count stops at its top: a stored count below none is none.
        ctx.Session = int.CreateSaturating(Math.Max(0L, Preferences.GetInt(SessionKey)) + 1);

        var now = Clock.UtcNow.ToUnixTimeMilliseconds();
        var stored = Preferences.GetString(InstallTimeKey, "0");
        // An install after now, from a clock that was set ahead, would keep the install's age below nothing for good.
        if (!long.TryParse(stored, CultureInfo.InvariantCulture, out var installTime) || installTime <= 0
            || installTime > now)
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
