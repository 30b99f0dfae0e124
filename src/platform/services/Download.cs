namespace Orchard.Platform;

/// <summary>An HTTP GET that runs off the main thread, bounded in time and bytes. A routine polls <see cref="IsDone"/>.</summary>
public sealed class Download
{
    static readonly Lazy<HttpClient> client =
        new(() => new HttpClient(new SocketsHttpHandler { UseCookies = false, MaxAutomaticRedirections = 5 }));
    static int inFlight;

    readonly Task<(byte[]? Content, string Error)> work;

    Download(string url, TimeSpan timeLimit, int maxBytes, Func<byte[], byte[]> convert)
    {
        Started++;
        Interlocked.Increment(ref inFlight);
        work = Task.Run(() => Attempt(url, timeLimit, maxBytes, convert));
        work.ContinueWith(_ => Interlocked.Decrement(ref inFlight), TaskScheduler.Default);
    }

    // These two let a host on a stepped clock wait for the network.
    internal static long Started { get; private set; }
    internal static bool AnyInFlight => Volatile.Read(ref inFlight) > 0;

    public bool IsDone => work.IsCompleted;

    /// <summary>Once done: what arrived, or null when the download failed.</summary>
    public byte[]? Content => work.Result.Content;

    /// <summary>Once done: why it failed.</summary>
    public string Error => work.Result.Error;

    public static Download Bytes(string url, TimeSpan timeLimit, int maxBytes) => new(url, timeLimit, maxBytes, body => body);

    /// <summary>A picture, decoded and encoded again as a JPEG of at most <paramref name="longestSide"/> pixels.</summary>
    public static Download Picture(string url, TimeSpan timeLimit, int longestSide) => new(url, timeLimit, Pictures.MaxBytes,
        body => Pictures.ToJpeg(body, longestSide)
            ?? throw new InvalidDataException("The answer is no picture, or too large a one."));

    static async Task<(byte[]?, string)> Attempt(string url, TimeSpan timeLimit, int maxBytes, Func<byte[], byte[]> convert)
    {
        if (Links.WebAddress(url) is not { } address)
            return (null, $"\"{url}\" is no web address.");
        using var deadline = new CancellationTokenSource(timeLimit);
        try
        {
            using var response = await client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            await response.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(maxBytes, deadline.Token);
            return (convert(await response.Content.ReadAsByteArrayAsync(deadline.Token)), "");
        }
        catch (Exception error)
        {
            // A hostile server can provoke many kinds of exception, and each means only that the download failed.
            return (null, deadline.IsCancellationRequested ? "The server took too long." : error.Message);
        }
    }
}
