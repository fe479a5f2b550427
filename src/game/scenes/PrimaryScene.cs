/*
 * Assembles the node tree of the main scene: a camera, a world node, one canvas for screens and
 * full windows, and a second one for pop-ups, particles and the white cover. Build creates the
 * SceneLayers and hangs them in the two canvases, while AddScreens and BuildWindows fill them.
 * BuildWindows also returns the UiRoot component, whose properties point at the windows it has
 * just placed. Hold makes this possible by placing an element's tree and handing the element back.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the scene "Primary", which holds every screen, window and pop-up of the game.</summary>
public static class PrimaryScene
{
    private const int ScreensOrder = 1;
    /// <summary>
    /// Higher than ScreensOrder, in keeping with the back-to-front order of SceneLayers: pop-ups,
    /// particles and the cover come in front of screens and windows.
    /// </summary>
    private const int PopupsOrder = 2;

    public static IEnumerable<Node> Build()
    {
        // The heart stands for XP in running text.
        Label.InlinePictures = [Props.Heart];

        var layers = new SceneLayers();
        var world = new Node("game");
        var canvas = new Node("canvas")
            .Having(new InputLayer())
            .With(layers.Screens, layers.Windows, layers.ScreenPopups)
            .Add(new Canvas { FillsWindow = false, Order = ScreensOrder });
        var primary = new Node("primary")
            .Add(new Primary { canvas = canvas, uiRoot = layers.ScreenPopups, m_game_root = world });

        // The screen layers already hang in the canvas by now. They are filled through the same
        // node references, so what is added here still lands in the scene.
        AddScreens(layers);
        var uiRoot = new Node("UiRoot")
            .Having(new Canvas { Order = PopupsOrder })
            .With(layers.Popups, layers.Particles, layers.Cover)
            .Add(BuildWindows(layers));

        // BuildWindows puts the audio, aspect ratio and back gesture nodes in no layer, so they
        // enter the scene only through this list.
        return
        [
            primary.Node,
            new Node("camera").Having(new CameraHelper()),
            world,
            canvas.Node,
            uiRoot.Node,
            uiRoot.audioController.Node,
            uiRoot.aspectRatioNotifier.Node,
            uiRoot.androidGestureNavigation.Node,
        ];
    }

    /// <summary>The screens and their pop-ups, which are reached through their static instances.</summary>
    private static void AddScreens(SceneLayers layers)
    {
        // Play
        layers.Screens.With(PlayBuilder.Build());
        layers.ScreenPopups.With(BoosterBuilder.Introduction());

        // Home and win
        layers.Screens.With(HomeBuilder.Build(), WinBuilder.Build());
        layers.ScreenPopups.With(LevelsBuilder.Build(), ProfileBuilder.Build());

        // Leaderboard and ranks
        layers.ScreenPopups.With(RanksBuilder.Build(), RankRewardBuilder.Build());
        layers.ScreenPopups.With(LeaderboardBuilder.Build(), CountryChooserBuilder.Build(), MedalsBuilder.Build());

        // Notices
        layers.ScreenPopups.Hold(NoAdBuilder.ScreenPopup());
    }

    /// <summary>
    /// Each Hold both places a window and sets the property by which UiRoot reaches it. The layer
    /// decides the canvas: Windows belongs to the screens' canvas, Popups to UiRoot's own, so a
    /// pop-up can lie over a full window. The dimming sheet is passed as a function that makes a
    /// new node at each call, whereas the white sheet is built once, inactive and at zero opacity.
    /// </summary>
    private static UiRoot BuildWindows(SceneLayers layers) => new()
    {
        popupAnimation = layers.Popups.Add(new PopUpAnimation { Sheet = () => Sheet("dimming", Palette.Dim) }),
        whiteFadeIn = layers.Cover.Add(new WhiteFadeIn
        {
            canvasGroup = layers.Cover.Hold(Sheet("white", SKColors.White).Faded(0).Inactive()),
            IsOutOfSight = () => KelvoAds.IsInterstitialShowing,
        }),
        particleAnimation = layers.Particles.With(FireworksBuilder.Build()),
        audioController = AudioObject.Build(),
        androidGestureNavigation = new Node("back gesture").Add(new AndroidGestureNavigation()),
        aspectRatioNotifier = new Node("aspect ratio").Add(new AspectRatioNotifier()),

        // Play
        noMoreMovesWindow = layers.Popups.Hold(NoMoreMovesBuilder.Build()),

        // Home, settings and rewards
        claim = layers.Popups.Hold(ClaimBuilder.Build()),
        settingsWindow = layers.Popups.Hold(SettingsBuilder.Build()),
        offlinePrivacy = layers.Popups.Hold(DocumentsBuilder.Build()),
        ratingPoup = layers.Popups.Hold(RatingBuilder.Build()),

        // Daily challenge
        dailyMonthWindow = layers.Windows.Hold(CalendarBuilder.Build()),
        dailyYearWindow = layers.Windows.Hold(YearViewBuilder.Build()),
        dailyResult = layers.Windows.Hold(DailyResultBuilder.Build()),
        howToPlayDaily = layers.Popups.Hold(DailyRulesBuilder.Rule()),
        howToPlayDailyChallenge = layers.Popups.Hold(DailyRulesBuilder.Introduction()),

        // Monthly event
        eventStampWindow = layers.Windows.Hold(StampWindowBuilder.Build()),
        awardsWindow = layers.Windows.Hold(AwardsBuilder.Build()),
        howToPlayEvent = layers.Popups.Hold(EventPopupsBuilder.HowToPlay()),
        envelopePopup = layers.Popups.Hold(EventPopupsBuilder.Envelope()),
        eventPopup = layers.Popups.Hold(EventPopupsBuilder.Invitation()),

        // Notices
        noAdsAndInternetPopup = layers.Popups.Hold(NoAdBuilder.Popup()),
    };

    private static Node Sheet(string name, SKColor color) =>
        new Node(name).Fill().Blocking().Having(new Image { Color = color });

    /// <summary>Puts the whole tree that an element was built in on a layer, and goes on with the element.</summary>
    private static T Hold<T>(this Node layer, T element) where T : IElement
    {
        // A builder may return a component that sits below the top of its tree. With Dialogs.Popup
        // it sits on the safe area, so one step up finds the named, inactive node that must go on
        // the layer. Hold a tree only once: after that, the climb would run on through the layer
        // to whatever contains it.
        var top = element.Node;
        while (top.Parent != null)
            top = top.Parent;
        layer.With(top);
        return element;
    }
}
