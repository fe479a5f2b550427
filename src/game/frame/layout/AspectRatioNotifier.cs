namespace Tovrin.Frame;

/// <summary>Has the aspect-ratio service look at the screen's shape every frame.</summary>
public sealed class AspectRatioNotifier : Component
{
    private IAspectRatioService? _service;

    public void Construct(IAspectRatioService service)
    {
        _service = service;
        Director.Keep(Node);
    }

    protected override void OnUpdate() => _service?.UpdateAspectRatio();
}
