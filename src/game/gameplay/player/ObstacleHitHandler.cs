namespace Zorvane.Game;

/// <summary>Flashes the screen red when the runner is thrown back.</summary>
public sealed class ObstacleHitHandler : SceneSingleton<ObstacleHitHandler>
{
    const float FlashSpeed = 8;
    static readonly Color Flash = new(1, 0, 0, 150f / 255);

    public Image image = null!;

    Tween? onHit;

    public void OnObstacleHit()
    {
        onHit?.Complete();
        onHit = image.ColorTo(Flash, FlashSpeed).SpeedBased()
            .Then(() => image.ColorTo(Flash.WithAlpha(0), FlashSpeed).SpeedBased());
    }
}
