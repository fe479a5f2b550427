namespace ServicesPackage;

/// <summary>Something to pass on to a friend: a message, and perhaps a link and a picture with its file name.</summary>
public sealed record ShareContent(string Subject, string Text, string? Link, (string Name, Picture Picture)? File);

/// <summary>How sharing ended.</summary>
public enum ShareResult { Shared, NotShared }

/// <summary>The device's way of passing something on.</summary>
public interface IShareSheet
{
    /// <summary>The callback gets the result and the name of what the content went to.</summary>
    void Share(ShareContent content, Action<ShareResult, string> completed);
}
