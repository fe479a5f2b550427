using System.IO.Pipelines;
using System.Text;

namespace Tovrin.Boards;

/// <summary>Reads the body of a request up to one byte past the limit, and leaves the connection sound if it fails.</summary>
internal static class RequestBody
{
    private const int TooLarge = BoardService.MaxBodyLength + 1;

    /// <summary>The body as text; one past the limit is passed on as one character a byte, and is refused as too large.</summary>
    /// <exception cref="BadHttpRequestException">The body is too slow, too large, malformed or cut off.</exception>
    public static async Task<string> ReadAsync(PipeReader reader)
    {
        ReadResult read = default;
        var seen = false;
        try
        {
            while (true)
            {
                read = await reader.ReadAsync();
                seen = true;
                if (read.IsCompleted || read.Buffer.Length >= TooLarge)
                    break;
                reader.AdvanceTo(read.Buffer.Start, read.Buffer.End);
            }
        }
        catch (BadHttpRequestException) when (seen)
        {
            HandBack(reader, read);
            throw;
        }
        var bytes = read.Buffer;
        var body = bytes.Length < TooLarge
            ? Encoding.UTF8.GetString(bytes)
            : Encoding.Latin1.GetString(bytes.Slice(0, TooLarge));
        reader.AdvanceTo(bytes.End);
        return body;
    }

    // A body read straight from the connection keeps the connection's read open when a read of it fails after some
    // of it came, and the web host's own read past this body would then fail with a stack in the log: handing back
    // what was seen, untaken, ends that read. A body that the host first copies (a chunked one) holds no read open.
    private static void HandBack(PipeReader reader, ReadResult seen)
    {
        try
        {
            reader.AdvanceTo(seen.Buffer.Start, seen.Buffer.End);
        }
        catch (InvalidOperationException)
        {
            // No read was open.
        }
    }
}
