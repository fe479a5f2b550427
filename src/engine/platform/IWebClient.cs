namespace Tovrin.Engine;

/// <summary>The outcome of a web request: the answer's text, or why there is none.</summary>
public readonly record struct WebAnswer(string Text, string? Error = null)
{
    public bool Succeeded => Error == null;

    public static WebAnswer Failure(string error) => new("", error);
}

/// <summary>Sends web requests. Their tasks always end, and a failure is an answer, never an exception.</summary>
public interface IWebClient
{
    Task<WebAnswer> Get(string address);

    Task<WebAnswer> Post(string address, string body, string contentType);
}
