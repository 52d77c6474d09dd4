using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>
/// The one texture that holds every glyph and sprite in use. When it is full it starts afresh, and whatever is still
/// wanted comes back. Regions run between the middles of texels, so neighbours never bleed.
/// </summary>
sealed class Atlas : IDisposable
{
    // The largest takes 64 MB and a quarter of a second to set up, and only a big window needs it.
    const int FirstSide = 2048;
    const int LargestSide = 4096;
    const float SmallestSprite = 24;
    const float LargestShareOfSide = 0.375f;

    /// <summary>An atlas that fills up faster than this is too small for the window.</summary>
    static readonly TimeSpan ShortestLife = TimeSpan.FromSeconds(5);

    readonly GL gl;
    readonly uint texture;
    readonly Action beforeClearing;
    readonly Dictionary<(object Source, int Width), Rect> regions = new(1024);
    readonly Stopwatch life = Stopwatch.StartNew();
    Skyline room = new(FirstSide);
    byte[] scratch = new byte[(int)(4 * MathF.Pow(LargestShareOfSide * FirstSide + 2, 2))];

    public Atlas(Gpu gpu, Action beforeClearing)
    {
        gl = gpu.Gl;
        this.beforeClearing = beforeClearing;
        texture = gl.GenTexture();
        Allocate(FirstSide);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, texture);

    public Rect RegionOf(DistanceField field) =>
        regions.TryGetValue((field, 0), out var region) ? region : Add((field, 0), field.Raster);

    /// <summary>The sprite at a number of texels for each of its units.</summary>
    public Rect RegionOf(Sprite sprite, float density)
    {
        float longSide = MathF.Max(sprite.Size.X, sprite.Size.Y);
        float highest = LargestShareOfSide * room.Side / longSide;

        // A few sizes of one backdrop would fill the atlas, so all its large ones share a raster.
        var size = sprite.Size * (density > highest / 2 ? highest : MathF.Max(density, SmallestSprite / longSide));
        var (width, height) = ((int)size.X + 2, (int)size.Y + 2);
        if (regions.TryGetValue((sprite, width), out var region))
            return region;
        if (scratch.Length < 4 * width * height)
            scratch = new byte[4 * width * height];
        return Add((sprite, width), SpriteRasteriser.Rasterise(sprite, width, height, scratch));
    }

    /// <summary>Starts afresh now, while nobody is looking, if that would otherwise be due soon.</summary>
    public void MakeRoom()
    {
        if (room.Fullness > 0.5)
            StartAfresh(room.Side);
    }

    public void Dispose() => gl.DeleteTexture(texture);

    unsafe void Allocate(int side)
    {
        Bind();
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)side, (uint)side, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
    }

    Rect Add((object, int) key, Raster raster)
    {
        var (x, y) = Reserve(raster.Width, raster.Height);
        Bind();
        gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, x, y, (uint)raster.Width, (uint)raster.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, raster.Pixels);

        // The top row comes first in the texture, so the region's y runs backwards.
        var lowerLeft = new Vector2(x + 0.5f, y + raster.Height - 0.5f);
        var upperRight = new Vector2(x + raster.Width - 0.5f, y + 0.5f);
        return regions[key] = new Rect(lowerLeft / room.Side, upperRight / room.Side);
    }

    (int X, int Y) Reserve(int width, int height)
    {
        if (room.Reserve(width, height) is { } place)
            return place;
        StartAfresh(life.Elapsed < ShortestLife ? LargestSide : room.Side);
        return Reserve(width, height);
    }

    void StartAfresh(int side)
    {
        beforeClearing();
        if (side != room.Side)
            Allocate(side);
        regions.Clear();
        life.Restart();
        room = new Skyline(side);
    }
}
