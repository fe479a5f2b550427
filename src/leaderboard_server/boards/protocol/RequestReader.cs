using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tovrin.Boards;

/// <summary>Turns a path and a body into a <see cref="Request"/>, refusing whatever the game would not send.</summary>
internal sealed class RequestReader(Scrambling scrambling)
{
    private const int ProtocolVersion = 2;
    private const int MaxScorePerGame = 3;
    private const int MaxNicknameLength = 16;
    private const int MaxDeviceIdLength = 128;
    private const int NoBoard = 0;

    private readonly PayloadDecoder _decoder = new(scrambling);

    /// <exception cref="BadRequestException">The request is refused.</exception>
    public Request Read(string path, string body)
    {
        if (body.Length > BoardService.MaxBodyLength)
            throw new BadRequestException("body too large");

        var members = Members(body);
        return path switch
        {
            "/user" => new UserRequest(DeviceHash(members), Country(members), Nickname(members)),
            "/score" => Score(DeviceHash(members), Payload(members)),
            "/leaderboard" => new LeaderboardRequest(DeviceHash(members), ListedBoard(Payload(members).Arguments)),
            "/rank" => Rank(DeviceHash(members), Payload(members).Arguments),
            _ => throw new BadRequestException("unknown path"),
        };
    }

    private static Dictionary<string, string?> Members(string body)
    {
        try
        {
            return JsonSerializer.Deserialize(body, BodyJson.Default.DictionaryStringString) ?? throw Malformed();
        }
        catch (Exception fault) when (fault is JsonException or ArgumentException)
        {
            throw Malformed();
        }
    }

    private static string Text(Dictionary<string, string?> members, string name) =>
        members.GetValueOrDefault(name) ?? throw Malformed();

    private static byte[] DeviceHash(Dictionary<string, string?> members) =>
        Text(members, "i") is { Length: > 0 and <= MaxDeviceIdLength } deviceId
            ? SHA256.HashData(Encoding.UTF8.GetBytes(deviceId))
            : throw new BadRequestException("bad device id");

    // A device can report a region such as "419", or none at all: that player simply has no country.
    private static string Country(Dictionary<string, string?> members) =>
        Text(members, "c") is { Length: 2 } code && code.All(char.IsAsciiLetter) ? code.ToLowerInvariant() : "";

    // What would spill over other players' rows is dropped. A name with nothing left to see is no change of name.
    private static string Nickname(Dictionary<string, string?> members) =>
        Text(members, "n") is { Length: <= MaxNicknameLength } nickname
            ? NicknameCleaner.Clean(nickname)
            : throw new BadRequestException("nickname too long");

    // The device's time zone, which follows the version and its time, is skipped: the server's clock decides the
    // periods. The device's time only tells a fresh score from an old one.
    private (long SentAt, long[] Arguments) Payload(Dictionary<string, string?> members) =>
        _decoder.Decode(Text(members, "d")) is [ProtocolVersion, var sentAt, _, .. var arguments]
            ? (sentAt, arguments)
            : throw new BadRequestException("unknown protocol version");

    private static ScoreRequest Score(byte[] deviceHash, (long SentAt, long[] Arguments) payload) =>
        payload.Arguments switch
        {
            [>= 1 and <= MaxScorePerGame and var score] => new(deviceHash, (int)score, payload.SentAt),
            [_] => throw new BadRequestException("impossible score"),
            _ => throw Malformed(),
        };

    private static Board? ListedBoard(long[] arguments) => arguments switch
    {
        [NoBoard, NoBoard] => null,
        [var scope, var board] when scope == NoBoard || scope == board => KnownBoard(board),
        _ => throw Malformed(),
    };

    private static RankRequest Rank(byte[] deviceHash, long[] arguments) =>
        arguments is [>= 0 and <= int.MaxValue and var period, var board]
            ? new RankRequest(deviceHash, KnownBoard(board), (int)period)
            : throw Malformed();

    private static Board KnownBoard(long number) =>
        number is >= (int)Board.Weekly and <= (int)Board.Country
            ? (Board)number
            : throw new BadRequestException("unknown board");

    private static BadRequestException Malformed() => new("malformed request");
}
