namespace Tovrin.Screens;

/// <summary>Sets off fireworks over every window, wherever a celebrating one asks for them.</summary>
public sealed class ParticleAnimation : Component
{
    /// <summary>The blast. The emitters under it, such as <see cref="rain"/>, start and stop with it.</summary>
    public required ParticleEmitter particleSystem { get; init; }

    public required ParticleEmitter rain { get; init; }

    /// <summary>The node that carries the effect to its place.</summary>
    public required Node blast { get; init; }

    private List<ParticleEmitter> Emitters => particleSystem.Node.FindAll<ParticleEmitter>();

    /// <summary>Plays at a place, measured from the middle of the screen.</summary>
    public void PlayBlastAnimation(Vector2 position)
    {
        StopAndClear();
        blast.AnchoredPosition = position;
        Emitters.ForEach(emitter => emitter.Play());
    }

    public void OnHideResultWindow() => StopAndClear();

    protected override void OnStart()
    {
        EnvelopePopup.OnPlayPartilces += PlayBlastAnimation;
        GameWindow.OnShowGameWindow += OnHideResultWindow;
        DailyResult.OnPlayParticle += PlayBlastAnimation;
    }

    protected override void OnDestroyed()
    {
        EnvelopePopup.OnPlayPartilces -= PlayBlastAnimation;
        GameWindow.OnShowGameWindow -= OnHideResultWindow;
        DailyResult.OnPlayParticle -= PlayBlastAnimation;
    }

    private void StopAndClear()
    {
        foreach (var emitter in Emitters)
        {
            emitter.Stop();
            emitter.Clear();
        }
    }
}
