namespace Zorvane.Game;

/// <summary>The skills. Saves are keyed by these names, so their spelling stays as it is.</summary>
public enum SkillType
{
    Fire,
    BigBullet,
    Richochet,
    Critical,
    Push,
    Income,
    DoubleBullet,
    Electric,
    Poison,
}

/// <summary>What opens a card or a slot: the level number, or the era's weapon.</summary>
public enum LockType
{
    Level,
    Gun,
}

/// <summary>Marks the object that carries the skills of a run.</summary>
public sealed class SkillTracker : Component;
