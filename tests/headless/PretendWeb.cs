namespace Tovrin.Harness;

/// <summary>A network whose answers a test writes. Until it does, nothing can be reached.</summary>
public sealed class PretendWeb : IWebClient
{
    public List<(string Address, string? Body)> Requests { get; } = [];

    /// <summary>Answers an address and a body, which is null for a GET.</summary>
    public Func<string, string?, Task<WebAnswer>> Answer { get; set; } =
        (_, _) => Task.FromResult(WebAnswer.Failure("No network."));

    public Task<WebAnswer> Get(string address) => Send(address, null);

    public Task<WebAnswer> Post(string address, string body, string contentType) => Send(address, body);

    private Task<WebAnswer> Send(string address, string? body)
    {
        Requests.Add((address, body));
        return Answer(address, body);
    }
}
