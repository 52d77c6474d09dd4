/*
 * Names the effects that AudioManager looks up in its sfx list, where the first match plays and a
 * missing one stays silent.
 */
namespace Zorvane.Game;

/// <summary>The sound effects.</summary>
public enum Audio
{
    Success = 0,
    Money = 1,
    BreakObject = 2,
    GateEnter = 3,
    GateHit = 4,
    GatePlank = 5,
    GateBrick = 6,
    FinishObject = 7,
    WeaponEvolve = 8,
    HitFillObj = 9,
    BulletPlaced = 10,
    EvolveObjHit = 11,
    AddBullet = 12,
    EvolveBullet = 13,
    Shoot = 14,
    Reload = 15,
    Magazine = 16,
    ShootArrow = 17,
    HitSound = 18,
}
