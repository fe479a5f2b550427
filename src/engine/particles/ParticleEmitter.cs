/*
 * Simulates and paints a cloud of short-lived pictures. Play sets the emission time and releases
 * the burst; OnUpdate then emits at the steady rate, moves the particles, drops those past their
 * lifetime and asks for a repaint. Paint works out scale, turn and opacity from each particle's
 * age. Both work on the same particle list, which is emptied when the component is disabled.
 */
using System.Runtime.InteropServices;

namespace Tovrin.Engine;

/// <summary>Lets particles loose from anywhere in its node's rectangle, and draws them in the node's space.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Graphic
{
    private const float FadingShare = 0.3f;

    private static readonly SKPaint Brush = new();

    private readonly List<Particle> _particles = [];
    private float _secondsLeft;
    /// <summary>
    /// Fraction of a particle carried over to the next frame: at 30 a second and 0.02 seconds a
    /// frame, 0.6 is owed, then 1.2, which emits one and keeps 0.2.
    /// </summary>
    private float _owed;

    public bool PlaysWhenEnabled { get; init; }

    /// <summary>Destroys the node when the last particle is gone.</summary>
    public bool IsOneShot { get; init; }

    public bool IsPlaying => _secondsLeft > 0 || _particles.Count > 0;

    protected internal override SKRect Bounds
    {
        get
        {
            if (_particles.Count == 0)
                return SKRect.Empty;
            var (min, max) = (_particles[0].Position, _particles[0].Position);
            foreach (var particle in _particles)
                (min, max) = (Vector2.Min(min, particle.Position), Vector2.Max(max, particle.Position));
            return SKRect.Inflate(new SKRect(min.X, min.Y, max.X, max.Y), 2 * style.Size.Max, 2 * style.Size.Max);
        }
    }

    public void Play()
    {
        // Without a steady rate the time must be 0, as the default infinite Duration would keep
        // IsPlaying true and a one-shot node would never go.
        _secondsLeft = style.PerSecond > 0 ? style.Duration : 0;
        for (var i = 0; i < style.Burst; i++)
            Emit();
    }

    /// <summary>Emits no more; those in the air fly on.</summary>
    public void Stop() => _secondsLeft = 0;

    public void Clear()
    {
        _particles.Clear();
        Repaint();
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        Clear();
    }

    protected internal override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        var seconds = Clock.Delta;
        // Counts only the emission time that is left, so a long last frame does not emit too many.
        for (_owed += style.PerSecond * Math.Min(seconds, _secondsLeft); _owed >= 1; _owed--)
            Emit();
        _secondsLeft = Math.Max(0, _secondsLeft - seconds);

        // An exponential takes the same share of speed per second at any frame rate: with Drag 1,
        // about 37% is left after a second.
        var slowing = MathF.Exp(-style.Drag * seconds);
        // Particles are structs, so they are changed in place by reference; the list must not grow
        // or shrink in this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + new Vector2(0, style.Gravity * seconds)) * slowing;
            particle.Position += particle.Velocity * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        Repaint();
        if (IsOneShot && !IsPlaying)
            Node.Destroy();
    }

    protected internal override void Paint(SKCanvas canvas, in PaintContext context)
    {
        var pixelsPerUnit = new Vector2(Viewport.Main.PixelsPerUnit);
        foreach (var particle in _particles)
        {
            var life = particle.Age / particle.Lifetime;
            // Every picture is asked for at the largest width and scaled down on the canvas, so
            // the looks of one picture differ between particles only in colour.
            var size = particle.Picture.Size * (style.Size.Max / particle.Picture.Size.X);
            var look = new Look(new SKSize(size.X, size.Y), pixelsPerUnit, particle.Color, context.IsGreyed);
            var scale = particle.Size / style.Size.Max * (style.Twinkles ? MathF.Sin(MathF.PI * life) : 1);
            // Swings between 1 and -1, squashing the height flat and then mirroring it.
            var turnedOver = style.Flutters ? MathF.Cos(particle.Phase + 7 * particle.Age) : 1;
            // Fades over the last 30% of life: at 0.85 the opacity is 0.15 / 0.3 = 0.5.
            var opacity = style.Twinkles ? 1 : Math.Min(1, (1 - life) / FadingShare);

            canvas.Save();
            canvas.Translate(particle.Position.X, particle.Position.Y);
            canvas.RotateDegrees(particle.Spin * (particle.Phase + particle.Age));
            canvas.Scale(scale, scale * turnedOver);
            Brush.Color = SKColors.White.WithOpacity(opacity * context.Opacity * Color.Opacity());
            var frame = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
            PictureCache.Exact(particle.Picture, look).Draw(canvas, frame, Brush);
            canvas.Restore();
        }
    }

    private static float Draw((float Min, float Max) range) => Dice.Range(range.Min, range.Max);

    private void Emit()
    {
        // The sine is negated for the velocity because y points down: 90 degrees gives (0, -1),
        // which is up.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Draw(style.Direction)));
        _particles.Add(new Particle(
            Dice.Pick(style.Pictures), Dice.Pick(style.Colors),
            Draw(style.Size), Draw(style.Lifetime), Draw(style.Spin))
        {
            Phase = Dice.Range(0, MathF.Tau),
            Position = new Vector2(Dice.Range(0, Node.Width), Dice.Range(0, Node.Height)),
            Velocity = new Vector2(cos, -sin) * Draw(style.Speed),
        });
    }

    /// <summary>Lives in the space it is painted in, where y points down.</summary>
    private record struct Particle(Picture Picture, SKColor Color, float Size, float Lifetime, float Spin)
    {
        public float Phase { get; init; }
        public float Age { get; set; }
        public Vector2 Position { get; set; }
        public Vector2 Velocity { get; set; }
    }
}
