using System.Text;

namespace DravikFramework.Network;

/// <summary>Posts a text. A response leaves the stream open for the next request; a failure ends it.</summary>
public sealed class Post(string url, string postData, IReadOnlyDictionary<string, string> headers)
    : NetworkOperation<string>
{
    public Post(string url) : this(url, "0", new Dictionary<string, string>())
    {
    }

    public override void Process() =>
        WebRequest.Post(url, Encoding.UTF8.GetBytes(postData), headers).AsStream().Subscribe(RaiseOnNext, RaiseOnFail);

    public override string ToString() => $"HttpRequest: {GetType().FullName} - {nameof(url)}: {url}";
}
