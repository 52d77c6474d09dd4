namespace Zorvane.Content;

/// <summary>The pooled effects that are made of objects rather than of particles.</summary>
static class TrackEffects
{
    public static IEnumerable<PoolManager.Pool> Pools() =>
    [
        new(PoolName.PlusMoneyFX, new Template(FloatingMoney)) { Size = 3 },
        new(PoolName.PlankFX, new Template(Splinters)) { Size = 3 },
    ];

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
            splinters.With(TrackParts.Breakable(GateModels.Splinter, "Splinter", out effect.parts[i])
                .At((i - (count - 1) / 2f) * GateModels.PlankLength / count, 0, 0));
        }
        effect.SetPositions();
        return splinters.With(effect);
    }
}
