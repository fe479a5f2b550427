using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Xunit.Abstractions;

namespace Tovrin.Boards.Tests;

/// <summary>
/// The real server, allowed few open files, shares its connections among the addresses that want them: one address may
/// have them all while nobody else waits, and a newcomer is answered soon however many addresses keep theirs busy.
/// </summary>
public sealed class SlotSharingTests(ITestOutputHelper output) : BoardFixture
{
    private const int Margin = 32;

    [Fact]
    public async Task ConnectionsFromOneAddressPastTheSlotsWaitTheirTurn()
    {
        const int OpenFiles = 400;
        const int Players = 200;
        var port = FreePort();
        await using var server = new FewFilesServer(OpenFiles, port, Folder);
        using (var first = LoopbackClient.From(IPAddress.Loopback, port))
            await WaitForAnswerAsync(first, server);
        var idle = server.OpenNow();

        // Players behind one proxy, each on a connection of its own, all asking at once; the proxy keeps each
        // connection open once answered, until every player has been.
        var clients = Enumerable.Range(0, Players)
            .Select(_ => LoopbackClient.From(IPAddress.Loopback, port, TimeSpan.FromSeconds(60))).ToList();
        var answers = await Task.WhenAll(clients.Select((client, player) => TryAskAsync(client, player)));
        clients.ForEach(client => client.Dispose());

        var answered = answers.Count(answer => answer.Text is not null);
        output.WriteLine($"peak {server.Peak} files, {answered} of {Players} answered, the last after {answers.Max(answer => answer.Took)}");
        Assert.True(answered == Players, $"{answered} of {Players} answered; {server.Story()}");

        // Fewer files than the players: some of them waited for a slot.
        Assert.True(server.Peak - idle < Players, server.Story());
        Assert.True(server.Peak <= OpenFiles - Margin, server.Story());
    }

    [Theory]
    [InlineData(400, 2)]
    [InlineData(400, 3)]
    [InlineData(1024, 2)]
    [InlineData(1024, 3)]
    public async Task ANewcomerIsAnsweredBesideAddressesThatKeepEverySlotBusy(int openFiles, int addresses)
    {
        var port = FreePort();
        await using var server = new FewFilesServer(openFiles, port, Folder);
        using (var first = LoopbackClient.From(IPAddress.Loopback, port))
            await WaitForAnswerAsync(first, server);

        // Between them, more connections than the server has files for.
        using var stop = new CancellationTokenSource();
        var busy = Enumerable.Range(0, addresses)
            .Select(index => new BusyAddress(IPAddress.Parse($"127.0.0.{10 + index}"), port, openFiles / addresses))
            .ToList();
        var running = busy.Select(address => address.RunAsync(stop.Token)).ToList();
        for (var waited = 0; busy.Any(address => address.Answered < 20); waited++)
        {
            Assert.True(waited < 600, $"the busy addresses never got going; {server.Story()}");
            await Task.Delay(TimeSpan.FromMilliseconds(100), CancellationToken.None);
        }
        await Task.Delay(TimeSpan.FromSeconds(4), CancellationToken.None);

        List<(string? Text, TimeSpan Took, int Open)> asked = [];
        for (var attempt = 0; attempt < 3; attempt++)
        {
            var open = server.OpenNow();
            using var newcomer = LoopbackClient.From(IPAddress.Parse("127.0.0.50"), port);
            var (text, took) = await TryAskAsync(newcomer, 1000 + attempt);
            asked.Add((text, took, open));
            await Task.Delay(TimeSpan.FromSeconds(1), CancellationToken.None);
        }
        var before = busy.Select(address => address.Answered).ToList();
        await Task.Delay(TimeSpan.FromSeconds(4), CancellationToken.None);
        var meanwhile = busy.Select((address, index) => address.Answered - before[index]).ToList();
        await stop.CancelAsync();
        await Task.WhenAll(running);

        output.WriteLine($"peak {server.Peak} files, answered meanwhile {string.Join(' ', meanwhile)}");
        foreach (var (text, took, open) in asked)
            output.WriteLine($"with {open} files open: {(text is null ? "unanswered" : "answered")} after {took}");
        Assert.All(asked, answer => Assert.NotNull(answer.Text));
        Assert.All(meanwhile, answered => Assert.True(answered > 0, "a busy address got no share"));

        // The busy addresses held nearly every connection that the budget leaves room for.
        Assert.True(asked.Max(answer => answer.Open) >= openFiles - ConnectionBudget.Reserve - Margin, server.Story());
        Assert.True(server.Peak <= openFiles - Margin, server.Story());
    }

    private async Task<(string? Text, TimeSpan Took)> TryAskAsync(HttpClient client, int player)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            var answer = await new SimulatedDevice($"player-{player}").User("fr", "Ada").SendAsync(client);
            return (answer, clock.Elapsed);
        }
        catch (Exception fault) when (fault is HttpRequestException or SocketException or TaskCanceledException)
        {
            return (null, clock.Elapsed);
        }
    }
}
