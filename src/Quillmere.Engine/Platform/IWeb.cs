namespace Quillmere.Engine;

/// <summary>Requests to a server or, for a bundled address, to the built-in provider. All are bounded in size and time.</summary>
public interface IWeb
{
    /// <summary>Starts a GET.</summary>
    WebCall Get(string address);

    /// <summary>Starts the POST of a form with one field.</summary>
    WebCall PostForm(string address, string field, string value);
}

/// <summary>A request that a routine can wait for.</summary>
public sealed class WebCall
{
    /// <summary>The outcome; null while the request is under way.</summary>
    public WebAnswer? Answer { get; set; }
}

/// <summary>How a request ended.</summary>
/// <param name="Status">The HTTP status; 0 if there was no answer.</param>
/// <param name="Body">The page.</param>
/// <param name="Date">The "date" header as it was sent; empty if there was none.</param>
/// <param name="Error">What went wrong; empty on success.</param>
public sealed record WebAnswer(int Status, string Body, string Date, string Error = "")
{
    /// <summary>The server was not reached, or did not answer in time.</summary>
    public bool IsConnectionError => Status == 0;

    /// <summary>The status is one of success, and the whole page was read.</summary>
    public bool IsSuccess => Error.Length == 0;

    /// <summary>The outcome of a request that got no answer.</summary>
    public static WebAnswer ConnectionError(string error) => new(0, "", "", error);
}
