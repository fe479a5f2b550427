/*
 * Build makes the notice fully transparent, and each call to Show gives it a picture and plays one
 * run of 0.18 + 2 + 0.18 = 2.36 seconds.
 */
namespace Tovrin.Scenes;

/// <summary>The short notice at the foot of the settings panel that says something went to the clipboard.</summary>
internal sealed class CopiedToast(Image picture) : Component
{
    private const float FadeSeconds = 0.18f;
    private const float StaySeconds = 2;
    private const float Height = 112;

    private Tween? _showing;

    public static CopiedToast Build() =>
        Kit.Picture(Surfaces.Gradient(Palette.Text, Palette.Text)).Named("copied").Faded(0)
            .Size(SettingsKit.Width, Height).Bottom(SettingsKit.Inset).With(
                Kit.Picture(null).Size(72).Left(20).As(out var picture),
                Kit.Label(TextStyles.Strong.OnColor(), "share.copied").FillHeight(6).FillWidth(104),
                SettingsKit.CheckMark(56).Right(28))
            .Add(new CopiedToast(picture));

    public void Show(Picture beside)
    {
        picture.Picture = beside;
        // Nothing is running on the first call, hence the null check. Without the Kill, an earlier
        // run's fade-out would still be going and could hide the notice during the new one.
        _showing?.Kill();
        _showing = new Sequence(this)
            .Append(Node.TweenOpacity(1, FadeSeconds))
            .AppendInterval(StaySeconds)
            .Append(Node.TweenOpacity(0, FadeSeconds));
    }
}
