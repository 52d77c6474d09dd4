using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>The stone age: a dirt road through green hills.</summary>
sealed class Meadow : World
{
    static readonly Color Stone = Color.Hex(0xB4AEB8);
    static readonly Color Wood = Color.Hex(0x9A6238);

    public override string Name => "Meadow";

    protected override Color TrackColor => Color.Hex(0xFBE2AE);

    private protected override void Furnish(Plot plot)
    {
        plot.Height = Terrain.Hills(6);
        plot.Ground(Color.Hex(0x72C845), Color.Hex(0x86D650));
        plot.Lay(Plot.Row(10, _ => Box(0.7f, 0.6f, 3.9f, Stone, 0.15f).At(6.3f, 0, 0).Paired()));
        plot.Scatter(16, 0.5f, 20, () => Group(
            Cylinder(0.4f, 2.5f, Wood, 5).At(0, 1.2f, 0), Ball(2, Color.Hex(0x4DB83C), 7).Rough(0.2f).At(0, 3.8f, 0)));
    }

    protected override Shape Skyline() => Cone(60, 40, Stone).At(0, 20, 230);

    protected override Shape FinishPost() => Cylinder(0.2f, 6, Wood).At(0, 3, 0);

    protected override Shape Target(Color color) => Box(2.9f, 2.3f, 3, color, 0.3f, 2).At(0, 1.15f, 0);

    protected override AgeGate Gate() => new(
        Model(Box(3, 9, 3, Stone, 0.4f).At(7.5f, 4, 0).Paired(), Box(19, 3, 3.4f, Stone, 0.4f).At(0, 9.2f, 0)),
        Model(Box(6, 7.5f, 0.5f, Wood).At(3, 3.75f, 0)));
}
