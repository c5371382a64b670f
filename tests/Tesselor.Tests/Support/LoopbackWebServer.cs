/*
 * Answers HTTP requests on loopback with bodies set by path and records each request for the test
 * to inspect. The constructor starts the listener and a background loop, Serve, which takes one
 * connection at a time and hands it to Reply. Answer and Requests are used from the test's thread
 * while the loop runs, hence the concurrent collections.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tesselor.Tests.Support;

/// <summary>A web server on loopback that answers what it was told to, and 404 otherwise.</summary>
public sealed class LoopbackWebServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so several servers can run side by side.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentDictionary<string, (int Status, string Body)> answers = [];

    // A proxy named in the environment would be asked even for loopback.
    static LoopbackWebServer() => HttpClient.DefaultProxy = new WebProxy();

    /// <summary>
    /// The listener starts before the constructor returns, so Address already holds the real port.
    /// </summary>
    public LoopbackWebServer()
    {
        listener.Start();
        Task.Run(Serve);
    }

    /// <summary>The base address, without a final slash.</summary>
    public string Address => $"http://{listener.LocalEndpoint}";

    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>
    /// A later answer for the same path replaces the earlier one.
    /// </summary>
    public void Answer(string path, string body, int status = 200) => answers[path] = (status, body);

    /// <summary>
    /// Stopping the listener makes the waiting accept throw, which ends the loop in Serve.
    /// </summary>
    public void Dispose() => listener.Dispose();

    async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            try
            {
                await Reply(client.GetStream());
            }
            catch (IOException)
            {
                // The game was killed in the middle of its request.
            }
        }
    }

    async Task Reply(NetworkStream stream)
    {
        // Latin1 turns each byte into one character, so Content-Length, which counts bytes, also
        // counts characters here.
        var reader = new StreamReader(stream, Encoding.Latin1);
        if ((await reader.ReadLineAsync())?.Split(' ') is not [var method, var path, _])
            return;

        Dictionary<string, string> headers = [];
        // The empty line after the headers does not split in two and ends the loop.
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        // Recorded before the reply is sent, so a client that has its answer finds its request
        // here. The characters are turned back into bytes and read as UTF-8.
        Requests.Enqueue(new(method, path, headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))));

        var (status, text) = answers.GetValueOrDefault(path, (404, ""));
        // The length is that of the UTF-8 bytes, which exceeds the number of characters once the
        // text leaves ASCII.
        var head = $"HTTP/1.1 {status} -\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(text)}\r\n\r\n";
        await stream.WriteAsync(Encoding.UTF8.GetBytes(head + text));
    }

    public sealed record Request(string Method, string Path, Dictionary<string, string> Headers, string Body);
}
