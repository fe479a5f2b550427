namespace Tovrin.Screens;

/// <summary>A curtain over the whole window, on a root of its own that outlives changes of scene.</summary>
public sealed class CurtainLoader : Component
{
    public const float REF_WIDTH = 720;
    public const float REF_HEIGHT = 1560;

    private const float HoldSeconds = 2;
    private const float StepSeconds = 0.03f;
    private const float OpacityStep = 0.03f;

    public required Node curtain { get; init; }

    /// <summary>The canvas that fits it to the window, once it has started.</summary>
    public Canvas? m_canvas_scaler { get; private set; }

    /// <summary>The size that its content is laid out for.</summary>
    public Vector2 m_canvas_res { get; } = new(REF_WIDTH, REF_HEIGHT);

    public void Show()
    {
        Node.IsActive = true;
        curtain.Opacity = 1;
    }

    public void Hide() => Node.IsActive = false;

    /// <summary>A routine that holds the curtain for a moment, and then lets the scene show through.</summary>
    public IEnumerable<Wait> DoFadeIn()
    {
        yield return Wait.Seconds(HoldSeconds);
        while (curtain.Opacity > 0)
        {
            curtain.Opacity -= OpacityStep;
            yield return Wait.Seconds(StepSeconds);
        }
    }

    protected override void OnStart()
    {
        Hide();
        m_canvas_scaler = Node.Get<Canvas>();
        Director.Keep(Node);
    }
}
