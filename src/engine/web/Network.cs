namespace Zorvane.Engine;

/// <summary>An app's way to the web. It opens nothing until the first request, and never stalls a frame.</summary>
/// <param name="handler">Answers in place of the real network.</param>
public sealed class Network(HttpMessageHandler? handler = null)
{
    const int MostAnswerBytes = 1 << 20;

    readonly Lazy<HttpClient> client = new(() => new(handler ?? new SocketsHttpHandler { UseCookies = false })
    {
        MaxResponseContentBufferSize = MostAnswerBytes,
    });

    readonly List<Task> pending = [];

    /// <summary>How long a request may take before it counts as failed.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>Gives the requests under way a chance to end, as before a quit. True if they all did.</summary>
    public bool WaitForPending(TimeSpan limit) => Task.WhenAny(Task.WhenAll(pending)).Wait(limit);

    /// <summary>The message is composed with the sending, so a bad address fails like any other request.</summary>
    internal Task<string> Send(Func<HttpRequestMessage> compose)
    {
        var answer = Task.Run(async () =>
        {
            using var deadline = new CancellationTokenSource(Timeout);
            using var message = compose();
            try
            {
                using var response = await client.Value.SendAsync(message, deadline.Token);
                return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
            }
            catch (OperationCanceledException)
            {
                throw new TimeoutException("The request timed out.");
            }
        });
        pending.RemoveAll(static request => request.IsCompleted);
        pending.Add(answer);
        return answer;
    }
}
