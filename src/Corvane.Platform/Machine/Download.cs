using System.Net;
using System.Text;

namespace Corvane.Platform.Machine;

/// <summary>What a download brought: a whole text, or an error.</summary>
/// <param name="RetryAfter">Set when the server asked to be left alone for a while.</param>
public sealed record Reply(string Text = "", string? Error = null, TimeSpan? RetryAfter = null);

/// <summary>A bounded HTTP GET of a text. It runs on another thread and answers once, on the main one.</summary>
public sealed class Download
{
    private const int ChunkBytes = 16 * 1024;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan UsualThrottle = TimeSpan.FromMinutes(1);

    // A redirect could lead to a host that the settings do not name.
    private static readonly HttpClient Client = new(new SocketsHttpHandler { AllowAutoRedirect = false });

    private volatile float progress;

    private Download() { }

    /// <summary>From 0 to 1; it stays 0 until the end if the server does not say how long the text is.</summary>
    public float Progress => progress;

    public static Download Start(string address, int maxBytes, Action<Reply> done)
    {
        var (download, scheduler) = (new Download(), World.Current.Scheduler);
        Task.Run(async () =>
        {
            var reply = await download.TryFetch(address, maxBytes);
            scheduler.Post(() => done(reply));
        });
        return download;
    }

    private async Task<Reply> TryFetch(string address, int maxBytes)
    {
        if (WebAddress.Parse(address) is not { } link)
            return new(Error: "The address is not an http or https one.");
        try
        {
            using var patience = new CancellationTokenSource(Patience);
            using var response = await Client.GetAsync(link, HttpCompletionOption.ResponseHeadersRead, patience.Token);
            return response.IsSuccessStatusCode
                ? await Read(response.Content, maxBytes, patience.Token)
                : Refusal(response);
        }
        catch (Exception exception)
            when (exception is HttpRequestException or IOException or OperationCanceledException)
        {
            return new(Error: exception.Message);
        }
    }

    private static Reply Refusal(HttpResponseMessage response) =>
        new(
            Error: $"{(int)response.StatusCode} {response.ReasonPhrase}",
            RetryAfter: response.StatusCode == HttpStatusCode.TooManyRequests
                ? response.Headers.RetryAfter?.Delta ?? UsualThrottle
                : null
        );

    private async Task<Reply> Read(HttpContent content, int maxBytes, CancellationToken token)
    {
        await using var stream = await content.ReadAsStreamAsync(token);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, token) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            if (body.Length > maxBytes)
                return new(Error: $"The reply is larger than {maxBytes} bytes.");
            progress = (float)body.Length / content.Headers.ContentLength ?? 0;
        }
        progress = 1;
        return new(Encoding.UTF8.GetString(body.ToArray()).TrimStart('\uFEFF'));
    }
}
