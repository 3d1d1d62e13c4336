using System.Net;
using System.Net.Sockets;
using System.Text;
using Corvane.Tools.Hosting;

namespace Corvane.Tests;

/// <summary>A real HTTP server on the loopback address, which answers with whatever bytes a test makes up.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    /// <param name="answer">Turns a requested path into a whole response; see <see cref="Response"/>.</param>
    public LoopbackServer(Func<string, string> answer)
    {
        listener.Start();
        Task.Run(() => Serve(answer));
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <param name="missingBytes">How many more bytes the response promises than it brings.</param>
    /// <param name="headers">Further header lines, each ending in a line break.</param>
    public static string Response(string body, string status = "200 OK", int missingBytes = 0, string headers = "") =>
        $"HTTP/1.1 {status}\r\nConnection: close\r\n{headers}Content-Length: {Encoding.UTF8.GetByteCount(body) + missingBytes}\r\n\r\n{body}";

    /// <summary>Plays at no more than real speed, since the network knows nothing of the host's clock.</summary>
    public static bool WaitUntil(Host host, Func<bool> condition) =>
        host.WaitUntil(() => SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(Clock.RealFrameTime)));

    public void Dispose() => listener.Dispose();

    private async Task Serve(Func<string, string> answer)
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var request = new StreamReader(client.GetStream());
            var path = (await request.ReadLineAsync())?.Split(' ')[1] ?? "";
            while (await request.ReadLineAsync() is { Length: > 0 }) { }
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer(path)));
        }
    }
}
