/*
 * Builds one bench page that shows the kit's widgets in working order. Build makes a fresh set on
 * each call and passes one section per kind of widget to Bench.Page. The sections share no state:
 * each method keeps its widgets in locals, and the handlers it attaches capture those locals. A
 * counter or a page mark therefore belongs to one built page and starts over when the page is
 * built again.
 */
namespace Tovrin.Scenes;

/// <summary>Every widget of the kit, working.</summary>
public static class KitPage
{
    public static IElement Build() => Bench.Page(Buttons(), Progress(), Paging(), Typing(), Texts(), Particles());

    private static Node Buttons()
    {
        // The caption comes out as a separate label so that the click handler can rewrite it. The
        // handler raises the captured level before showing it, so the first press turns "Level
        // 128" into "Level 129".
        var play = Kit.BigButton(Palette.Go, out var playText);
        var level = 128;
        playText.Text = $"Level {level}";
        var disabled = Bench.Button("Disabled", null);
        disabled.IsInteractable = false;
        var link = Kit.LinkButton(Palette.Brand, out var linkText).Clickable();
        linkText.Text = "Back to home";

        return Bench.Section(
            "Buttons",
            play.Named("play").Clickable(() => playText.Text = $"Level {++level}"),
            Bench.Row(
                128,
                Booster(Icons.Undo, "5"),
                Booster(Icons.Hint, "4"),
                Booster(Icons.Wand, "+1"),
                Booster(Icons.ExtraTube, "2")),
            Bench.Buttons(Bench.Button("Brand", null), Bench.Button("White", null, Palette.Card), disabled),
            Bench.Buttons(new[] { Icons.Back, Icons.Trophy, Icons.Palette, Icons.Settings }.Select(Round)),
            link);

        static IElement Round(Picture icon) => Kit.RoundButton(icon).Clickable();
    }

    private static Button Booster(Picture icon, string count)
    {
        // The first character picks the badge's colour: "+1" gets the Go colour, "5" gets Alert.
        // An empty count would throw here, so callers must pass at least one character.
        var badge = Kit.Badge(count[0] == '+' ? Palette.Go : Palette.Alert, out var number).Top(-14).Right(-14);
        number.Text = count;
        return Kit.Button(Palette.Brand, 36, Kit.Icon(icon, Palette.TextOnColor, 64))
            .Size(120, 124).With(badge).Clickable();
    }

    private static Node Progress()
    {
        var gold = Kit.ProgressBar(Palette.Gold, 40).Wide(520);
        var brand = Kit.ProgressBar(Palette.Brand).Wide(520);
        gold.Add(new SliderGrip(gold));
        // Subscribed before the first value is set, so a change raised by that assignment reaches
        // the second bar too: 0.7 on gold gives 0.3 on brand.
        gold.ValueChanged += value => brand.Value = 1 - value;
        gold.Value = 0.7f;
        return Bench.Section("Bars: drag the gold one", gold, brand);
    }

    private static Node Paging()
    {
        // Pages 0 to 2 take ball colours 4 to 6 and 7 to 9, so the palette needs at least ten. The
        // badges are 1, 20 and 39.
        var pages = Enumerable.Range(0, 3).Select(page => Kit.Group().With(
            Kit.Picture(Surfaces.Gradient(Palette.Balls[page + 4], Palette.Balls[page + 7])).Fill(24).With(
                Kit.Picture(RankArt.Badge(1 + 19 * page)))));
        var pager = Kit.Pages([.. pages]).FillWidth().Tall(260);
        // The number of dots is given apart from the pages, so the 3 here has to change together
        // with the range above.
        var row = Kit.Dots(3, out var dots);
        pager.PageChanged += Mark;
        // Marks the first dot by hand, without waiting for the pager to report a change.
        Mark(0);
        return Bench.Section("Pages: drag sideways", pager, row);

        void Mark(int page)
        {
            // Repaints the whole row, which also clears the dot that was lit before.
            for (var i = 0; i < dots.Length; i++)
                dots[i].Color = i == page ? Palette.Brand : Palette.Muted;
        }
    }

    private static Node Typing()
    {
        // Add returns the component, not its host, so field is the InputField itself and its text
        // can be set directly.
        var field = Kit.Group("field").FillHeight().FillWidth(28).Add(new InputField(TextStyles.Strong.Leftward()));
        field.Text = "Type here";
        return Bench.Section("Input", Kit.Plate(Palette.Track, 28).Size(520, Kit.TapSize).With(field));
    }

    private static Node Texts() => Bench.Section(
        "Text",
        Bench.Text("Tovrin", TextStyles.Display.In(Palette.Brand)),
        Bench.Text("A title", TextStyles.Title),
        Bench.Text("Text wraps, and takes <b>bold</b> and <color=#F2475F>coloured</color> words.", TextStyles.Body),
        Bench.Text("Уровень 7 · レベル 7 · स्तर 7 · שלב 7", TextStyles.Strong));

    private static Node Particles()
    {
        // The buttons capture this node, and each press adds a new one-shot emitter to it, so
        // bursts can overlap each other and the steady twinkle.
        var sky = Kit.Group().Size(520, 200)
            .With(Kit.Picture(Props.Star).Size(160), Effects.Emitter(Effects.Twinkle).Fill());
        return Bench.Section(
            "Particles",
            sky,
            Bench.Row(
                Kit.TapSize,
                Bench.Button("Confetti", () => sky.With(Effects.OneShot(Effects.ConfettiBurst))),
                Bench.Button("Firework", () => sky.With(Effects.OneShot(Effects.Firework))),
                Bench.Button("Puff", () => sky.With(Effects.OneShot(Effects.Puff)))));
    }
}
