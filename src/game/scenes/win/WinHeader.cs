/*
 * Builds the stars, title, rays and particle emitters of the win header and one clip that drives
 * their arrival. Pose sets the title and stars from the clip's time, while timed calls set off the
 * puffs and confetti. The star table supplies both places and start times, and its index links
 * each star to its puff. The clip is the player's entry, and the chapter and level labels go back
 * to the caller to be filled.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the top of the win screen, which plays its fanfare each time it is switched on.</summary>
public static class WinHeader
{
    private const float StarsY = 320;
    private const float TitleSeconds = 0.4f;
    private const float PopSeconds = 0.45f;
    /// <summary>
    /// This must outlast the last star, which starts at 0.56 and settles at 1.01.
    /// </summary>
    private const float FanfareSeconds = 1.3f;

    /// <summary>The large star comes last, with the confetti.</summary>
    private static readonly (float X, float Y, float Size, float Tilt, float Time)[] Stars =
    [
        (-186, -30, 156, 12, 0.2f),
        (186, -30, 156, -12, 0.38f),
        (0, 14, 250, 0, 0.56f),
    ];

    /// <summary>Thrown wide, not high: the top of the window is near.</summary>
    private static readonly ParticleStyle Confetti = Effects.ConfettiBurst with
    {
        Speed = (500, 1700),
        Direction = (15, 165),
        Lifetime = (2, 3),
        Gravity = 700,
    };

    public static Node Build(out Label chapter, out Label level)
    {
        // The arrays matter: a lazy query would build new nodes on each pass, and the clip would
        // move stars that are not on the screen.
        var stars = Stars.Select(star => Kit.Picture(Props.Star).Size(star.Size).At(star.X, star.Y).Node).ToArray();
        var puffs = Stars.Select(star => Effects.Emitter(Effects.Puff, false).Size(star.Size / 2).At(star.X, star.Y))
            .ToArray();

        var header = Kit.Group("header").AtY(StarsY).With(
            Celebration.Sunburst(Palette.Card.WithOpacity(0.3f), size: 1500),
            Kit.Tinted(Props.Glow, Palette.Card.WithOpacity(0.35f)).Size(620),
            Effects.Emitter(Confetti, false).Size(200, 40).AtY(-40).As(out var confetti),
            Kit.Group("title").AtY(260).As(out var title).With(
                Kit.Label(TextStyles.Strong.In(Palette.Track)).AtY(66).As(out chapter),
                Kit.Label(TextStyles.Display.OnColor()).AtY(-6).As(out level)))
            .With(stars).With(puffs);

        var fanfare = new Clip("fanfare", FanfareSeconds, Pose).At(Stars[^1].Time, confetti.Play);
        // Each puff follows its star by 0.15 seconds, at 0.35, 0.53 and 0.71. The method is bound
        // to its emitter at once; a lambda would share the loop variable and read it after the
        // loop has ended.
        for (var i = 0; i < Stars.Length; i++)
            fanfare.At(Stars[i].Time + PopSeconds / 3, puffs[i].Play);
        return header.Having(new ClipPlayer(fanfare) { Entry = fanfare.Name });

        void Pose(float time)
        {
            var arrived = Clip.Share(time, 0, TitleSeconds);
            title.Faded(arrived).Scaled(float.Lerp(0.6f, 1, Ease.OutBack(arrived)));
            for (var i = 0; i < stars.Length; i++)
            {
                var popped = Ease.OutBack(Clip.Share(time, Stars[i].Time, PopSeconds));
                // The first star turns from 12 - 70 = -58 degrees to 12 as it grows from nothing.
                // OutBack overshoots 1, so size and tilt swing slightly past their ends before
                // settling.
                stars[i].Scaled(popped).Turned(Stars[i].Tilt - 70 * (1 - popped));
            }
        }
    }
}
