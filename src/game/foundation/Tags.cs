namespace Zorvane.Game;

/// <summary>What objects recognise each other by when they touch.</summary>
public static class Tags
{
    public const string Bullet = "Bullet";
    public const string Collector = "Collector";
    public const string Finish = "Finish";
    public const string FinishObject = "FinishObject";
    public const string Ground = "Ground";
    public const string Minigame = "Minigame";
    public const string Money = "Money";
    public const string Obstacle = "Obstacle";
    public const string Player = "Player";
    public const string SkillSlot = "SkillSlot";
    public const string SpeedObstacle = "SpeedObstacle";
}

/// <summary>The physics layers.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ground = 1;

    /// <summary>What a ricochet looks for, besides gates.</summary>
    public const int Target = 3;

    /// <summary>Where a gate looks for the other of its pair.</summary>
    public const int Gate = 6;

    /// <summary>Broken pieces, which pass through each other.</summary>
    public const int Debris = 7;
}
