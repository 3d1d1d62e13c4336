using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Corvane.Platform.Machine;

/// <summary>What a download brought: a whole text, or an error.</summary>
/// <param name="Error">What went wrong, in a few words that follow the address in a log line.</param>
/// <param name="RetryAfter">Set when the server asked to be left alone for a while.</param>
public sealed record Reply(string Text = "", string? Error = null, TimeSpan? RetryAfter = null);

/// <summary>A bounded HTTP GET of a text. It runs on another thread and answers once, on the main one.</summary>
public sealed class Download
{
    private const int ChunkBytes = 16 * 1024;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan UsualThrottle = TimeSpan.FromMinutes(1);

    /// <summary>A server's wish beyond this is taken to be a mistake; a run of the game is rarely longer.</summary>
    private static readonly TimeSpan LongestThrottle = TimeSpan.FromDays(1);

    // A redirect could lead to a host that the settings do not name.
    private static readonly HttpClient Client = new(new SocketsHttpHandler { AllowAutoRedirect = false });

    private volatile float progress;

    private Download() { }

    /// <summary>From 0 to 1; it stays 0 until the end if the server does not say how long the text is.</summary>
    public float Progress => progress;

    public static Download Start(string address, int maxBytes, Action<Reply> done)
    {
        var (download, scheduler, sentAt) = (new Download(), World.Current.Scheduler, Clock.UtcNow);
        Task.Run(async () =>
        {
            var reply = await download.TryFetch(address, maxBytes, sentAt);
            scheduler.Post(() => done(reply));
        });
        return download;
    }

    private async Task<Reply> TryFetch(string address, int maxBytes, DateTime sentAt)
    {
        if (WebAddress.Parse(address) is not { } link)
            return new(Error: "is not an http or https address");
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            using var response = await Client.GetAsync(link, HttpCompletionOption.ResponseHeadersRead, patience.Token);
            return response.IsSuccessStatusCode
                ? await Read(response.Content, maxBytes, patience.Token)
                : Refusal(response, sentAt);
        }
        catch (Exception exception)
            when (exception is HttpRequestException or IOException or OperationCanceledException)
        {
            return new(
                Error: patience.IsCancellationRequested
                    ? $"timed out after {Patience.TotalSeconds:0} s"
                    : $"failed: {exception.Message}"
            );
        }
    }

    private static Reply Refusal(HttpResponseMessage response, DateTime sentAt)
    {
        var status = response.StatusCode;
        var isThrottled = status == HttpStatusCode.TooManyRequests || response.Headers.RetryAfter is not null;
        return new(
            Error: $"answered {(int)status} {response.ReasonPhrase}",
            RetryAfter: status >= HttpStatusCode.BadRequest && isThrottled ? Throttle(response.Headers, sentAt) : null
        );
    }

    /// <summary>
    /// The wait that the server asks for, in seconds or until a date. A date is measured against the server's own
    /// clock where it sends one, so that a clock set wrong on either side does not matter.
    /// </summary>
    private static TimeSpan Throttle(HttpResponseHeaders headers, DateTime sentAt)
    {
        var wait = headers.RetryAfter switch
        {
            { Delta: { } delta } => delta,
            { Date: { } date } => date - (headers.Date ?? sentAt),
            _ => UsualThrottle,
        };
        return wait < TimeSpan.Zero ? TimeSpan.Zero
            : wait > LongestThrottle ? LongestThrottle
            : wait;
    }

    private async Task<Reply> Read(HttpContent content, int maxBytes, CancellationToken token)
    {
        await using var stream = await content.ReadAsStreamAsync(token);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, token) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            if (body.Length > maxBytes)
                return new(Error: $"sent more than {maxBytes} bytes");
            progress = (float)body.Length / content.Headers.ContentLength ?? 0;
        }
        progress = 1;
        return new(Encoding.UTF8.GetString(body.ToArray()).TrimStart('\uFEFF'));
    }
}
