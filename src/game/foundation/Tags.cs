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
    public const string SpeedObstacle = "SpeedObstacle";
}

/// <summary>The physics layers.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ground = 1;
    public const int Debris = 2;

    /// <summary>What bullets are meant to hit, and what a ricochet looks for.</summary>
    public const int Target = 3;

    public static int MaskOf(int layer) => 1 << layer;
}
