/*
 * Redraws the backdrop from the current theme when Initialize is called, when the player's choice
 * changes or when a background resource arrives. Each redraw sets colour, illustration and
 * optional lights, then places the illustration; a camera resize repeats only the placing.
 * Construct has to come before the first redraw, which may read the player's progress for the
 * lights.
 */
namespace Tovrin.Puzzle;

/// <summary>Shows the background that the player has chosen behind the board.</summary>
public sealed class BackgroundSkin : Component
{
    /// <summary>The share of the screen's height that an illustration may take before it is raised.</summary>
    private const float LowShare = 0.4f;

    private static readonly Vector2 POSITION = Vector2.Zero;

    private IPersistentProgressService progressService = null!;

    public required Image m_main_image { get; init; }

    public required Image m_illu_image { get; init; }

    public void Construct(IPersistentProgressService progressService) => this.progressService = progressService;

    public void Initialize() => UpdateView();

    public void UpdateView()
    {
        if (Theme.instance.isLoaded)
            _updateImage();
    }

    protected override void OnEnabled()
    {
        BackgroundButton.OnUpdateBackground += UpdateView;
        Theme.instance.bgResourceReady += _bgReady;
        Primary.instance.camResizeEvent += _camResize;
    }

    protected override void OnDisabled()
    {
        BackgroundButton.OnUpdateBackground -= UpdateView;
        Theme.instance.bgResourceReady -= _bgReady;
        // The null check lets this run when the primary instance is already gone.
        Primary.instance?.camResizeEvent -= _camResize;
    }

    /// <summary>
    /// Pinned anew on each update, so a parent that moves does not carry the background along.
    /// </summary>
    protected override void OnUpdate() => Node.WorldPosition = POSITION;

    private void _bgReady(string id)
    {
        if (id.StartsWith("bg_", StringComparison.Ordinal))
            UpdateView();
    }

    private void _camResize() => _updateImageSize();

    private void _updateImage()
    {
        if (Theme.instance.getBackground() is not { } background)
            return;

        m_main_image.Color = background.colorBg;
        (m_illu_image.Picture, m_illu_image.Color) = (background.spriteImage, SKColors.White);
        // Without a sprite only the plain colour shows.
        m_illu_image.Node.IsActive = background.spriteImage != null;
        if (Node.Get<FxLights>() is { } lights)
        {
            lights.IsEnabled = progressService.Progress.BackgroundIndex == 0;
            lights.updateColor();
        }

        _updateImageSize();
    }

    private void _updateImageSize()
    {
        // A resize can come before any picture is set.
        if (m_illu_image.Picture is not { } picture)
            return;

        // A scene that is painted for the window has no shape of its own to make room for.
        var view = Viewport.Main;
        // The picture's height once fitted to the view's width, over the view's height: 1000 by
        // 1000 in a 1000 by 2000 view gives 0.5, so it rises by 0.1 of the canvas height.
        var share = picture.Stretches ? 0 : picture.Size.Y * view.Width / (picture.Size.X * view.Height);
        var raised = Math.Max(0, share - LowShare) * Primary.instance.bigCanvasSize.Y;
        m_illu_image.Node.AnchoredPosition = new Vector2(0, raised);
    }
}
