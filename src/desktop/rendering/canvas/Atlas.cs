using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>
/// The one texture that holds every glyph and sprite in use. When it is full it starts afresh, taking along what
/// was drawn in the last two frames, and whatever else is still wanted comes back. Regions run between the middles
/// of texels, so neighbours never bleed.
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
    readonly Action beforeClearing;
    readonly Dictionary<(object Source, int Width), Placed> regions = new(1024);
    readonly Stopwatch life = Stopwatch.StartNew();
    uint texture;
    Skyline room = new(FirstSide);
    byte[] scratch = new byte[(int)(4 * MathF.Pow(LargestShareOfSide * FirstSide + 2, 2))];
    long frame;

    public Atlas(Gpu gpu, Action beforeClearing)
    {
        gl = gpu.Gl;
        this.beforeClearing = beforeClearing;
        texture = NewTexture(FirstSide);
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, texture);

    /// <summary>Call once a frame.</summary>
    public void NextFrame() => frame++;

    public Rect RegionOf(DistanceField field) => Find((field, 0)) ?? Add((field, 0), field.Raster);

    /// <summary>The sprite at a number of texels for each of its units.</summary>
    public Rect RegionOf(Sprite sprite, float density)
    {
        float longSide = MathF.Max(sprite.Size.X, sprite.Size.Y);
        float highest = LargestShareOfSide * room.Side / longSide;

        // A few sizes of one backdrop would fill the atlas, so all its large ones share a raster.
        var size = sprite.Size * (density > highest / 2 ? highest : MathF.Max(density, SmallestSprite / longSide));
        var (width, height) = ((int)size.X + 2, (int)size.Y + 2);
        if (Find((sprite, width)) is { } region)
            return region;
        if (scratch.Length < 4 * width * height)
            scratch = new byte[4 * width * height];
        return Add((sprite, width), SpriteRasteriser.Rasterise(sprite, width, height, scratch));
    }

    /// <summary>Starts afresh now, while nobody is looking, if that would otherwise be due soon.</summary>
    public void MakeRoom()
    {
        if (room.Fullness > 0.5)
            StartAfresh(room.Side, takingAlong: false);
    }

    public void Dispose() => gl.DeleteTexture(texture);

    Rect? Find((object, int) key)
    {
        ref var placed = ref CollectionsMarshal.GetValueRefOrNullRef(regions, key);
        if (Unsafe.IsNullRef(ref placed))
            return null;
        placed.LastUse = frame;
        return placed.Region;
    }

    unsafe uint NewTexture(int side)
    {
        uint made = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, made);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)side, (uint)side, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        return made;
    }

    Rect Add((object, int) key, Raster raster)
    {
        var (x, y) = Reserve(raster.Width, raster.Height);
        Bind();
        gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, x, y, (uint)raster.Width, (uint)raster.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, raster.Pixels);
        return Place(key, x, y, raster.Width, raster.Height);
    }

    Rect Place((object, int) key, int x, int y, int width, int height)
    {
        // The top row comes first in the texture, so the region's y runs backwards.
        var lowerLeft = new Vector2(x + 0.5f, y + height - 0.5f);
        var upperRight = new Vector2(x + width - 0.5f, y + 0.5f);
        var region = new Rect(lowerLeft / room.Side, upperRight / room.Side);
        regions[key] = new Placed(region, x, y, width, height, frame);
        return region;
    }

    (int X, int Y) Reserve(int width, int height)
    {
        if (room.Reserve(width, height) is { } place)
            return place;
        StartAfresh(life.Elapsed < ShortestLife ? LargestSide : room.Side, takingAlong: true);

        // What is in use may fill the atlas by itself; then all of it has to come back.
        if (room.Reserve(width, height) is { } afterwards)
            return afterwards;
        StartAfresh(room.Side, takingAlong: false);
        return Reserve(width, height);
    }

    // Drawing a sprite again can take ten milliseconds; copying what is on the screen costs next to nothing.
    void StartAfresh(int side, bool takingAlong)
    {
        beforeClearing();
        var (old, oldRegions) = (texture, regions.ToArray());
        texture = NewTexture(side);
        regions.Clear();
        life.Restart();
        room = new Skyline(side);
        if (takingAlong)
            TakeAlong(old, oldRegions.Where(region => region.Value.LastUse >= frame - 1));
        gl.DeleteTexture(old);
    }

    void TakeAlong(uint from, IEnumerable<KeyValuePair<(object, int), Placed>> wanted)
    {
        gl.GetInteger(GetPName.ReadFramebufferBinding, out int reading);
        uint source = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        gl.FramebufferTexture2D(
            FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, from, 0);
        Bind();
        foreach (var (key, was) in wanted.OrderByDescending(region => region.Value.Height))
        {
            if (room.Reserve(was.Width, was.Height) is not { } to)
                continue;
            gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, to.X, to.Y, was.X, was.Y, (uint)was.Width, (uint)was.Height);
            Place(key, to.X, to.Y, was.Width, was.Height);
        }
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, (uint)reading);
        gl.DeleteFramebuffer(source);
    }

    record struct Placed(Rect Region, int X, int Y, int Width, int Height, long LastUse);
}
