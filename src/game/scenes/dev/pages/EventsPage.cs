namespace Tovrin.Scenes;

/// <summary>Any event's banner on the running menu, and the tokens that count down to a check mark.</summary>
public static class EventsPage
{
    private const int TokenCount = 4;

    public static IElement Build() => Bench.Page(Banner(), Tokens());

    private static Node Banner()
    {
        var well = Bench.Field("event number", out var field);
        var button = Bench.Button("Show", null).Add(new DebugEventButton { inputField = field });
        button.Construct(Director.Find<BannerController>()!);
        return Bench.Section(
            "Event banner",
            Bench.Text("Type a month, 1 to 12, to put its event's banner on the menu."),
            Bench.Buttons(well, button));
    }

    private static Node Tokens() => Bench.Section(
        "Event cells", Bench.Text("Tap a token to collect one."), Bench.Row(150, Series.Of(TokenCount, Token)));

    private static EventCellElement Token(int index)
    {
        var cell = Kit.Plate(Palette.Well, 28).Size(120, 150).With(
                Kit.Picture(null).Size(80).Top(14).As(out var image),
                Kit.Label(TextStyles.Strong).FillWidth().Bottom(6).As(out var number),
                Kit.Icon(Icons.Check, Palette.Go, 36).Bottom(10).As(out var check))
            .Add(new EventCellElement
            {
                Index = index,
                eventImage = image,
                numberText = number,
                checkMark = check.Node,
            });

        var left = index + 1;
        cell.SetImage(EventArt.Token(index + 1));
        cell.SetNumber(left);
        cell.Clickable(() =>
        {
            cell.SetNumber(left = Math.Max(0, left - 1));
            cell.GetTarget().With(Effects.OneShot(Effects.Puff));
        });
        return cell;
    }
}
