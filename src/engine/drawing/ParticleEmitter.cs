using System.Runtime.InteropServices;

namespace Zorvane.Engine;

/// <summary>Plays an effect made of one or more styles of particle; later styles are drawn over earlier ones.</summary>
public sealed class ParticleEmitter(params ParticleStyle[] styles) : Visual, ILateUpdate
{
    List<ParticleRelease>? releases;
    double now;
    double playedAt;
    double lastParticleEnds;
    bool burstIsDue;
    bool isEmitting;

    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Switches the object off after the last particle, its children's too: a pooled effect's end.</summary>
    public bool DeactivateWhenDone { get; init; }

    /// <summary>Drawn over everything, the screen's widgets included: for an effect that sits on the canvas.</summary>
    public bool OnTop { get; init; }

    /// <summary>Still letting particles go, or some are still in the air.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Starts the effect over; particles that are in the air fly on.</summary>
    public void Play(bool withChildren = true)
    {
        if (IsRunning)
        {
            playedAt = now;
            IsPlaying = isEmitting = burstIsDue = true;
        }
        if (withChildren)
            PlayBelow(Transform);
    }

    /// <summary>Lets no more particles go; those in the air fly on.</summary>
    public void Stop() => isEmitting = burstIsDue = false;

    /// <summary>Adds the particles that are in the air to a list.</summary>
    public void Show(List<Particle> shown)
    {
        if (!IsPlaying)
            return;
        var here = EmitterPlace.Of(Transform);
        foreach (ref readonly var release in CollectionsMarshal.AsSpan(releases))
            release.Show((float)(now - release.Time), release.Style.Local ? here : release.Place, shown);
    }

    // Particles are let go here rather than in Play, because a pooled effect may be placed after it is enabled.
    public void LateUpdate()
    {
        if (!IsPlaying)
            return;

        double before = now;
        now += Time.Delta;
        ForgetSpentReleases();
        if (isEmitting)
            Emit(before - playedAt, now - playedAt);

        IsPlaying = isEmitting || now < lastParticleEnds || (DeactivateWhenDone && PlaysBelow(Transform));
        if (!IsPlaying && DeactivateWhenDone)
            Object.IsActive = false;
    }

    protected override void OnEnable()
    {
        Stage.Current.Emitters.Add(this);
        if (PlayOnEnable)
            Play(withChildren: false);
    }

    protected override void OnDisable()
    {
        Stage.Current.Emitters.Remove(this);
        Stop();
        releases?.Clear();
        IsPlaying = false;
        lastParticleEnds = now;
    }

    static void PlayBelow(Transform parent)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            parent.Children[i].Object.Find<ParticleEmitter>()?.Play(withChildren: false);
            PlayBelow(parent.Children[i]);
        }
    }

    static bool PlaysBelow(Transform parent)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.Object.Find<ParticleEmitter>() is { IsPlaying: true } || PlaysBelow(child))
                return true;
        }
        return false;
    }

    void Emit(double from, double to)
    {
        isEmitting = false;
        foreach (var style in styles)
        {
            int count = StreamedBy(style, to) - StreamedBy(style, from) + (burstIsDue ? style.Burst : 0);
            if (count > 0)
                Release(style, count);
            isEmitting |= style.Rate > 0 && to < style.Duration;
        }
        burstIsDue = false;
    }

    static int StreamedBy(ParticleStyle style, double seconds) =>
        (int)Math.Ceiling(style.Rate * Math.Min(seconds, style.Duration));

    void Release(ParticleStyle style, int count)
    {
        uint seed = (uint)Stage.Current.EffectSeeds.Next();
        (releases ??= []).Add(new ParticleRelease(style, count, now, EmitterPlace.Of(Transform), seed));
        lastParticleEnds = Math.Max(lastParticleEnds, now + style.LongestLife);
    }

    void ForgetSpentReleases()
    {
        while (releases is [var oldest, ..] && now >= oldest.Time + oldest.Style.LongestLife)
            releases.RemoveAt(0);
    }
}
