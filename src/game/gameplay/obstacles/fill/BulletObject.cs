/*
 * Moves a pooled model through its stages by chained tweens: a jump to the band, a ride to the
 * reload area and a slide into a spot. MoveToMinigame starts that chain. MoveToChamber later takes
 * the model to the gun, which gets a bullet of the same level. If there is no area, or its spots
 * are full, the model goes back to the pool early.
 */
namespace Zorvane.Game;

/// <summary>A bullet model on its way from a holder, by band and reload area, into the magazine.</summary>
public sealed class BulletObject : Component
{
    public SceneObject[] models = [];

    /// <summary>Parts that only belong on the holder.</summary>
    public SceneObject[] closeObjects = [];

    int bulletLevel;

    /// <summary>
    /// The level is the index of the shown model, counted from 0, and doubles as the damage.
    /// </summary>
    public int BulletDamage => bulletLevel;

    public void SetModel(int index) => models.ShowOnly(bulletLevel = index);

    public void MoveToMinigame(float delay)
    {
        Transform.KillTweens();
        Transform.SetParent(null);
        closeObjects.SetAllActive(false);

        var band = BandManager.Instance.GetBandPosition();
        var landing = new Vector3(band.X, band.Y + 0.5f, Transform.Position.Z + 5);
        // The delay counts in tenths of a second: 3 waits 0.3 seconds, so rising numbers send
        // models off one after another.
        Transform.JumpTo(landing, 2, GameConfig.Instance.BandObjectJumpSpeed)
            .SpeedBased().Delayed(delay * 0.1f).Then(RideBand);
    }

    public void MoveToChamber(Transform parent)
    {
        Transform.KillTweens();
        Transform.SetParent(parent);
        Transform.TurnLocal(new Vector3(90, 0, 0), 0.3f);
        Transform.ScaleTo(1f / 3, 0.2f);
        Transform.JumpLocal(Vector3.Zero, 2, 0.3f).Then(() =>
        {
            GunManager.Instance.SpawnBullet(bulletLevel, playFX: false);
            AudioManager.Instance.Play(Audio.BulletPlaced);
            PoolManager.Instance.GetFromPool(PoolName.BulletPlaced, Transform.Position);
            ReturnToPool();
        });
    }

    protected override void OnEnable()
    {
        // A reused model may still have its holder parts hidden from an earlier trip, so its look
        // is reset here.
        Transform.LocalScale = Vector3.One;
        closeObjects.SetAllActive(true);
    }

    void RideBand()
    {
        if (BandManager.Instance.GetMinigamePos() is not { } area)
        {
            ReturnToPool();
            return;
        }
        Transform.SetParent(area);
        Transform.MoveLocalZ(0, GameConfig.Instance.BandForwardSpeed).SpeedBased().Eased(Ease.Linear).Then(Settle);
    }

    void Settle()
    {
        PoolManager.Instance.GetFromPool(PoolName.MinigamePlace, Transform.Position);
        // Checked on arrival, not at the start of the ride, because models ahead may have taken
        // the last spot meanwhile.
        if (MinigameManager.Instance.GetCurrentMinigame() is not { } area || area.IsSpotsFull())
        {
            ReturnToPool();
            return;
        }

        MinigameManager.Instance.AddBullet(this);
        Transform.SetParent(area.SetBulletToSpot());
        var (z, angles) = EraWeapon.Current.SpotPose;
        Transform.MoveLocal(new Vector3(0, 0, z), 0.25f).Eased(Ease.Linear);
        if (angles is not null)
            Transform.TurnLocal(angles.Value, 0.25f);
    }

    void ReturnToPool()
    {
        Transform.LocalScale = Vector3.One;
        Object.IsActive = false;
    }
}
