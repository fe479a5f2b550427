/*
 * Builds three tabs with their tiles and keeps one tab visible at a time. Construct makes a
 * button, a scroll view and the tiles for each kind but shows nothing; enabling the page opens the
 * first tab. A tab click arrives at ActivateSwitchController, and a tile that was chosen calls the
 * Update method of its kind. Both paths end in Refresh, which brings the tiles up to date and then
 * the preview.
 */
using Kind = Tovrin.Frame.StructThUnlock.enum_type;

namespace Tovrin.Screens;

/// <summary>The themes page: a tab of tiles each for the balls, the caps and the backgrounds, made once.</summary>
public sealed class ThemesController : Component
{
    /// <summary>
    /// Runs parallel to m_tab_contents and types: one tab number selects the same kind in all
    /// three.
    /// </summary>
    private readonly SwitchButton[] m_tab_buttons = new SwitchButton[types.Count];
    private readonly ScrollView[] m_tab_contents = new ScrollView[types.Count];

    private IPersistentProgressService? _progressService;

    /// <summary>In the order of the tabs.</summary>
    public static IReadOnlyList<Kind> types { get; } = [Kind.ball, Kind.cap, Kind.background];

    public required Node buttonsContainer { get; init; }

    public required Node contentsContainer { get; init; }

    public required Func<SwitchButton> buttonTemplate { get; init; }

    public required Func<ScrollView> contentTemplate { get; init; }

    /// <summary>Shows the chosen items together, since the page hides most of the board.</summary>
    public required Action<PlayerProgress> preview { get; init; }

    public Dictionary<int, BackgroundButton> backgrounds { get; } = [];

    public Dictionary<int, CapButton> caps { get; } = [];

    public Dictionary<int, BallButton> balls { get; } = [];

    public void Construct(
        IPersistentProgressService progressService,
        ISaveLoadService saveLoadService,
        IUIFactory uiFactory,
        IAnalyticService analyticService,
        ISoundService soundService,
        IAdsService adsService)
    {
        _progressService = progressService;
        var services = new ThemeTileServices(
            progressService, this, saveLoadService, analyticService, soundService, uiFactory, adsService);
        for (var tab = 0; tab < types.Count; tab++)
        {
            buttonsContainer.With(m_tab_buttons[tab] = buttonTemplate());
            m_tab_buttons[tab].index = tab;
            // Has to follow the line that sets index, because the button looks up its label in
            // types by it.
            m_tab_buttons[tab].Construct(this);
            contentsContainer.With(m_tab_contents[tab] = contentTemplate());
            FillTab(types[tab], m_tab_contents[tab].Content, services);
        }
    }

    /// <summary>
    /// Expects an index within types, 0 to 2; with 1 the caps are shown and the other two tabs are
    /// hidden.
    /// </summary>
    public void ActivateSwitchController(int index)
    {
        for (var tab = 0; tab < types.Count; tab++)
        {
            m_tab_buttons[tab].Activate(tab == index);
            m_tab_contents[tab].Node.IsActive = tab == index;
        }

        Refresh(types[index] switch
        {
            Kind.background => backgrounds.Values,
            Kind.cap => caps.Values,
            _ => balls.Values,
        });
    }

    public void UpdateBackgroundButtons() => Refresh(backgrounds.Values);

    public void UpdateCapButtons() => Refresh(caps.Values);

    public void UpdateBallButtons() => Refresh(balls.Values);

    protected override void OnEnabled()
    {
        // The page may be enabled before Construct has run, when there are no tabs to switch and
        // no progress to preview.
        if (_progressService != null)
            ActivateSwitchController(0);
    }

    private void FillTab(Kind kind, Node content, ThemeTileServices services)
    {
        // Backgrounds and caps are counted by their unlock levels, so each tile finds its own
        // level by index; balls have no levels and are counted by their thumbs.
        var data = DataSpecific.instance;
        if (kind == Kind.background)
            Fill(backgrounds, data.th_unlock_background.Count, DataPrimary.instance.pf_theme_background_button);
        else if (kind == Kind.cap)
            Fill(caps, data.th_unlock_cap.Count, data.pf_theme_cap_button);
        else
            Fill(balls, data.atlas_ball_thumbs.Count, data.pf_theme_ball_button);

        void Fill<T>(Dictionary<int, T> tiles, int count, Func<T> make) where T : ThemeTile
        {
            // Starts after the tiles already present, so with 3 made and a count of 5 only 3 and 4
            // are added.
            for (var index = tiles.Count; index < count; index++)
            {
                content.With(tiles[index] = make());
                // Comes before Construct, which uses index to find the thumb.
                tiles[index].index = index;
                tiles[index].Construct(services);
            }
        }
    }

    private void Refresh(IEnumerable<ThemeTile> tiles)
    {
        foreach (var tile in tiles)
            tile.Initialize();
        // Sits outside the loop, so one refresh gives one preview however many tiles there are.
        preview(_progressService!.Progress);
    }
}
