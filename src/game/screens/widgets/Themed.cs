/*
 * Applies picture, glow and colour from the current skin to whatever graphic the node has.
 * Enabling subscribes to uiResourceReady, and that event, like the update and set methods, ends in
 * _update, which reads the skin afresh. The skin may be null, and each step has its own answer to
 * that.
 */
namespace Tovrin.Screens;

/// <summary>Dresses the image or the text on its node in the current interface skin, and follows its changes.</summary>
public sealed class Themed : Component
{
    /// <summary>
    /// Taken from the label on the first update, so the shadow can return to it once the glow no
    /// longer applies.
    /// </summary>
    private TextStyle? originalFont;

    /// <summary>The role of its colour. A skin recolours only <c>text</c> and <c>tab</c>.</summary>
    public enum enum_type
    {
        unchanged = 0,
        text = 1,
        textPrimary = 2,
        textSecondary = 3,
        textStage = 4,
        textMode = 5,
        textProgress = 6,
        frameLight = 700,
        btnStroke = 800,
        btnSettings = 801,
        halo = 900,
        toggle = 901,
        rays = 902,
        stamp = 903,
        whiteOrGreen = 904,
        tab = 905,
        progressBar = 906,
    }

    public enum enum_font { unchanged = 0, mediumDarkGlowWarm = 1 }

    /// <summary>
    /// Setting this directly redraws nothing until the next update; updateType does it at once. The
    /// same goes for font, sprite and alpha.
    /// </summary>
    public enum_type type { get; set; }

    public enum_font font { get; set; }

    public bool overrideAlpha { get; set; }

    public float alpha { get; set; } = 1;

    /// <summary>Whether the node keeps its size instead of taking the picture's.</summary>
    public bool keepSize { get; init; }

    /// <summary>The name of a picture in the skin's atlas; empty leaves the image's own.</summary>
    public string sprite { get; set; } = "";

    public void updateType(enum_type a_type)
    {
        if (type == a_type)
            return;
        type = a_type;
        _update();
    }

    public void updateFont(enum_font a_font)
    {
        if (font == a_font)
            return;
        font = a_font;
        _update();
    }

    public void setSprite(string a_sprite)
    {
        sprite = a_sprite;
        _update();
    }

    public void setAlpha(float a_alpha)
    {
        (overrideAlpha, alpha) = (true, a_alpha);
        _update();
    }

    protected override void OnEnabled()
    {
        Theme.instance.uiResourceReady += OnSkinReady;
        // Catches up with a skin that changed while the component was disabled and not listening.
        _update();
    }

    protected override void OnDisabled() => Theme.instance.uiResourceReady -= OnSkinReady;

    private void OnSkinReady(string id) => _update();

    private void _update()
    {
        var skin = Theme.instance.getUi();
        if (Node.Get<Image>() is { } image && sprite.Length > 0)
            ShowSprite(image, skin);
        if (Node.Get<Label>() is { } label)
            ApplyGlow(label, skin);
        if (Node.Get<Graphic>() is not { } graphic)
            return;

        // Any other role, or a missing skin, keeps the colour that the graphic has now.
        var color = type switch
        {
            enum_type.tab when skin != null => skin.colorTab,
            enum_type.text when skin != null => skin.colorTextGeneral,
            _ => graphic.Color,
        };
        // Only the opacity is replaced, and only after overrideAlpha was set, which setAlpha does.
        graphic.Color = overrideAlpha ? color.WithOpacity(alpha) : color;
    }

    private void ShowSprite(Image image, DataThemeUi? skin)
    {
        // With no skin the picture becomes null instead of staying as it was.
        image.Picture = skin?.atlas.Find(sprite);
        // A picture that stretches is meant to fill its node, so only a fixed one sets the size; a
        // null picture fails the pattern too.
        if (!keepSize && image.Picture is { Stretches: false })
            image.UseNativeSize();
    }

    private void ApplyGlow(Label label, DataThemeUi? skin)
    {
        originalFont ??= label.Style;
        var glow = font == enum_font.mediumDarkGlowWarm ? skin?.fontMediumDarkGlowWarm : null;
        // Replaces the shadow colour alone; without the glow font or a skin, glow is null and the
        // first shadow comes back.
        label.Style = label.Style with { ShadowColor = glow ?? originalFont.ShadowColor };
    }
}
