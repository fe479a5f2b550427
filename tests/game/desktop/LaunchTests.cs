/*
 * Checks what is settled before the game starts: command-line options, the settings file and the
 * locale taken from environment variables. Each test hands in raw text and compares the parsed
 * result, or expects a StartupException whose message names the culprit. The settings tests share
 * a temporary folder, into which Load writes settings.json before reading it back.
 */
using Tovrin.Desktop;

namespace Tovrin.Tests;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so no settings file carries over from one to the
    /// next.
    /// </summary>
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_command_line_is_read()
    {
        // Covers both ways to give a value, as the next word and after an equals sign, and a flag
        // without a value.
        var options = CommandLine.Read(["--data-dir", _folder.Path, "--size=405x720", "--renderer", "gl", "--dev"]);

        Assert.NotNull(options);
        Assert.Equal((_folder.Path, new SKSizeI(405, 720)), (options.DataDir, options.Size));
        Assert.Equal((RendererChoice.Gl, true), (options.Renderer, options.Dev));
    }

    [Theory]
    [InlineData("--size 540")]
    [InlineData("--size 0x0")]
    [InlineData("--size 99999x720")]
    [InlineData("--renderer 1")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir --dev")]
    public void A_bad_option_is_refused_by_name(string line)
    {
        // A line without a space yields one word, which is the case of an option whose value is
        // missing.
        var words = line.Split(' ');

        Assert.Contains(words[0], Assert.Throws<StartupException>(() => CommandLine.Read(words)).Message);
    }

    [Fact]
    public void The_leaderboard_is_embedded_until_the_settings_name_a_server()
    {
        // This has to come before Load, while the folder still has no settings.json.
        Assert.True(DesktopSettings.Load(_folder.Path).ToLaunchOptions().LeaderboardIsEmbedded);

        var options = Load("""
            { "leaderboardUrl": "http://127.0.0.1:5080/", "scrambling": { "step": 9 },
              "storeUrl": "https://example.org/app?id=1", "remoteConfigUrl": null }
            """).ToLaunchOptions();

        Assert.False(options.LeaderboardIsEmbedded);
        Assert.Equal("http://127.0.0.1:5080", options.LeaderboardAddress);
        // Only the step is given, and its 9 shows up in sixth place; the other values must survive
        // a partly filled object.
        Assert.Equal(new ScramblingConstants(0, 15, 2, 5, 7, 9, 5), options.Scrambling);
        Assert.Equal("https://example.org/app?id=1", options.StoreAddress);
    }

    [Theory]
    [InlineData("", "not valid JSON")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{ "leaderboardUrl": "http://example.org" }""", "leaderboardUrl")]
    [InlineData("""{ "leaderboardUrl": "http://localhost.example.org" }""", "leaderboardUrl")]
    [InlineData("""{ "leaderboardUrl": "https://example.org/?a=1" }""", "leaderboardUrl")]
    [InlineData("""{ "storeUrl": "file:///etc/passwd" }""", "storeUrl")]
    [InlineData("""{ "storeUrl": "\ud800" }""", "escape")]
    [InlineData("""{ "remoteConfigUrl": 5 }""", "remoteConfigUrl")]
    [InlineData("""{ "leaderbordUrl": "https://example.org" }""", "leaderbordUrl")]
    [InlineData("""{ "scrambling": { "keyMax": 16 } }""", "keyMax")]
    public void Bad_settings_are_refused_with_the_reason(string json, string reason) =>
        Assert.Contains(reason, Assert.Throws<StartupException>(() => Load(json)).Message);

    [Theory]
    [InlineData("", "en", "")]
    [InlineData("LANG=C.UTF-8", "en", "")]
    [InlineData("LANG=pt_BR.UTF-8", "pt-BR", "BR")]
    [InlineData("LANG=de_AT@euro LC_ALL=ja_JP.UTF-8", "ja-JP", "JP")]
    [InlineData("LANG=de_CH.UTF-8 LANGUAGE=fr:en LC_ALL=", "fr", "CH")]
    public void The_locale_follows_its_variables(string variables, string language, string region)
    {
        // An empty line gives one entry with an empty key, so every lookup finds nothing.
        // "LC_ALL=" gives an empty value, which must not hide the others: the last case takes fr
        // from LANGUAGE and CH from LANG.
        var values = variables.Split(' ').ToDictionary(pair => pair.Split('=')[0], pair => pair.Split('=')[^1]);

        Assert.Equal(new SystemLocale(language, region), SystemLocale.FromVariables(values.GetValueOrDefault));
    }

    private DesktopSettings Load(string json)
    {
        File.WriteAllText(_folder["settings.json"], json);
        return DesktopSettings.Load(_folder.Path);
    }
}
