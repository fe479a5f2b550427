/*
 * Puts together the leaderboard's screen and hands its parts to the UiLeaderboard component, which
 * fills and switches them. Build takes the header from LeaderboardParts, the three podium places
 * from Place and the player's row from BoardRows. The list, the waiting dots and the two
 * explanations share one card, so the component needs a reference to each of them. Taps go through
 * the Screen property, which finds the component when it is needed.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the boards' screen: the tabs, the podium on the list's card, and the player's own row.</summary>
public static class LeaderboardBuilder
{
    private const float PodiumHeight = 384;
    private const float AvatarSize = 112;
    private const float AvatarBottom = 56;
    private const float NameBottom = 10;
    /// <summary>
    /// The strip for the name is 56 - 10 = 46 high, so it reaches from its own foot to the foot of
    /// the avatar and no further.
    /// </summary>
    private const float NameHeight = AvatarBottom - NameBottom;
    private const float CardRadius = 40;
    private const float BottomGap = 20;
    private const float WaveSeconds = 1;

    /// <summary>Where the winner, the second and the third stand, in steps from the middle.</summary>
    private static readonly int[] Columns = [0, -1, 1];

    /// <summary>
    /// Read anew at each use. The handlers use it inside lambdas, so nothing asks for the instance
    /// while Build is still assembling the screen.
    /// </summary>
    private static UiLeaderboard Screen => UiLeaderboard.instance;

    public static Node Build()
    {
        var top = LeaderboardParts.Header(
            "label.leaderboard", () => Screen.onBack(), tab => Screen.onTab(tab), out var bar, out var tabs);
        bar.With(Kit.RoundButton(Icons.Medal).Named("medals").Right().Standard(() => Screen.onMedals()));

        // The places are in order of rank, not from left to right. They are read four times below,
        // so this has to be a finished collection: a lazy one would build fresh nodes at each
        // reading.
        var places = Series.Of(Columns.Length, Place);
        // The card starts at PodiumHeight - 1 = 383, while the podium ends at 384. The overlap of
        // 1 leaves no gap between them.
        var content = Kit.Group("board").Wide(Kit.ContentWidth).With(
            Kit.Group("podium").FillWidth().Tall(PodiumHeight).Top().With(places.Select(place => place.Step)),
            Kit.Card("list", CardRadius).FillWidth().FillHeight(PodiumHeight - 1, 0).With(
                Lists.Lines(BoardRows.Listed, BoardRows.Height, spacing: 4, margin: 4).FillWidth().FillHeight(16)
                    .As(out var list),
                Waiting().As(out var waiting),
                Dialogs.Explanation(Spots.EmptyShelf, "label.leaderboard.empty.title", "label.leaderboard.empty")
                    .As(out var empty),
                Dialogs.Explanation(Spots.Offline, "label.leaderboard.offline.title", "label.leaderboard.offline")
                    .As(out var offline)));

        var player = BoardRows.Own(out var input, out var inputField);
        var bottom = Kit.Group("bottom").Size(Kit.ContentWidth, player.Node.Height + 2 * BottomGap).With(player);

        return Kit.Screen("ui_leaderboard", Backdrops.Reward).With(content, top, bottom).Having(new InputLayer())
            .Having(new UiLeaderboard
            {
                top = top,
                content = content,
                bottom = bottom,
                tabs = tabs,
                scrollview = list,
                waiting = waiting,
                empty = empty.Node,
                offline = offline.Node,
                topPlaces = [.. places.Select(place => place.Winner)],
                topFlags = [.. places.Select(place => place.Flag)],
                topNicknames = [.. places.Select(place => place.Nickname)],
                linePlayer = player,
                inputGo = input,
                inputField = inputField,
            });
    }

    /// <summary>
    /// Returns the outer node for the podium together with the inner parts that UiLeaderboard fills
    /// in. The index is the rank from 0, and the same index has to fit Columns, PodiumArt and the
    /// component's three arrays.
    /// </summary>
    private static (Node Step, Node Winner, Flag Flag, Label Nickname) Place(int place)
    {
        // Rank 1, the second place, has column -1 and so stands one step's width to the left of
        // the winner, and rank 2 one to the right.
        var step = Kit.Picture(PodiumArt.Step(place)).Named("step").AtX(Columns[place] * PodiumArt.StepWidth).Bottom();
        // The bottom inset equals the height of the step's picture, so the avatar and name stand
        // on top of the step however high it is.
        var winner = Kit.Group("winner").FillWidth().Bottom(step.Node.Height).With(
            Kit.Plate(PodiumArt.Colors[place]).Size(AvatarSize).Bottom(AvatarBottom).As(out var avatar).With(
                Kit.Plate(Palette.Card).Fill(7),
                LeaderboardParts.Flag(70, orElse: Icons.Account).As(out var flag)),
            // A name from outside may be piled high with accents; it is cut off below the avatar.
            Kit.Group("name").FillWidth(6).Tall(NameHeight).Bottom(NameBottom).Having(new Mask()).With(
                LeaderboardParts.Nickname(TextStyles.Strong.OnColor() with { Size = 26 }).FillWidth().Bottom()
                    .As(out var nickname)));
        // The crown starts at 112 - 10 = 102 above the avatar's foot, and so overlaps its top edge
        // by 10.
        if (place == 0)
            avatar.With(Kit.Picture(PodiumArt.Crown).Bottom(AvatarSize - 10));
        return (step.With(winner).Node, winner, flag, nickname);
    }

    /// <summary>Three dots that light up in turn.</summary>
    private static Node Waiting()
    {
        var row = Kit.Dots(3, out var dots).Named("waiting").Scaled(1.5f);
        // The time picks the dot: at 0.4 of a second, 0.4 / 1 * 3 = 1.2 is cut to 1, which lights
        // the middle one. At exactly 1 the result is 3, which matches no dot, and all are muted.
        var wave = new Clip("wave", WaveSeconds, time =>
        {
            foreach (var (index, dot) in dots.Index())
                dot.Color = index == (int)(time / WaveSeconds * dots.Length) ? Palette.Brand : Palette.Muted;
        })
        { Loops = true };
        return row.Having(new ClipPlayer(wave) { Entry = wave.Name }).Node;
    }
}
