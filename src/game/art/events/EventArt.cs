namespace Tovrin.Art;

/// <summary>The pictures and colours of the monthly events, each numbered like its month, 1 to 12.</summary>
public static class EventArt
{
    public const int EventCount = 12;
    public const int StampCount = 4;
    public const int CellCount = StampScene.CellsAcross * StampScene.CellsAcross;

    private static readonly EventTheme[] Themes =
    [
        ChineseNewYearArt.Theme, ValentineArt.Theme, StPatrickArt.Theme, EasterArt.Theme,
        CincoDeMayoArt.Theme, EnvironmentArt.Theme, FourthOfJulyArt.Theme, DogDayArt.Theme,
        BrazilArt.Theme, HalloweenArt.Theme, ThanksgivingArt.Theme, ChristmasArt.Theme,
    ];

    private static readonly StampScene[][] Scenes =
        [.. Themes.Select(theme => theme.Stamps.Select(scene => new StampScene(scene)).ToArray())];

    private static readonly Picture[] Banners = [.. Themes.Select(EventCards.Banner)];
    private static readonly Picture[] Invitations = [.. Themes.Select(EventCards.Invitation)];
    private static readonly Picture[] Tokens = [.. Themes.Select(EventCards.Token)];
    private static readonly Picture[] Envelopes = [.. Themes.Select(Stationery.EnvelopeBack)];

    /// <summary>A white sheet with a perforated edge, to lie behind a stamp. Leave at least 22 of it showing.</summary>
    public static readonly Picture StampPaper = Picture.Stretching(Stationery.PaintStampPaper, bleed: 24);

    /// <summary>The white pocket, to be tinted, that lies over a stamp in the same box as the envelope.</summary>
    public static readonly Picture EnvelopeFront = Stationery.EnvelopeFront();

    /// <summary>An opaque, nearly white pattern, to be tinted with an event's colour.</summary>
    public static readonly Picture Backdrop = Picture.Stretching(Stationery.PaintBackdrop);

    public static EventColors Colors(int eventId) => Themes[eventId - 1].Colors;

    /// <summary>One of an event's four pictures, 0 to 3.</summary>
    public static Picture Stamp(int eventId, int stamp) => Scenes[eventId - 1][stamp].Whole;

    /// <summary>One of a stamp's sixteen pieces, 0 to 15 in reading order.</summary>
    public static Picture Slice(int eventId, int stamp, int cell) => Scenes[eventId - 1][stamp].Slices[cell];

    /// <summary>The menu's card, whose left side is kept calm for white text.</summary>
    public static Picture Banner(int eventId) => Banners[eventId - 1];

    public static Picture Invitation(int eventId) => Invitations[eventId - 1];

    /// <summary>The back of an open envelope. A stamp of up to 320 fits it, centred in its box.</summary>
    public static Picture Envelope(int eventId) => Envelopes[eventId - 1];

    public static Picture Token(int eventId) => Tokens[eventId - 1];
}
