namespace Zorvane.Game;

/// <summary>The game's way to the system browser. Only web addresses get through, never a file or a program.</summary>
public static class Links
{
    public static bool CanOpen(string address) => WebAddress(address) is not null;

    public static void Open(string address)
    {
        if (WebAddress(address) is { } uri)
            App.Current.Platform.OpenLink(uri.AbsoluteUri);
    }

    static Uri? WebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
