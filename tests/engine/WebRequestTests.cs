/*
 * Checks web requests against a message handler in memory, so no real network is used. The handler
 * holds its answer back until a test opens MayAnswer, which lets the test look at a request before
 * and after the answer. WaitForPending waits for the network work to finish, but subscribers hear
 * of the result only when the app is stepped.
 */
namespace Zorvane.Tests;

public sealed class WebRequestTests : IDisposable
{
    readonly Server server = new();
    TestApp? app;

    public void Dispose() => app?.Dispose();

    [Fact]
    public void A_post_carries_its_body_and_headers_and_is_answered_within_a_frame()
    {
        app = new TestApp(platform => platform with { Network = new Network(server) });
        var headers = new Dictionary<string, string> { ["Content-Type"] = "application/json", ["X-Game"] = "Z" };
        var request = WebRequest.Post("http://server/echo", "{}"u8.ToArray(), headers);
        List<string> heard = [];
        request.AsStream().Subscribe(heard.Add, () => heard.Add("end"));

        app.Step(3);
        Assert.False(request.IsDone);
        // A zero limit does not wait; it only tells that the request is still under way.
        Assert.False(app.App.Platform.Network.WaitForPending(TimeSpan.Zero));

        server.MayAnswer.SetResult();
        Assert.True(app.App.Platform.Network.WaitForPending(Eventually.Limit));
        Assert.Empty(heard);
        // The answer has to be delivered even while game time stands still.
        Time.Scale = 0;
        app.Step(2);
        Assert.Equal(["POST application/json Z {}", "end"], heard);
    }

    [Theory]
    [InlineData("http://server/missing", typeof(HttpRequestException))]
    [InlineData("http://server/silent", typeof(TimeoutException))]
    [InlineData("http://", typeof(UriFormatException))]
    public void A_failure_is_an_error_and_no_text(string url, Type error)
    {
        // The default TimeSpan is zero, so the silent case runs out of time without a real wait.
        // The other cases get a generous limit and fail for their own reasons.
        var network = new Network(server) { Timeout = error == typeof(TimeoutException) ? default : Eventually.Limit };
        app = new TestApp(platform => platform with { Network = network });
        var request = WebRequest.Get(url);
        Exception? heard = null;
        request.AsStream().Subscribe(Assert.Fail, problem => heard = problem);

        Assert.True(network.WaitForPending(Eventually.Limit));
        app.Step();
        Assert.IsType(error, heard);
        Assert.Null(request.Text);
    }

    sealed class Server : HttpMessageHandler
    {
        public TaskCompletionSource MayAnswer { get; } = new();

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage asked, CancellationToken stop)
        {
            if (asked.RequestUri!.AbsolutePath == "/missing")
                return new HttpResponseMessage(System.Net.HttpStatusCode.NotFound);

            // Waits for the test or for the request's cancellation, whichever comes first. The
            // silent case leaves here only through the token.
            await MayAnswer.Task.WaitAsync(stop);
            string body = await asked.Content!.ReadAsStringAsync(stop);
            // Throws if the header is missing, so only a request that carries X-Game and a body
            // gets an echo.
            string game = asked.Headers.GetValues("X-Game").Single();
            string echo = $"{asked.Method} {asked.Content.Headers.ContentType} {game} {body}";
            return new HttpResponseMessage { Content = new StringContent(echo) };
        }
    }
}
