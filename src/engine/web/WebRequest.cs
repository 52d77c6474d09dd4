using System.Reactive.Linq;

namespace Zorvane.Engine;

/// <summary>An HTTP request that is under way from the moment it is made. Poll it, or observe it.</summary>
public sealed class WebRequest
{
    readonly Task<string> answer;

    WebRequest(string url, Func<HttpRequestMessage> compose)
    {
        Url = url;
        answer = App.Current.Platform.Network.Send(compose);
    }

    public string Url { get; }

    public bool IsDone => answer.IsCompleted;

    /// <summary>The response's body; null until the request has succeeded.</summary>
    public string? Text => answer.IsCompletedSuccessfully ? answer.Result : null;

    /// <summary>What went wrong: the address, the connection, the time limit or the response's status.</summary>
    public Exception? Error => answer.Exception?.InnerException;

    public static WebRequest Get(string url) => new(url, () => new HttpRequestMessage(HttpMethod.Get, url));

    public static WebRequest Post(string url, byte[] body, IReadOnlyDictionary<string, string> headers)
    {
        var headersNow = headers.ToArray();
        return new WebRequest(url, () =>
        {
            var message = new HttpRequestMessage(HttpMethod.Post, url) { Content = new ByteArrayContent(body) };
            foreach (var (name, value) in headersNow)
            {
                bool describesBody = name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase);
                if (describesBody)
                    message.Content.Headers.Add(name, value);
                else
                    message.Headers.Add(name, value);
            }
            return message;
        });
    }

    /// <summary>The text and then the end, or else the error: during a frame, also while the game is paused.</summary>
    public IObservable<string> AsStream() => Time.Real.Frames()
        .Where(_ => IsDone)
        .Take(1)
        .SelectMany(_ => Error is { } error ? Observable.Throw<string>(error) : Observable.Return(answer.Result));
}
