using System.Net;
using System.Net.Sockets;
using System.Text;
using Sudoku.Platform.Web;

namespace Sudoku.Tests.Core;

/// <summary>
/// An HTTP server on this machine. As the game's web it finishes each real request at once, so no frame races it.
/// </summary>
internal sealed class LoopbackServer : IWeb, IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, port: 0);

    public LoopbackServer() => listener.Start();

    public string Address => $"http://{listener.LocalEndpoint}";

    public int Status { get; set; } = 200;

    public string Date { get; set; } = "";

    public string Body { get; set; } = "";

    /// <summary>The path and query of each request.</summary>
    public List<string> Asked { get; } = [];

    public Task<WebAnswer>? Get(string address, string? userAgent = null)
    {
        var request = new HttpWeb().Get(address, userAgent);
        if (request is not null)
        {
            Serve();
            request.Wait();
        }

        return request;
    }

    public void Dispose() => listener.Dispose();

    private void Serve()
    {
        using var client = listener.AcceptTcpClient();
        using StreamReader reader = new(client.GetStream());
        Asked.Add(reader.ReadLine()!.Split(' ')[1]);
        while (reader.ReadLine() is { Length: > 0 })
        {
        }

        client.GetStream().Write(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {Status} -\r\nDate: {Date}\r\nContent-Length: {Body.Length}\r\nConnection: close\r\n\r\n{Body}"));
    }
}
