/*
 * Assembles the win screen from the header, the two progress cards and the bottom buttons, then
 * puts a UiMainWin on it that holds the parts. The component is created last, because it needs
 * references from all the others. The buttons reach it through the static instance when they are
 * pressed.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the screen after a won level.</summary>
public static class WinBuilder
{
    private const float BarsY = -60;

    private static UiMainWin Screen => UiMainWin.instance;

    public static Node Build()
    {
        var header = WinHeader.Build(out var chapter, out var level);
        var bars = Kit.Column(24).Wide(Kit.ContentWidth).AtY(BarsY).With(
            WinBars.Xp().As(out var xp),
            WinBars.Theme().As(out var theme));

        // The exit button spans 172 to 268 from the top of this group, which leaves 42 below it.
        var bottom = Kit.Group("bottom").Size(Kit.ContentWidth, 310).With(
            Kit.BigButton(Palette.Go, out var nextText).Named("next").Top().Standard(() => Screen.onNext())
                .As(out var next),
            Exit(out var exitLabel, out var tooEasy).Top(172).As(out var exit));

        return Kit.Screen("ui_main_win", Backdrops.Win).With(header, bars, bottom).Having(new UiMainWin
        {
            levels = [level],
            chapter = chapter,
            header = header,
            xp = xp,
            theme = theme,
            next = next.Node,
            m_next_stage = nextText,
            exit = exit.Node,
            exitLabel = exitLabel,
            tooEasy = tooEasy,
            bottom = bottom,
        });
    }

    /// <summary>The way home, or, with the words of the skip offer before it, the way to a later level.</summary>
    private static StandardButton Exit(out Label label, out Node tooEasy)
    {
        var offer = Kit.Row(14).Named("too_easy").Tall(Kit.TapSize).With(
            Kit.Word(TextStyles.Strong.OnColor(), "label.too.easy", maxWidth: 230),
            Kit.Icon(Icons.Skip, Palette.Gold, 40));
        tooEasy = offer.Node;

        // The plate fits its content, so its width follows the words. With the offer and the
        // longest label it comes to 44 + 284 + 14 + 500 + 44 = 886.
        return Kit.Plate(Palette.Card.WithOpacity(0.18f)).Named("exit").Tall(96)
            .Having(new StackLayout(Axis.Horizontal) { Spacing = 14, Padding = 44, FitsContent = true })
            .With(offer, Kit.Word(TextStyles.Heading.OnColor(), maxWidth: 500).As(out label))
            .Standard(() => Screen.onExit());
    }
}
