namespace Tovrin.Frame;

/// <summary>The root of the managers that live as long as the process, and the game's time base.</summary>
public sealed partial class Core : Component
{
    private const string MainName = "__main";

    private int m_time_int;
    private float m_time_float;
    private int m_time_to_timestamp;

    public static Core instance { get; private set; } = null!;

    /// <summary>The current scene's interface canvas.</summary>
    public Node? ui_canvas { get; set; }

    /// <summary>Whole seconds since the core was created.</summary>
    public int timeInt => m_time_int;

    /// <summary>The fraction of the current second.</summary>
    public float timeFloat => m_time_float;

    /// <summary>Whole seconds from <see cref="Global.beginning"/> to the core's creation.</summary>
    public int timeToTimeStamp => m_time_to_timestamp;

    /// <summary>Creates the managers, unless they exist.</summary>
    public static void staticInit()
    {
        if (Director.FindRoot(MainName) != null)
            return;
        var main = new Node(MainName);
        Director.Keep(main);
        main.Add(new Core());
        main.Add(new Persistent());
        main.Add(new ManagerGlobal());
        main.Add(new ManagerAsset());
        main.Add(new ManagerAudio());
        main.Add(new ManagerLeaderboard());
    }

    protected override void OnWake()
    {
        instance = this;
        var seconds = (Clock.UtcNow.UtcDateTime - Global.beginning).TotalSeconds;
        m_time_to_timestamp = (int)Math.Floor(seconds);
        m_time_float = (float)(seconds - Math.Floor(seconds));
    }

    protected override void OnUpdate()
    {
        for (m_time_float += Clock.Delta; m_time_float >= 1; m_time_float--)
            m_time_int++;
        AdvanceFade();
    }
}
