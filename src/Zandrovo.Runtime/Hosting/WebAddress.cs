namespace Zandrovo.Runtime;

/// <summary>An http or https address. Nothing else can be fetched or handed to the browser, wherever the text came from.</summary>
public sealed class WebAddress
{
    private WebAddress(Uri uri) => Uri = uri;

    public Uri Uri { get; }

    /// <summary>The address that a text names, or null if it is empty or not a web address.</summary>
    public static WebAddress? Parse(string? text) =>
        Uri.TryCreate(text?.Trim(), UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? new WebAddress(uri) : null;

    public override string ToString() => Uri.AbsoluteUri;
}
