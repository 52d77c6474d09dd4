/*
 * Holds the recipe for each sound effect and turns it into a clip. Compose picks the layers for an
 * effect, mostly through the instruments of Synth, and Synth.Clip wraps them with a function that
 * renders them. All is filled once, when the class is first used, and Of looks clips up there.
 * Composing only describes a sound; WarmUp reads the samples early so that the rendering is done
 * before play.
 */
using static Zorvane.Content.Synth;

namespace Zorvane.Content;

/// <summary>
/// The game's sound effects. What repeats many times a second is quiet, short, low and varied; what rewards is
/// longer and brighter. All tunes are in C major pentatonic, so that any of them can overlap.
/// </summary>
public static class Sounds
{
    /// <summary>
    /// Frequencies in hertz. As constants they are ready while All is being initialised, wherever
    /// they stand in the class.
    /// </summary>
    const float C4 = 261.63f, E4 = 329.63f, G4 = 392, A4 = 440;
    /// <summary>
    /// An octave up doubles the frequency: C5 is 523.26 and C6 1046.52. D5 is written out because
    /// there is no D4 here to double.
    /// </summary>
    const float C5 = 2 * C4, D5 = 587.33f, E5 = 2 * E4, G5 = 2 * G4, A5 = 2 * A4;
    const float C6 = 2 * C5, D6 = 2 * D5, E6 = 2 * E5, G6 = 2 * G5, C7 = 2 * C6;

    /// <summary>
    /// Runs Compose for every value of Audio, so a new value needs its own arm there. Without one
    /// the exception escapes from this initialiser, and every sound is lost with it, not just the
    /// new one.
    /// </summary>
    public static SFX[] All { get; } = [.. Enum.GetValues<Audio>().Select(effect => new SFX(effect, Compose(effect)))];

    /// <summary>
    /// Searches the array made at the start and composes nothing. A value outside the enum matches
    /// no entry, and First throws.
    /// </summary>
    public static AudioClip Of(Audio effect) => All.First(entry => entry.Audio == effect).Clip;

    /// <summary>Synthesises every clip now, so that none is late the first time it plays. For any thread.</summary>
    public static void WarmUp()
    {
        // The read looks idle, but asking for the samples is what gets them rendered.
        foreach (var entry in All)
            _ = entry.Clip.Samples;
    }

    /// <summary>
    /// Rendering scales the summed layers until the loudest sample equals peak, so Times only sets
    /// the balance between layers and loudness is changed through peak. A clip lasts until its last
    /// layer ends: in Success the chord runs from 0.5 to 1.75 seconds, past the last bell, which
    /// starts at 0.6 + 4 * 0.09 = 0.96 and ends at 1.56. At and Swelling replace the earlier value
    /// while Times multiplies it, and each returns a copy. Notes sets the delay itself, so a delay
    /// given inside its instrument would be lost.
    /// </summary>
    static AudioClip Compose(Audio effect) => effect switch
    {
        // The weapon.
        Audio.Shoot => Clip(effect, peak: 0.26f, variation: 0.07f,
            Thump(330, 0.1f), new Rush(2200, 500, 0.075f).Times(0.75f)),
        Audio.ShootArrow => Clip(effect, peak: 0.2f, variation: 0.08f,
            new Tone(290, 215, 0.12f, (2, 0.6f), (3, 0.35f), (5, 0.12f)),
            new Rush(900, 2400, 0.11f, Focus: 3).Swelling(0.02f).Times(0.4f)),
        Audio.Reload => Clip(effect, peak: 0.07f, variation: 0.06f,
            new Rush(1500, 1300, 0.022f, Focus: 5), Wood(A5, 0.03f).At(0.024f).Times(0.7f)),

        // Bullets landing.
        Audio.GateHit => Clip(effect, peak: 0.16f, variation: 0.06f, Pop(A5, 0.075f)),
        Audio.HitFillObj => Clip(effect, peak: 0.19f, variation: 0.07f,
            Mallet(D5, 0.11f), Thump(260, 0.04f).Times(0.4f)),
        Audio.EvolveObjHit => Clip(effect, peak: 0.13f, variation: 0.05f, Metal(D6, 0.15f)),
        Audio.HitSound => Clip(effect, peak: 0.28f, variation: 0.1f,
            new Tone(G5, G4 / 2, 0.17f, (1.5f, 0.4f)), Thump(160, 0.1f).Times(0.6f)),

        // Things breaking.
        Audio.GatePlank => Clip(effect, peak: 0.36f, variation: 0.08f,
            new Rush(2400, 1100, 0.05f).Times(0.7f), Wood(310, 0.12f),
            Wood(460, 0.08f).At(0.065f).Times(0.5f), Wood(390, 0.07f).At(0.14f).Times(0.28f)),
        Audio.GateBrick => Clip(effect, peak: 0.28f, variation: 0.1f,
            new Rush(1000, 550, 0.13f, Focus: 2), Thump(190, 0.07f).Times(0.7f),
            Wood(1150, 0.035f).At(0.045f).Times(0.45f), Wood(930, 0.035f).At(0.095f).Times(0.25f)),
        Audio.BreakObject => Clip(effect, peak: 0.42f, variation: 0.08f,
        [
            Thump(170, 0.24f), new Rush(1700, 260, 0.34f, Focus: 1).Times(0.8f),
            .. Notes(hz => Wood(hz, 0.05f).Times(0.22f), start: 0.08f, gap: 0.055f, 720, 540, 830, 610),
        ]),
        Audio.FinishObject => Clip(effect, peak: 0.42f, variation: 0.04f,
        [
            Thump(240, 0.2f), new Rush(1300, 400, 0.16f).Times(0.6f),
            .. Notes(hz => Metal(hz, 0.16f).Times(0.2f), start: 0.05f, gap: 0.05f, G6, E6, C7),
        ]),

        // The magazine filling.
        Audio.BulletPlaced => Clip(effect, peak: 0.28f, variation: 0.05f,
            new Rush(1900, 1500, 0.02f, Focus: 4).Times(0.6f), Wood(E5, 0.09f).At(0.03f),
            Thump(280, 0.06f).At(0.03f).Times(0.6f)),
        Audio.AddBullet => Clip(effect, peak: 0.3f, variation: 0.03f, Pop(C5, 0.1f), Pop(G5, 0.16f).At(0.07f)),
        Audio.Magazine => Clip(effect, peak: 0.36f, variation: 0.02f,
            new Rush(800, 2000, 0.09f, Focus: 3).Swelling(0.03f).Times(0.45f),
            Metal(G4, 0.09f).At(0.09f), Thump(220, 0.09f).At(0.09f), Bell(C6, 0.32f).At(0.17f).Times(0.8f)),

        // Rewards.
        Audio.Money => Clip(effect, peak: 0.22f, variation: 0.025f,
            Bell(D6, 0.09f).Times(0.7f), Bell(G6, 0.3f).At(0.055f)),
        Audio.GateEnter => Clip(effect, peak: 0.36f, variation: 0.02f,
        [
            new Rush(350, 2200, 0.3f, Focus: 2.5f).Swelling(0.06f).Times(0.55f),
            .. Notes(hz => Bell(hz, 0.36f), start: 0.02f, gap: 0.07f, E5, A5),
        ]),
        Audio.EvolveBullet => Clip(effect, peak: 0.34f, variation: 0.015f,
            [.. Notes(hz => Mallet(hz, 0.3f), start: 0, gap: 0.05f, G5, A5, C6, E6, G6)]),
        Audio.WeaponEvolve => Clip(effect, peak: 0.48f, variation: 0,
        [
            new Tone(C4 / 2, C5, 0.36f, (2, 0.5f), (3, 0.3f)).Swelling(0.2f),
            new Rush(300, 3000, 0.34f, Focus: 3).Swelling(0.22f).Times(0.4f),
            Thump(200, 0.22f).At(0.25f).Times(1.3f),
            .. Notes(hz => Horn(hz, 0.6f).Times(0.45f), start: 0.25f, gap: 0, G4, C5, E5),
            .. Notes(hz => Bell(hz, 0.45f).Times(0.4f), start: 0.3f, gap: 0.07f, C6, G6, C7),
        ]),
        Audio.Success => Clip(effect, peak: 0.52f, variation: 0,
        [
            .. Notes(hz => Horn(hz, 0.24f), start: 0, gap: 0.11f, G4, C5, E5, G5),
            .. Notes(hz => Horn(hz, 1.25f).Times(0.55f), start: 0.5f, gap: 0, C4, G4, E5, C6),
            Thump(180, 0.3f).At(0.5f),
            .. Notes(hz => Bell(hz, 0.6f).Times(0.3f), start: 0.6f, gap: 0.09f, E6, G6, C7, G6, C7),
        ]),
        _ => throw new ArgumentOutOfRangeException(nameof(effect)),
    };
}
