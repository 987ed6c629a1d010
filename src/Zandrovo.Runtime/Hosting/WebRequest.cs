using System.Text;

namespace Zandrovo.Runtime;

/// <summary>HTTP GETs that never block a frame, bounded in time and in size.</summary>
public static class WebRequest
{
    public const int MostTextBytes = 64 * 1024;
    public const int MostPictureBytes = 4 * 1024 * 1024;
    public const int LongestPictureSide = 2048;

    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient());

    public static WebRequest<string> GetText(string? url) =>
        Start(url, async (body, stop) => Encoding.UTF8.GetString(await ReadAsync(body, MostTextBytes, stop)).TrimStart('\uFEFF'));

    public static WebRequest<Picture> GetPicture(string? url) =>
        Start(url, async (body, stop) => Picture.Decode(await ReadAsync(body, MostPictureBytes, stop), LongestPictureSide));

    /// <summary>Only asks whether the server answers without an error; the body is not read.</summary>
    public static WebRequest<bool> Probe(string? url) => Start(url, (_, _) => Task.FromResult(true));

    private static WebRequest<T> Start<T>(string? url, Func<HttpContent, CancellationToken, Task<T>> read)
    {
        var stop = new CancellationTokenSource(Patience, Stage.Current.Host.Time);
        var token = stop.Token;
        return new WebRequest<T>(stop, Task.Run(async () =>
        {
            var address = WebAddress.Parse(url) ?? throw new HttpRequestException("Only http and https addresses are fetched.");
            using var response = await Client.Value.GetAsync(address.Uri, HttpCompletionOption.ResponseHeadersRead, token);
            return await read(response.EnsureSuccessStatusCode().Content, token);
        }));
    }

    private static async Task<byte[]> ReadAsync(HttpContent body, int mostBytes, CancellationToken stop)
    {
        await body.LoadIntoBufferAsync(mostBytes, stop);
        return await body.ReadAsByteArrayAsync(stop);
    }
}

/// <summary>A request under way. A routine yields <see cref="Completion"/>; disposing it gives the request up.</summary>
public sealed class WebRequest<T>(CancellationTokenSource stop, Task<T> download) : IDisposable
{
    public Wait Completion => Wait.Until(() => download.IsCompleted);

    /// <summary>Once complete: why it failed, or null if it did not.</summary>
    public string? Error => download.IsCanceled ? "The server took too long." : download.Exception?.InnerException?.Message;

    /// <summary>Only to be read once complete, and without an error.</summary>
    public T Result => download.Result;

    public void Dispose()
    {
        stop.Cancel();
        stop.Dispose();
    }
}
