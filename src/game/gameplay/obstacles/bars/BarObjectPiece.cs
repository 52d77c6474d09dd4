/*
 * Takes one brick from its place in a layer to the HUD. While the layer is spawned, the brick gets
 * its owner and material, then a kinematic body, then Init. Break detaches it, hands it to physics
 * and strikes it off the owner's list. After the tumble a coroutine steers it to the evolve bar,
 * and only on arrival is its damage paid in.
 */
namespace Zorvane.Game;

/// <summary>A brick of a bar: it pops off, tumbles, then carries its damage to the HUD's evolve bar.</summary>
public sealed class BarObjectPiece : Component
{
    const float TumbleSeconds = 1.5f;

    public BarObject barObject = null!;
    public RigidBody rb = null!;
    public MeshRenderer meshRenderer = null!;

    Vector3 originalScale;
    Vector3 explosionDirection;
    Tween? scaleTween1;
    Tween? scaleTween2;
    IDisposable? disposable;

    public void FindRigidbodies() => rb = Object.Get<RigidBody>();

    public void FindMeshRenderer() => meshRenderer = Object.Get<MeshRenderer>();

    public void SetWeaponEvolveObject() => barObject = Object.FindAbove<BarObject>()!;

    public void SetMaterial(Material material) => meshRenderer.Material = material;

    public void SetEnableSettings() => rb.IsKinematic = true;

    public void Init()
    {
        FindRigidbodies();
        originalScale = Transform.LocalScale;
        explosionDirection = new Vector3(0.25f * Chance.Index(-1, 1), 2, 1.5f);
    }

    public void DamageEffect()
    {
        scaleTween1?.Kill();
        scaleTween2?.Complete();
        // Both sizes come from the scale that Init stored, not from the current one, so repeated
        // hits settle at 0.9 and do not shrink the brick further.
        scaleTween1 = Transform.ScaleTo(originalScale * 0.8f, 0.25f)
            .Then(() => scaleTween2 = Transform.ScaleTo(originalScale * 0.9f, 0.15f));
    }

    public void Break(float breakDamage)
    {
        // The order matters: finishing the first tween starts the second, which is then finished
        // too.
        scaleTween1?.Complete();
        scaleTween2?.Complete();

        float force = GameConfig.Instance.BarObjectBreakForce;
        Transform.SetParent(null);
        Object.Add(BoxCollider.Around(meshRenderer.Mesh));
        rb.IsKinematic = false;
        rb.AddExplosionForce(force, Transform.Position, radius: 5, lift: 1);
        rb.AddTorque(explosionDirection * force);

        // BarObject.OnBulletHit relies on this: it breaks whatever stands at index 0, and takes an
        // empty list as its cue to grow a new layer.
        barObject.sawPieces.Remove(this);
        MoveToBar(breakDamage);
    }

    public void MoveToBar(float damage)
    {
        disposable?.Dispose();
        disposable = Run(Fly(damage));
    }

    IEnumerator<Wait> Fly(float damage)
    {
        yield return Wait.Seconds(TumbleSeconds);
        // Physics has to let go before the flight moves the brick step by step.
        rb.IsKinematic = true;

        // It ends up close before the camera, where its full size would cover the bar.
        Transform.ScaleTo(Transform.LocalScale * 0.4f, 0.3f);
        var handle = HudFlight.Hud.EvolveBarHandle;
        while (!HudFlight.Step(Transform, handle.Position + GameConfig.Instance.ScreenMoveOffset))
            yield return Wait.NextFrame;

        Object.IsActive = false;
        PlayerEvolutionHandler.Instance.IncreaseEvolveValue(damage, barObjectPiece: true);
    }
}
