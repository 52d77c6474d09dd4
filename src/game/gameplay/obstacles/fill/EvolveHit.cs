/*
 * Supplies the level rules for a fill target whose level picks the model that the holder shows.
 * When the slider is full, FillTarget calls SetMaxValue, which raises the level and passes it on,
 * and then PayOut. PayOut therefore only has to add the sound.
 */
namespace Zorvane.Game;

/// <summary>The fill target that raises the level of all its holder's models with every pay-out.</summary>
public sealed class EvolveHit : FillTarget
{
    protected override float MaxValueAtLevel => Step * (level + 1);

    protected override float DrainPerLevel => 0.012f;

    public void SliderConfiguration() => SetFill(startValue, level == 0 ? FirstMaxValue : MaxValueAtLevel);

    public void LevelUp()
    {
        level++;
        // With a step of 2, leaving level 1 at a maximum of 4 gives 4 + 2 * 2 = 8.
        Empty(MaxValue + Step * level);
        fillObject.OnEvolveLevelUp(level, canParticle: false);
    }

    public void ResetLevel()
    {
        level = 0;
        Empty(Step);
        fillObject.OnEvolveLevelUp(0, canParticle: false);
    }

    public override void SetMaxValue()
    {
        base.SetMaxValue();
        // Models that have left keep the look that they left with.
        if (!fillObject.IsCollected)
            fillObject.OnEvolveLevelUp(level, canParticle: true);
    }

    protected override void OnEnable()
    {
        SetParentStartPosition();
        SliderConfiguration();
        DecreaseValue();
        fillObject.OnEvolveLevelUp(level, canParticle: false);
    }

    protected override void PayOut()
    {
        if (!fillObject.IsCollected)
            AudioManager.Instance.Play(Audio.EvolveBullet);
    }
}
