using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zorvane.Tests;

/// <summary>Takes HTTP requests on this computer and gives all the same raw answer; with none, it hangs.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentQueue<TcpClient> clients = [];

    public LoopbackServer(string? answer)
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        Task.Run(async () =>
        {
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync(), answer);
        });
    }

    public string Address { get; }

    public int Connections => clients.Count;

    public ConcurrentQueue<(string[] Head, string Body)> Requests { get; } = [];

    public static string Ok(string body) =>
        $"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}";

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients)
            client.Dispose();
    }

    async Task Serve(TcpClient client, string? answer)
    {
        clients.Enqueue(client);
        var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        List<string> head = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            head.Add(line);

        string length = head.Find(line => line.StartsWith("Content-Length", StringComparison.Ordinal)) ?? ":0";
        char[] body = new char[int.Parse(length.Split(':')[1], CultureInfo.InvariantCulture)];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        Requests.Enqueue(([.. head], new string(body)));
        if (answer is not null)
            await client.GetStream().WriteAsync(Encoding.Latin1.GetBytes(answer));
    }
}
