/*
 * Builds five balls with their shadows and moves them by two clips. The player enters at the
 * arrival clip, which leads on to the wave clip, and that one loops. Both clips set each ball's
 * height anew from its resting place in the table, so no movement adds up over time.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the arc of balls over the play button, which bounce in and now and then hop.</summary>
public static class BallParade
{
    private const float Pitch = 100;
    private const float Floor = -62;
    private const float DropHeight = 120;
    private const float HopHeight = 30;
    private const float ArrivalDelay = 0.35f;
    private const float DropSeconds = 0.7f;
    private const float HopSeconds = 0.45f;
    private const float Stagger = 0.08f;
    private const float WaveSeconds = 7;

    /// <summary>
    /// The resting heights form the arc, with its top at the middle ball.
    /// </summary>
    private static readonly (int Color, float Y)[] Balls = [(1, -14), (5, 12), (3, 38), (4, 12), (2, -14)];

    public static Node Build()
    {
        var parade = Kit.Group("balls").Wide(Kit.ContentWidth);
        var balls = new Node[Balls.Length];
        for (var i = 0; i < balls.Length; i++)
        {
            // The division is between integers: 5 / 2 is 2, so x runs from -200 to 200. An even
            // count would sit off centre.
            var x = (i - balls.Length / 2) * Pitch;
            balls[i] = Kit.Picture(BallArt.Ball(0, Balls[i].Color)).AtX(x).Node;
            parade.With(Kit.Picture(TubeArt.Shadow).Size(84, 24).At(x, Floor), balls[i]);
        }

        // Lasts 0.35 + 0.7 + 5 * 0.08 = 1.45 seconds, while the last ball lands at 1.37, so none
        // is cut short.
        var arrival = new Clip("arrive", ArrivalDelay + DropSeconds + balls.Length * Stagger, Arrive) { Next = "wave" };
        return parade.Having(new ClipPlayer(arrival, new Clip("wave", WaveSeconds, Wave) { Loops = true })
        {
            Entry = arrival.Name,
        });

        void Arrive(float time)
        {
            for (var i = 0; i < balls.Length; i++)
            {
                // Ball i starts i * 0.08 seconds after the first. It is fully opaque at a share of
                // 0.2, early in its fall.
                var share = Clip.Share(time, ArrivalDelay + i * Stagger, DropSeconds);
                balls[i].AtY(Balls[i].Y + DropHeight * (1 - Ease.OutBounce(share))).Faded(share * 5);
            }
        }

        void Wave(float time)
        {
            for (var i = 0; i < balls.Length; i++)
            {
                // The hops come in the loop's last second: the last ball starts at 6.32 and is
                // down at 6.77, before the loop ends at 7.
                var share = Clip.Share(time, WaveSeconds - 1 + i * Stagger, HopSeconds);
                // The factor 4 * share * (1 - share) is 0 at both ends and 1 halfway, so a ball
                // rises by exactly HopHeight and returns to its place.
                balls[i].AtY(Balls[i].Y + HopHeight * 4 * share * (1 - share));
            }
        }
    }
}
