namespace Zorvane.Content;

/// <summary>Everything that a level of one era takes from the pool.</summary>
static class Pools
{
    public static PoolManager.Pool[] Of(int era) =>
    [
        .. BulletTemplates.Pools(era),
        FillModels.Pool(era),
        .. ParticleEffects.Pools(),
        .. TrackEffects.Pools(),
    ];
}
