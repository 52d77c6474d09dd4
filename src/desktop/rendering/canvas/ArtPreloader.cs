using System.Runtime.CompilerServices;

namespace Zorvane.Desktop;

/// <summary>Does the slow work on glyphs and sprites in the background, so a screen opens without a hitch.</summary>
public sealed class ArtPreloader
{
    // Reading the first drawing takes longer than the next hundred, so one that uses the usual elements goes ahead.
    static readonly SvgSprite Rehearsal = new("Rehearsal", new Vector2(8), """
        <svg xmlns='http://www.w3.org/2000/svg' width='8' height='8' viewBox='0 0 8 8'>
          <linearGradient id='a' y2='1'><stop offset='0' stop-color='#FFFFFF' stop-opacity='1'/></linearGradient>
          <clipPath id='b'><path d='M0 0H8V8Z'/></clipPath>
          <g clip-path='url(#b)' transform='translate(1 1)' stroke-linejoin='round' stroke-linecap='round'>
            <path d='M0 0a4 4 0 0 1 8 0Z' fill='url(#a)' stroke='#000000' stroke-width='1'/>
          </g>
        </svg>
        """);

    readonly ConditionalWeakTable<Canvas, Task> prepared = [];

    /// <summary>The sooner after launch, the more of it overlaps with opening the window.</summary>
    public static void Start()
    {
        Task.Run(() => SpriteRasteriser.Prepare(Rehearsal));
        Task.Run(Typeface.Prepare);
    }

    /// <summary>Begins on every sprite of a canvas that is new, its hidden screens included.</summary>
    public void Notice(Canvas canvas) => prepared.GetOrAdd(canvas, Prepare);

    // A sprite that fails here fails again, and is reported, when it is drawn.
    static Task Prepare(Canvas canvas)
    {
        var images = canvas.Object.AllBelow<Image>(includeInactive: true);
        var sprites = images.OrderBy(image => !image.IsRunning).Select(image => image.Sprite).OfType<Sprite>().ToList();
        return Task.Run(() => sprites.ForEach(sprite => SpriteRasteriser.Prepare(sprite)));
    }
}
