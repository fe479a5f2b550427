/*
 * Changes scenes behind a fade. A request stops the tweens, waits a frame, prepares the scene and
 * starts the fade out; from then on AdvanceFade runs each fade's clock and calls nextStep when it
 * reaches zero. The Load step has no clock, so it lasts until a caller runs nextStep. The step
 * index, the prepared scene and the fader node are the state that these methods share.
 */
namespace Tovrin.Frame;

// A scene change counts down through the steps: End, Out (to white), Load (the swap), In (from white), None.
public sealed partial class Core
{
    public const float FADE_DURATION = 0.25f;

    public static readonly SKColor FADE_COLOR = SKColors.White;

    private const int FaderOrder = 99;

    private readonly StepMode m_step_mode = StepMode.Fade;
    private readonly SKColor m_color = FADE_COLOR;
    /// <summary>
    /// Starting at Load makes the first nextStep fade straight in, with no scene to fade out.
    /// </summary>
    private StepIndex m_step_index = StepIndex.Load;
    private float m_step_time;
    private float m_step_time_total;
    private Node? m_step_object;
    private Image? m_step_image;
    private PreparedScene? m_async_operation;

    public static event Global.voidEventFunction? BeforeIn;

    public static event Global.voidEventFunction? AfterIn;

    public static event Global.voidEventFunction? BeforeOut;

    public enum StepIndex { None, In, Load, Out, End }

    public enum StepMode { None, Fade }

    /// <summary>Whether the fade to white may run, and with it the new scene come to life.</summary>
    public bool FadeOutReady { get; set; } = true;

    /// <summary>Whether the fade back from white may run.</summary>
    public bool FadeInReady { get; set; } = true;

    /// <summary>Swaps a scene in behind a white fade. The white clears after the next <see cref="nextStep"/>.</summary>
    public void loadAsync(string? a_scene)
    {
        // None halts a fade under way, since AdvanceFade acts only in In and Out.
        m_step_index = StepIndex.None;
        if (string.IsNullOrEmpty(a_scene) || a_scene == Director.ActiveScene)
            return;
        Helpers.RequestGarbageCollection();
        Tween.KillAll();
        StartRoutine(LoadScene(a_scene));
    }

    public void nextStep()
    {
        if (m_step_index == StepIndex.None)
        {
            ui_canvas = Director.FindRoot("canvas");
            return;
        }

        m_step_index--;
        // Returns before RemoveFader, so that the fader stays fully white over the swap.
        if (m_step_index == StepIndex.Load)
        {
            m_async_operation?.Activate();
            m_async_operation = null;
            return;
        }

        RemoveFader();
        if (m_step_index == StepIndex.None)
        {
            AfterIn?.Invoke();
            return;
        }

        StartFade();
        (m_step_index == StepIndex.Out ? BeforeOut : BeforeIn)?.Invoke();
    }

    private IEnumerable<Wait> LoadScene(string scene)
    {
        yield return Wait.Frame;
        m_async_operation = Director.Prepare(scene);
        // Another request has already begun the fade. The scene prepared above has still replaced
        // the one that this fade will activate.
        if (m_step_index != StepIndex.None)
            yield break;
        m_step_index = StepIndex.End;
        nextStep();
    }

    private void StartFade()
    {
        m_step_time_total = m_step_mode == StepMode.Fade ? FADE_DURATION : 0;
        m_step_time = m_step_time_total;
        if (m_step_mode != StepMode.Fade)
            return;
        m_step_image = new Node("image").Fill().Add(new Image());
        m_step_object = new Node("fader").Having(new Canvas { Order = FaderOrder }).With(m_step_image);
        // Paints by m_step_index, which must already name the new step: Out starts clear and In
        // starts white.
        PaintFader();
        Director.Keep(m_step_object);
    }

    private void AdvanceFade()
    {
        if (m_step_index is not (StepIndex.In or StepIndex.Out))
            return;
        // An unset flag holds the clock, and so the fade, where it is. Clamping at zero makes the
        // equality test below reliable.
        if (m_step_index == StepIndex.In ? FadeInReady : FadeOutReady)
            m_step_time = Math.Max(0, m_step_time - Helpers.cappedDeltaTime);
        PaintFader();
        if (m_step_time == 0)
            nextStep();
    }

    private void PaintFader()
    {
        // With 0.1 of 0.25 seconds left, this is 0.4: opacity 0.6 on the way out, 0.4 on the way
        // in.
        var left = m_step_time / m_step_time_total;
        m_step_image?.Color = m_color.WithOpacity(m_step_index == StepIndex.Out ? 1 - left : left);
    }

    private void RemoveFader()
    {
        m_step_object?.Destroy();
        m_step_object = null;
        m_step_image = null;
    }
}
