namespace Tovrin.Screens;

/// <summary>Makes the rays that its node shows wander round.</summary>
public sealed class Rays : Component
{
    private Graphic? m_image;
    private float m_offset;
    private float m_offset_init;

    /// <summary>Degrees a second, clockwise.</summary>
    public float speed { get; set; } = 4;

    /// <summary>Takes the rays away for good, and leaves the node.</summary>
    public void remove()
    {
        m_image?.Destroy();
        Destroy();
    }

    protected override void OnStart() => (m_image, m_offset_init) = (Node.Get<Graphic>(), Node.Rotation);

    protected override void OnUpdate()
    {
        Node.Rotation = m_offset;
        m_offset -= Clock.Delta * speed;
    }

    protected override void OnDestroyed()
    {
        if (m_image == null)
            return;

        (m_image as Image)?.Picture = null;
        Node.Rotation = m_offset_init;
    }
}
