/*
 * Checks the Post request against a real HTTP listener on the local machine. Exchange sends one
 * request, answers it with an echo and a chosen status, and calls Deliver, which waits for the
 * network and then runs a frame. Observers added by Observed write values, errors and completion
 * into heard, so each expected list also shows that no "end" arrived.
 */
using System.Net;
using System.Net.Sockets;
using DravikFramework.Network;

namespace Zorvane.Tests;

public sealed class PostTests : IDisposable
{
    /// <summary>
    /// Without a proxy the requests go straight to the local listener.
    /// </summary>
    readonly TestApp app =
        new(platform => platform with { Network = new(new SocketsHttpHandler { UseProxy = false }) });
    readonly HttpListener server = new();
    readonly string address = $"http://127.0.0.1:{FreePort()}/";
    readonly List<string> heard = [];

    public void Dispose()
    {
        server.Close();
        app.Dispose();
    }

    [Fact]
    public void A_response_leaves_the_stream_open_and_an_error_status_ends_it()
    {
        using var post = Observed(new Post(address, "größer", new Dictionary<string, string> { ["X-Game"] = "Z" }));
        // The 500 ends the stream, so the last 200 goes unheard although its request is still sent
        // and answered.
        foreach (int status in new[] { 200, 200, 500, 200 })
            Exchange(post, status);
        Assert.Equal(["POST Z größer", "POST Z größer", "error InternalServerError"], heard);
    }

    [Fact]
    public void A_refused_connection_is_an_error()
    {
        using var post = Observed(new Post(address));
        // No listener has been started on this port, so the connection is refused.
        post.Process();
        Deliver();
        Assert.Equal(["error ConnectionError"], heard);
    }

    [Fact]
    public void Nothing_arrives_after_disposal()
    {
        var post = Observed(new Post(address));
        Exchange(post, 200);
        post.Dispose();
        Exchange(post, 200);
        // With no header the echo has two spaces, and a request made without a body sends "0". The
        // exchange after disposal adds neither a value nor an "end".
        Assert.Equal(["POST  0"], heard);
    }

    [Fact]
    public void It_names_itself_by_its_address()
    {
        using var post = new Post(address);
        Assert.Equal($"HttpRequest: DravikFramework.Network.Post - url: {address}", post.ToString());
    }

    static int FreePort()
    {
        // Port 0 lets the system pick a free port, which is given up again on return.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>
    /// An answered request has a status code; one that got no answer is described by its
    /// HttpRequestError.
    /// </summary>
    static string Describe(HttpRequestException error) => $"error {error.StatusCode ?? (object)error.HttpRequestError}";

    Post Observed(Post post)
    {
        post.Subscribe(heard.Add, error => heard.Add(Describe((HttpRequestException)error)), () => heard.Add("end"));
        return post;
    }

    void Exchange(Post post, int status)
    {
        // Started on first use, so that a test can also run with nothing listening.
        if (!server.IsListening)
        {
            server.Prefixes.Add(address);
            server.Start();
        }

        post.Process();
        var context = server.GetContextAsync().WaitAsync(Eventually.Limit).Result;
        var asked = context.Request;
        using var body = new StreamReader(asked.InputStream);
        string echo = $"{asked.HttpMethod} {asked.Headers["X-Game"]} {body.ReadToEnd()}";
        context.Response.StatusCode = status;
        context.Response.KeepAlive = false;
        context.Response.Close(System.Text.Encoding.UTF8.GetBytes(echo), willBlock: true);
        Deliver();
    }

    // Whatever the network's threads have done, observers hear of it only inside a frame.
    void Deliver()
    {
        int before = heard.Count;
        // Waits without running a frame, so the count checked next must not have moved yet.
        Assert.True(app.App.Platform.Network.WaitForPending(Eventually.Limit));
        Assert.Equal(before, heard.Count);
        app.Step();
    }
}
