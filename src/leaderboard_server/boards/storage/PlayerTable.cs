namespace Tovrin.Boards;

/// <summary>A player as stored; the country is empty when there is none.</summary>
internal sealed record Player(long Id, string Nickname, string Country);

/// <summary>The players, found by the hash of their device id.</summary>
internal sealed class PlayerTable(Sql sql)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS players (
            id          INTEGER PRIMARY KEY,
            device_hash BLOB NOT NULL UNIQUE,
            nickname    TEXT NOT NULL,
            country     TEXT NOT NULL
        ) STRICT;
        """;

    public Player? Find(byte[] deviceHash) => sql.Rows(
        "SELECT id, nickname, country FROM players WHERE device_hash = $1",
        row => new Player(row.GetInt64(0), row.GetString(1), row.GetString(2)),
        deviceHash).SingleOrDefault();

    /// <summary>The name of a player who has not given one.</summary>
    public static string NewName(long id) => $"Player {id}";

    public Player FindOrAdd(byte[] deviceHash) => Find(deviceHash) ?? Add(deviceHash);

    public void Update(Player player) => sql.Execute(
        "UPDATE players SET nickname = $2, country = $3 WHERE id = $1", player.Id, player.Nickname, player.Country);

    private Player Add(byte[] deviceHash)
    {
        // As for scores, SQLite takes any free number once the last one has the largest of all.
        var id = sql.Number(
            "INSERT INTO players (id, device_hash, nickname, country) VALUES (NULL, $1, '', '') RETURNING id",
            deviceHash);
        var player = new Player(id, NewName(id), "");
        Update(player);
        return player;
    }
}
