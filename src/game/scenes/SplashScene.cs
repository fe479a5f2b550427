/*
 * Builds two root nodes: one that starts the outside services and one that shows the splash. The
 * animation is two clips that work out a pose from the time: Wave hops the balls in a loop, and
 * Exit grows and fades the whole emblem. The ClipPlayer enters on the waiting clip and goes over
 * to the exit clip when Bootstrapper.OutHash is 1. The Bootstrapper is handed that player.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the first scene: the logo over a row of hopping balls, while the outside services start.</summary>
public static class SplashScene
{
    private const string WaitingClip = "SplashScreenWaiting";
    /// <summary>
    /// Has to cover the last ball's hop: the fifth starts at 0.4 and lands at 0.86 seconds, which
    /// leaves a short rest before the loop restarts.
    /// </summary>
    private const float WaveSeconds = 1;
    private const float HopSeconds = 0.46f;
    private const float HopStagger = 0.1f;
    private const float HopHeight = 34;
    private const float BallSize = 56;
    private const float BallPitch = 76;
    private const float ExitGrowth = 0.12f;

    private static readonly int[] BallColors = [1, 5, 3, 4, 2];

    public static IEnumerable<Node> Build(OutsideServices outside)
    {
        var blank = Kit.Sheet(Palette.Card).Named("blank").Blocking();
        // Made into a list because the tree and the Wave clip must share the same nodes; a lazy
        // query would build new balls each time it was read.
        var balls = BallColors.Select(Ball).ToList();
        var name = Kit.Label(TextStyles.Display.In(Palette.Brand) with { Size = 112 }).Tall(170).AtY(-50);
        name.Text = App.Name;
        var emblem = Kit.Group("emblem").With(
            Kit.Picture(Props.Logo).Size(288).AtY(190),
            name,
            Kit.Group("balls").AtY(-230).With(balls));

        var animator = emblem.Add(new ClipPlayer(Wave(balls), Exit(emblem)) { Entry = WaitingClip })
            .When(Bootstrapper.OutHash, 1, Bootstrapper.ExitClip);
        var splash = Kit.Group("splash").Having(new Canvas()).With(blank, Kit.Backdrop(Backdrops.Home), emblem)
            .Having(new Bootstrapper
            {
                handlesSceneChange = true,
                waitFullSplashTime = false,
                minSplashDuration = 0,
                splashscreenAnim = animator,
                cam = blank.Node,
            });

        var services = new ServicesInitializer { Outside = outside, modules = Features(outside), canLog = true };
        return [new Node("services").Having(services), splash];
    }

    /// <summary>Analytics is before attribution, so that it collects by the time attribution reports to it.</summary>
    private static FeatureManifest Features(OutsideServices outside) => new()
    {
        features =
        [
            new CrashReportsFeature(outside.CrashReports),
            new AdsSystemFeatureMediator(outside.Ads),
            new AnalyticsFeatureMediator(outside.Analytics, outside.CrashReports, outside.Consent),
            new AttributionFeatureMediator(outside.Attribution),
            new RevenueManagerFeatureMediator(),
            new AppReviewFeature(outside.Reviews),
            new NotificationsFeature(outside.Notifications, outside.Permissions),
        ],
    };

    /// <summary>
    /// Select passes the colour and then its index as the place. With five balls, places 0 to 4
    /// become -2 to 2, so x runs from -152 to 152. The halving is in whole numbers, so the row is
    /// centred only for an odd count.
    /// </summary>
    private static Node Ball(int color, int place) =>
        Kit.Picture(BallArt.Ball(0, color)).Size(BallSize).AtX((place - BallColors.Length / 2) * BallPitch).Node;

    private static Clip Wave(List<Node> balls) => new(WaitingClip, WaveSeconds, time =>
    {
        foreach (var (place, ball) in balls.Index())
        {
            var hop = Clip.Share(time, place * HopStagger, HopSeconds);
            // The parabola is 0 at both ends of the hop and peaks at HopHeight halfway, since 4 *
            // 0.5 * 0.5 is 1.
            ball.AtY(HopHeight * 4 * hop * (1 - hop));
        }
    })
    {
        Loops = true,
    };

    /// <summary>As long as the fade to white that takes the splash away.</summary>
    private static Clip Exit(Node emblem) => new(Bootstrapper.ExitClip, Core.FADE_DURATION, time =>
    {
        // The quadratic ease starts slowly: at half time gone is 0.25, so the emblem is at scale
        // 1.03 and three quarters opaque.
        var gone = Ease.InQuad(time / Core.FADE_DURATION);
        emblem.Scaled(1 + ExitGrowth * gone).Faded(1 - gone);
    });
}
