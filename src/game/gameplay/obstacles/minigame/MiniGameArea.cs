namespace Zorvane.Game;

/// <summary>A reload area: a banner across the track, with spots where bullet models wait for the runner.</summary>
public sealed class MiniGameArea : Component, ITriggerEnter
{
    public Transform[] bulletSpots = [];
    public Transform minigameBanner = null!;

    int bulletIndex = -1;

    public bool IsSpotsFull() => bulletIndex + 1 >= bulletSpots.Length;

    public Transform SetBulletToSpot() => bulletSpots[++bulletIndex];

    public void CloseBanner() => minigameBanner.MoveY(-7, 0.3f).Relative();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Bullet)
            other.Object.IsActive = false;
    }
}
