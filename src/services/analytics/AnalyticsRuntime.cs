/*
 * Listens for the component's pause and focus changes, and logs three events through AnalyticsFlow
 * when a pause outlasted SessionTimeout. Initialize has to run first, since both callbacks depend
 * on the context it stores.
 */
namespace ServicesPackage;

/// <summary>Starts a new analytics session when the game comes back from a long pause.</summary>
public sealed class AnalyticsRuntime : Component
{
    private const string Tag = "[AnalyticsRuntime] ";

    private static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(30);

    private AnalyticsFlow _flow = null!;
    private AnalyticsContext _ctx = null!;
    private DateTimeOffset _lastPausedTime;
    private bool _wasPaused;

    public void Initialize(AnalyticsFlow flow, AnalyticsContext ctx) => (_flow, _ctx) = (flow, ctx);

    protected override void OnPauseChanged(bool paused)
    {
        if (!_ctx.analyticsEnabled)
            return;
        // The time is stamped on pausing and compared on return, strictly: a pause of exactly 30
        // minutes keeps the session, one of 31 restarts it. Without _wasPaused, a return with no
        // recorded pause would be measured from the field's default date and restart at once.
        if (paused)
            _lastPausedTime = Clock.UtcNow;
        else if (_wasPaused && Clock.UtcNow - _lastPausedTime > SessionTimeout)
            RestartSession();
        _wasPaused = paused;
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused && _ctx.analyticsEnabled)
            ServicesLogger.Log(Tag + "The game has the focus again.");
    }

    private void RestartSession()
    {
        ServicesLogger.Log(Tag + "Back after a long pause; starting a new session.");
        _flow.LogEvent("session_start");
        _flow.LogEvent("app_open");
        _flow.LogEvent("screen_view", ("screen_name", "Resume"));
    }
}
