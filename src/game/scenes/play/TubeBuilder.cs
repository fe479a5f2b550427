/*
 * Assembles the node tree of a tube and then wires its parts into the Tube component. Balls,
 * liquid layers and ball points are parallel arrays of Tube.SlotCount, so one index means the same
 * slot in all three. Around the glass, the nested groups fit, place, child and body keep scaling,
 * placing and animating apart, so that one doesn't overwrite another. The clips from TubeClips
 * pose body and shadow and report through the same AnimationEvents that the Tube receives.
 */
namespace Tovrin.Scenes;

/// <summary>Builds one tube. Its node is the whole cell of its row, so that a tap anywhere near it counts.</summary>
public static class TubeBuilder
{
    /// <summary>The room that a tube takes, with its shadow below and a lifted ball above.</summary>
    private static readonly Vector2 Room = new(TubeArt.Width + 8, TubeArt.Height + 90);

    /// <summary>
    /// Raises the tube off the bottom of Room. Of the 90 units that Room adds to the tube's height,
    /// 90 - 14 = 76 are then left above the rim for a lifted ball.
    /// </summary>
    private const float ShadowRoom = 14;
    /// <summary>
    /// Half the height, which is the y of the tube's top edge when measured upwards from its
    /// centre; -Rim is the bottom edge.
    /// </summary>
    private const float Rim = TubeArt.Height / 2;
    private const float LiftHeight = 46;

    public static Tube Build()
    {
        var slots = Enumerable.Range(0, Tube.SlotCount).ToArray();
        var balls = Array.ConvertAll(slots, _ => Ball());
        var layers = Array.ConvertAll(slots, _ => Layer());
        // SlotCentre measures down from the top of the art, while nodes are placed upwards from
        // the centre, hence the subtraction: a slot centre at 0 would land on the rim, and one at
        // half the height would land at 0.
        var points = Array.ConvertAll(slots, slot =>
            Kit.Group("slot").AtY(Rim - TubeArt.SlotCentre(slot).Y).With(balls[slot]));

        // Children go from back to front. The stream, liquid, balls and cap must stay between the
        // Back and Front pictures to look as if they were inside the glass.
        var glass = Kit.Group("glass").Fill().With(
            Kit.Picture(TubeArt.Back),
            Kit.Group("line").Fill().Add(new PourStream()).As(out var line),
            Kit.Group("liquid").Fill().With(layers),
            Kit.Group("balls").With(points),
            Cap().As(out var cap),
            Kit.Picture(TubeArt.Front),
            Kit.Group("mouth").AtY(Rim).As(out var mouth),
            Kit.Picture(Props.SinkMarker).Size(52).Bottom(-32).As(out var sink));
        // The column works on the same layer and line objects that the Tube gets below, so both
        // act on one set of parts.
        var liquid = glass.Add(new LiquidColumn(layers, line));

        // The root takes the row's height for taps, while fit keeps the fixed size of Room and
        // carries the scaler. The body starts at opacity 0, and among the clips only Appear raises
        // it, so a tube that never plays Appear is not revealed by its clips.
        var root = Kit.Group("tube").FillHeight().With(
            Kit.Group("fit").Size(Room.X, Room.Y).Add(new UiScaler()).As(out var scaler).With(
                Kit.Group("place").Size(TubeArt.Width, TubeArt.Height).Bottom(ShadowRoom).As(out var place).With(
                    Kit.Picture(TubeArt.Shadow).AtY(-Rim - TubeArt.ShadowDrop).Faded(0.45f).As(out var shadow),
                    Sparkles().As(out var sparkles),
                    Kit.Group("child").Size(TubeArt.Width, TubeArt.Height).As(out var child).With(
                        Kit.Group("body").Fill().Faded(0).As(out var body).With(glass)))));

        // Made before the Tube because one instance must reach both the clips, which call it, and
        // the Tube.
        var events = root.Add(new AnimationEvents());
        // The initializer is evaluated before this Add runs, so the ClipPlayer joins the root
        // ahead of the Tube.
        return root.Add(new Tube
        {
            tubeBallElements = balls,
            tubeLiquidElements = layers,
            tubeBallPoints = points,
            tubeChild = child,
            defaultParent = place,
            flyPositionBall = mouth,
            scaler = scaler,
            cap = cap,
            sink = sink.Node,
            fxComplete = sparkles,
            liquid = liquid,
            line = line,
            animationEvents = events,
            animator = root.Add(new ClipPlayer(new TubeClips(body, shadow.Node, liquid, events).All())),
            appearAnimationDelay = 0.17f,
            activateSpeed = 0.12f,
            ballSpeed = 0.17f,
            bounceSpeed = 0.3f,
            moveSpeed = 0.24f,
            flyCoefY = LiftHeight,
        });
    }

    /// <summary>The puff that a ball vanishes and appears in under the wand.</summary>
    public static Node WandSparks() => Effects.OneShot(Effects.Puff with { Lifetime = (0.4f, 0.7f) }).Node;

    /// <summary>
    /// The ball and its question mark get no picture here, only their size and places in the
    /// element. The out variables are set as the chain runs from left to right, so they are ready
    /// when the initializer reads them.
    /// </summary>
    private static TubeBallElement Ball() =>
        Kit.Picture(null).Size(BallArt.Size).Named("ball").As(out var image)
            .With(Question(null, out var mark, out var bits).As(out var question))
            .Add(new TubeBallElement
            {
                image = image,
                question = question,
                questionImage = mark,
                pseudoParticlesImages = bits,
            });

    /// <summary>
    /// The emblem and the question mark both sit under sign, so moving that one node moves both.
    /// Unlike a ball's, this question mark has a picture from the start, while the emblem has none.
    /// </summary>
    private static TubeLiquidElement Layer() =>
        Kit.Group("layer").Fill().With(
            Kit.Group("bottom").Fill().Add(new LiquidSurface()).As(out var bottom),
            Kit.Group("body").Fill().Add(new LiquidBody()).As(out var body),
            Kit.Group("top").Fill().Add(new LiquidSurface()).As(out var top),
            Kit.Group("sign").As(out var sign).With(
                Kit.Picture(null).Size(BallArt.Size).As(out var emblem),
                Question(BallArt.Mark(0), out var mark, out var bits).As(out var question)))
        .Add(new TubeLiquidElement
        {
            image = body,
            bottom = bottom,
            top = top,
            sign = sign,
            emblem = emblem,
            EmblemOf = BallArt.Emblem,
            question = question,
            questionImage = mark,
            pseudoParticlesImages = bits,
        });

    /// <summary>The question mark, and the bits that it bursts into.</summary>
    private static Node Question(Picture? picture, out Image mark, out Image[] bits)
    {
        // The spread runs the query once and stores the nodes, so the caller holds the very bits
        // that are placed in the group. They start inactive; the mark does not.
        bits = [.. Enumerable.Range(0, 4).Select(_ => Kit.Picture(picture).Inactive())];
        mark = Kit.Picture(picture).Size(BallArt.Size);
        return Kit.Group("question").With(mark).With(bits);
    }

    /// <summary>
    /// The group sits on the rim and is what gets scaled, so a squash pulls towards the rim and not
    /// towards the picture's middle. With its centre at Seat - Height / 2, the picture's top edge
    /// lies Seat above the rim.
    /// </summary>
    private static Cap Cap() =>
        Kit.Group("cap").AtY(Rim).As(out var squash)
            .With(Kit.Picture(CapArt.Cap(0)).AtY(CapArt.Seat - CapArt.Height / 2).As(out var image))
            .Add(new Cap { image = image, scalable = squash, offset = 70 });

    /// <summary>A burst as the tube is completed, and three sparkles that stay.</summary>
    private static Node Sparkles() => Kit.Group("sparkles").AtY(Rim).With(
        Sparkle(30).At(-50, 34),
        Sparkle(38).At(48, 52),
        Sparkle(20).At(58, -36),
        Effects.Emitter(Effects.Puff with { Burst = 18, Speed = (160, 520), Direction = (20, 160), Gravity = 260 })
            .Size(60, 20),
        Effects.Emitter(Effects.Twinkle with { PerSecond = 10, Duration = 1.2f }).Size(150, 380).AtY(-150));

    private static Image Sparkle(float size) => Kit.Tinted(Props.Sparkle, Palette.Gold).Size(size);
}
