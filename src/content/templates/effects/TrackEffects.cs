/*
 * Pairs pool names with templates, each wrapping a method that builds one effect's object tree.
 * The builders for text and splinters hand their component the very labels, transforms or bodies
 * that sit in the tree, so both sides share the same instances. The flying coin's picture instead
 * carries a component that corrects it against its parent on every update.
 */
namespace Zorvane.Content;

/// <summary>The pooled effects that are made of objects rather than of particles.</summary>
static class TrackEffects
{
    public static IEnumerable<PoolManager.Pool> Pools() =>
    [
        new(PoolName.PlusMoneyFX, new Template(FloatingMoney)) { Size = 3 },
        new(PoolName.PlankFX, new Template(Splinters)) { Size = 3 },
        new(PoolName.HitText, new Template(DamageNumber)) { Size = 2 },
        new(PoolName.MoneySprite, new Template(FlyingCoin)),
    ];

    static SceneObject DamageNumber()
    {
        var number = new HitText { text = new Label("", 1.1f) };
        return new SceneObject("DamageNumber", number,
            new SceneObject("Text", number.text).AsTransform(out number.root));
    }

    static SceneObject FlyingCoin() => new("FlyingCoin", Kit.Icon(Icons.Coin, 44).With(new SteadyOnScreen()));

    static SceneObject FloatingMoney()
    {
        var text = new Label("", 1.3f) { Color = Palette.Yellow };
        return new SceneObject("FloatingMoney", new MoneyParticle { moneyText = text }, new SceneObject("Text", text));
    }

    static SceneObject Splinters()
    {
        const int count = 4;
        var effect = new PlankFX { parts = new RigidBody[count] };
        var splinters = new SceneObject("Splinters");
        for (int i = 0; i < count; i++)
        {
            // The offset centres the row: with four parts they sit at -0.375, -0.125, 0.125 and
            // 0.375 of a plank's length.
            splinters.With(TrackParts.Breakable(GateModels.Splinter, "Splinter", out effect.parts[i])
                .At((i - (count - 1) / 2f) * GateModels.PlankLength / count, 0, 0));
        }
        // Must follow the loop, which fills each slot of parts and puts the piece in its place.
        effect.SetPositions();
        return splinters.With(effect);
    }

    /// <summary>Keeps a picture upright and at one size while its parent flies in from far behind the canvas.</summary>
    sealed class SteadyOnScreen : Component, IUpdate
    {
        public void Update()
        {
            var flier = Transform.Parent!;
            Transform.LocalRotation = Quaternion.Inverse(flier.LocalRotation);
            // Undoes perspective: a parent as far behind the canvas as the eye is in front doubles
            // the scale, and at Z = 0 it is 1.
            Transform.LocalScale = new Vector3(1 + flier.LocalPosition.Z / Object.FindAbove<Canvas>()!.EyeDistance);
        }
    }
}
