namespace Tovrin.Boards.Tests;

public sealed class StorageTests : BoardFixture
{
    [Fact]
    public async Task ConcurrentScoresAreEachStoredOnceEvenFromTwoServices()
    {
        var devices = Enumerable.Range(0, 10).Select(number => new SimulatedDevice($"{number}")).ToArray();
        using (var second = Open())
        {
            var answers = await Task.WhenAll(Enumerable.Range(0, 1000).Select(number => Task.Run(() =>
            {
                var post = devices[number % devices.Length].Score(2);
                return (number % 3 == 0 ? second : Boards).AnswerAsync(post.Path, post.Body);
            })));
            Assert.DoesNotContain(answers, answer => answer.Contains("error"));
        }

        var results = devices.Select(device => Current(device, Weekly)).ToArray();
        Assert.All(results, result => Assert.Equal(200, result.Score));
        Assert.Equal(Enumerable.Range(1, 10), results.Select(result => result.Rank ?? 0).Order());
    }

    [Fact]
    public void RanksFollowChangesMadeFromOutside()
    {
        Play(Ada.Score(3), Bo.Score(1));
        RunSql("DELETE FROM scores WHERE player = 1");
        Assert.Equal((1, 1), Current(Bo, Weekly));
    }

    [Fact]
    public void AScoreThatCannotBeStoredIsAnErrorAndCountsOnNoBoard()
    {
        Play(Ada.Score(1));
        RunSql("CREATE TRIGGER fail BEFORE INSERT ON scores WHEN new.board = 3 BEGIN SELECT raise(FAIL, 'full'); END");

        Assert.NotNull(Ask(Bo.Score(3))["error"]);
        Assert.Contains("full", Assert.Single(Reports));
        Assert.Equal((1, 1), Current(Ada, Weekly));
        Assert.Equal((null, 0), Current(Bo, Weekly));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void ADamagedDatabaseIsKeptAsideAndTheBoardsStartAfresh(int intactBytes)
    {
        Play(Ada.Score(3));
        Restart();
        var damaged = File.ReadAllBytes(DatabasePath);
        damaged.AsSpan(intactBytes).Fill(0x55);
        File.WriteAllBytes(DatabasePath, damaged);
        File.WriteAllText(DatabasePath + ".damaged", "an earlier one");

        Assert.Equal((1, 1), Result(Ada.Score(1), Weekly));
        Assert.Equal(damaged, File.ReadAllBytes(DatabasePath + ".damaged-2"));
        Assert.Contains("damaged-2", Assert.Single(Reports));
    }

    [Fact]
    public void AScoreStopsAtTheLargestNumberTheGameCanRead()
    {
        Play(Ada.Score(1));
        RunSql($"UPDATE scores SET score = {int.MaxValue - 1}");
        Assert.Equal((1, int.MaxValue), Result(Ada.Score(3), Monthly));
    }

    [Fact]
    public void TheDeviceIdIsNotStored()
    {
        Play(Ada.User("fr", "Lovelace"), Ada.Score(1));
        Boards.Dispose();

        var stored = File.ReadAllText(DatabasePath);
        Assert.Contains("Lovelace", stored);
        Assert.DoesNotContain("device-of-ada", stored);
    }

    [Fact]
    public void ClosedBoardsAnswerWithAnError()
    {
        Boards.Dispose();
        Assert.NotNull(Ask(Ada.Score(1))["error"]);
    }
}
