using SkiaSharp;

namespace Zorvane.Playtest;

/// <summary>Writes the pictures of one album, each of the app that is running at that moment.</summary>
public sealed class Photographer(Renderer renderer, DirectoryInfo folder, string album, string onlyPrefix = "")
{
    public const int Width = 540;
    public const int Height = 960;

    public int Taken { get; private set; }

    /// <summary>Whether any picture whose name starts like this was asked for, to skip a costly set-up.</summary>
    public bool Wants(string name) =>
        IsAskedFor(name) || onlyPrefix.StartsWith($"{album}-{name}", StringComparison.Ordinal);

    public void Shoot(string name, int width = Width, int height = Height)
    {
        if (!IsAskedFor(name))
            return;

        var layout = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(layout, renderer.Capture(width, height));
        using var png = image.Encode();
        string path = Path.Combine(folder.FullName, $"{album}-{name}.png");
        File.WriteAllBytes(path, png.AsSpan());
        Console.WriteLine($"{path}  {renderer.DrawCalls} draw calls, {renderer.Triangles} triangles");
        Taken++;
    }

    bool IsAskedFor(string name) => $"{album}-{name}".StartsWith(onlyPrefix, StringComparison.Ordinal);
}
