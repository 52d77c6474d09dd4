using Zorvane.Content;

namespace Zorvane.Desktop;

/// <summary>
/// Does on spare threads what would stall a frame if it waited for its first use: glyphs, sprites, and the
/// models of the player's era and the next, letting go of those of eras left behind. Whatever fails here fails
/// again, and is reported, when it is used.
/// </summary>
public sealed class Preloader
{
    // Reading the first drawing takes longer than the next hundred, so one that uses the usual elements goes ahead.
    static readonly SvgSprite Sample = new("Sample", new Vector2(8), """
        <svg xmlns='http://www.w3.org/2000/svg' width='8' height='8' viewBox='0 0 8 8'>
          <linearGradient id='a' y2='1'><stop offset='0' stop-color='#FFFFFF' stop-opacity='1'/></linearGradient>
          <clipPath id='b'><path d='M0 0H8V8Z'/></clipPath>
          <g clip-path='url(#b)' transform='translate(1 1)' stroke-linejoin='round' stroke-linecap='round'>
            <path d='M0 0a4 4 0 0 1 8 0Z' fill='url(#a)' stroke='#000000' stroke-width='1'/>
          </g>
        </svg>
        """);

    int lastRehearsed;

    /// <summary>The sooner after launch, the more of it overlaps with opening the window.</summary>
    public Preloader(int era)
    {
        Task.Run(() => SpriteRasteriser.Prepare(Sample));
        Task.Run(Typeface.Prepare);
        Task.Run(() => World.Of(era).Declare(level: 1));
        Work = Task.Run(() => Rehearse(era, player: era));
        lastRehearsed = era;
    }

    /// <summary>Ends when all is ready that has been begun so far.</summary>
    public Task Work { get; private set; }

    /// <summary>Call when a frame is complete.</summary>
    public void EndFrame()
    {
        int player = YearManager.StoredEra;
        int next = Math.Min(player + 1, YearManager.EraCount - 1);
        if (next != lastRehearsed)
            RehearseLater(lastRehearsed = next, player);
    }

    // Letting go comes after, as a rehearsal also builds the emblems of every era.
    static void Rehearse(int era, int player)
    {
        Rehearsal.Play(era, sprite => SpriteRasteriser.Prepare(sprite), reportFault: _ => { });
        Rehearsal.LetGoOfOthers(player, SpriteRasteriser.Forget);
    }

    void RehearseLater(int era, int player) =>
        Work = Work.ContinueWith(_ => Rehearse(era, player), TaskScheduler.Default);
}
