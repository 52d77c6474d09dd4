namespace Zorvane.Game;

/// <summary>The execution orders of the components that must be ready before, or after, all the others at 0.</summary>
public static class RunOrder
{
    public const int ServiceHub = -20;
    public const int Services = -15;
    public const int AdsAndPartners = -10;

    public const int PoolManager = -12;
    public const int EventManager = -10;

    // A win left on record moves the level on before anything reads it.
    public const int WinKeeper = -9;

    // The magazine is filled from the stats, the skills, the weapon and the pass's boosts; the charm hangs on it.
    public const int PlayerStats = -8;
    public const int SkillManager = -7;
    public const int PlayerShootHandler = -6;
    public const int PlayerEvolutionHandler = -5;
    public const int BattlePassManager = -4;
    public const int GunManager = -3;
    public const int CharmManager = -2;

    // Everything that listens for the level has started by the time it is asked for.
    public const int LevelManager = 100;
}
