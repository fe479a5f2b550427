using Tovrin.Desktop;

namespace Tovrin.Harness;

/// <summary>What a test may arrange before the game starts.</summary>
public sealed class GameSetup : IDisposable
{
    public GameSetup(string dataFolder)
    {
        World = new Surroundings(dataFolder);
        Boards = new HarnessBoards(World);
        World.Web.Answer = Boards.Answer;
    }

    /// <summary>The clock, the device, the network and the log.</summary>
    public Surroundings World { get; }

    public HarnessBoards Boards { get; }

    public LaunchOptions Options { get; set; } = new()
    {
        LeaderboardAddress = EmbeddedLeaderboard.Address,
        LeaderboardIsEmbedded = true,
        Scrambling = new ScramblingConstants(0, 15, 2, 5, 7, 3, 5),
    };

    /// <summary>Replaces some of the local outside services: <c>local => local with { … }</c>.</summary>
    public Func<OutsideServices, OutsideServices>? Services { get; set; }

    public SKSizeI Window { get; set; } = new(540, 1170);

    /// <summary>Values put into the preference store first: each an int or a string.</summary>
    public Dictionary<string, object?> Preferences { get; } = [];

    /// <summary>When false, the script gets the game at its very first frame.</summary>
    public bool WaitsForBoot { get; set; } = true;

    /// <summary>Unless set, the events' invitations count as seen, so that none slides over the menu unasked.</summary>
    public bool GetsInvitations { get; set; }

    /// <summary>Makes the player one who has passed both tutorials and reached a level, counted from 0.</summary>
    public GameSetup AtLevel(int level, int boosters = 5)
    {
        Preferences["Version"] = "1.1.12";
        Preferences["PassedTutorial1"] = Preferences["PassedTutorial2"] = 1;
        Preferences["Progress"] = FormattableString.Invariant($$"""
            {"ModeId":1,"MaxLevel":{{level}},"CurrentLevel":{{level}},"SumScore":0,"BackgroundIndex":0,"CapIndex":0,
            "BallIndex":0,"ExtraTubes":{{boosters}},"Sink":{{boosters}},"Hint":{{boosters}},
            "Undo":{{boosters}},"Moves":0}
            """);
        return this;
    }

    /// <summary>Writes the player record that the game will find in its save file.</summary>
    public GameSetup WithPlayerRecord(string json)
    {
        Persistent.Write(Path.Combine(World.DataFolder, "data"), json);
        return this;
    }

    /// <summary>Writes the remote values that the game will find.</summary>
    public GameSetup WithRemoteValues(params (string Key, string Value)[] values)
    {
        var json = System.Text.Json.JsonSerializer.Serialize(values.ToDictionary());
        File.WriteAllText(Path.Combine(World.DataFolder, "remote-config.json"), json);
        return this;
    }

    public void Dispose()
    {
        Boards.Dispose();
        World.Dispose();
    }

    internal Platform CreatePlatform()
    {
        var platform = World.CreatePlatform();
        if (Preferences.ContainsKey("Progress") && !GetsInvitations)
            MarkInvitationsSeen();
        if (Preferences.Count > 0)
        {
            platform.Preferences.ReadAll();
            platform.Preferences.Write(Preferences);
        }

        return platform;
    }

    private void MarkInvitationsSeen()
    {
        var year = World.Time.GetLocalNow().Year;
        foreach (var id in Enum.GetValues<EventId>())
        {
            Preferences[BannerController.InvitationKey(id, year)] = 1;
            Preferences[BannerController.InvitationKey(id, year + 1)] = 1;
        }
    }
}
