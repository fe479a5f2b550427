namespace Tovrin.Boards;

/// <summary>A checked request. The device id is a player's only credential, so only its hash gets this far.</summary>
internal abstract record Request(byte[] DeviceHash);

/// <summary>Sets the player's country and, unless it is empty, the nickname.</summary>
internal sealed record UserRequest(byte[] DeviceHash, string Country, string Nickname) : Request(DeviceHash);

/// <summary>Adds the XP of one won game to all three boards.</summary>
/// <param name="SentAt">
/// The device's time, in seconds since 1970. Together with the player, it tells this win from any other.
/// </param>
internal sealed record ScoreRequest(byte[] DeviceHash, int Score, long SentAt) : Request(DeviceHash);

/// <summary>Asks for the player's current results and, optionally, the top of one board.</summary>
internal sealed record LeaderboardRequest(byte[] DeviceHash, Board? Listed) : Request(DeviceHash);

/// <summary>Asks for the player's result on one board in one period.</summary>
internal sealed record RankRequest(byte[] DeviceHash, Board Board, int Period) : Request(DeviceHash);

/// <summary>Refuses a request. The message is sent back, so it never quotes the request.</summary>
internal sealed class BadRequestException(string reason) : Exception(reason);
