namespace Zorvane.Playtest;

/// <summary>A finger that stays on the screen and drags the weapon to where it is wanted, at a human speed.</summary>
sealed class Hand
{
    const float TrackUnitsPerSecond = 22;
    const float FarthestReach = 480;

    Vector2? finger;
    float? lastX;

    public void SteerTowards(float targetX, float frameSeconds)
    {
        float x = Player.Instance.Transform.Position.X;
        float speed = (x - (lastX ?? x)) / frameSeconds;
        lastX = x;

        if (finger is not { } point)
        {
            Pointer.Press((finger = GameSession.OpenTrack).Value);
            return;
        }
        if (MathF.Abs(point.X) > FarthestReach)
        {
            Lift();
            return;
        }

        // The weapon lags behind the finger, so part of the way is on order already.
        var config = GameConfig.Instance;
        float onOrder = speed / (config.HorizontalMovementDampening * config.HorizontalTranslateSpeed);
        float most = TrackUnitsPerSecond * frameSeconds;
        float way = Math.Clamp((targetX - x - onOrder) / 2, -most, most);
        finger = point + Vector2.UnitX * (way * 60 / config.Sensitivity);
        Pointer.Move(finger.Value);
    }

    public void Lift()
    {
        if (finger is { } point)
            Pointer.Release(point);
        finger = null;
    }
}
