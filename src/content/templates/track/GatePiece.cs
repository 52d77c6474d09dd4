/*
 * Turns a short description of a gate into its scene objects. The TrackPlan methods make a
 * GatePiece; Planked, Walled, PerHit, OnLeft and OnRight return changed copies; GatePair puts two
 * side by side. Declare then creates one Gate component and passes it to Centre, Planks and Wall,
 * which fill its fields as they build their part of the tree.
 */
using static Zorvane.Content.GateModels;
using static Zorvane.Content.TrackParts;

namespace Zorvane.Content;

/// <summary>One gate, with whatever stands in its way.</summary>
public sealed record GatePiece(GateType Type, float Value) : MovablePiece
{
    /// <summary>
    /// Two gates stand 5.9 apart and are 5.7 wide, which leaves 0.2 between the frames. Their
    /// colliders are 2 * PairX wide and so meet at x = 0 with no gap.
    /// </summary>
    const float PairX = 2.95f;
    const int PlankRows = 3;

    static readonly ParticleStyle Rising = new(ParticleShape.Arrow)
    {
        Rate = 2.5f,
        Box = new Vector3(Width - 1.6f, 0, 0),
        Cone = 0,
        Speed = (1.8f, 2.6f),
        Life = 1.3f,
        Size = (0.45f, 0.7f),
        Angle = 0,
        FadeIn = 0.2f,
        Colors = [Color.White.WithAlpha(0.55f)],
        Local = true,
    };

    /// <summary>
    /// Copies Rising, so it has to stay below it: static fields are set in the order of the text.
    /// </summary>
    static readonly ParticleStyle Sinking = Rising with { Direction = -Vector3.UnitY, Angle = 180 };

    public float X { get; init; }

    public int PlankHits { get; init; }

    public int BrickHits { get; init; }

    public int? Step { get; init; }

    /// <summary>Shut to the runner until this many hits have broken its planks.</summary>
    public GatePiece Planked(int hits) => this with { PlankHits = hits };

    /// <summary>Its value does not rise until this many hits have broken its wall.</summary>
    public GatePiece Walled(int hits) => this with { BrickHits = hits };

    /// <summary>Every hit changes its value by a whole step, whatever the bullet.</summary>
    public GatePiece PerHit(int step) => this with { Step = step };

    public GatePiece OnLeft() => this with { X = -PairX };

    public GatePiece OnRight() => this with { X = PairX };

    public override SceneObject Declare(int era)
    {
        // The order of gateRenderers counts: the tree takes the frame as item 0, and Centre takes
        // the pane as item 1. A null Step turns increaseByRate off, whereas a Step of 0 would
        // leave it on.
        var gate = new Gate
        {
            gateType = Type,
            currentValue = Value,
            increaseByRate = Step is not null,
            increaseRate = Step ?? 1,
            plankHealth = PlankHits,
            brickHealth = BrickHits,
            layerMask = RicochetTargets,
            gateCollider = Footprint(2 * PairX, Height, 0.8f),
            gateRenderers = [new MeshRenderer(Frame), new MeshRenderer(Pane) { CastsShadow = false }],
        };

        return new SceneObject("Gate", gate, gate.gateCollider, Slide(SlideSpeed, PairX),
            new SceneObject("Body",
                new SceneObject("Frame", gate.gateRenderers[0], new MeshRenderer(Trim),
                    Sign("Name", 0.95f, Width - 0.6f, out gate.gateNameText).At(0, HeaderY, -0.32f),
                    Centre(gate).As(out gate.center))
                    .AsTransform(out gate.root)),
            PlankHits > 0 ? Planks(gate) : null,
            BrickHits > 0 ? Wall(gate) : null,
            Meter(Palette.Orange, 3.6f, 0.6f, out gate.obstacleHealthSlider).At(0, Height + 0.55f, -0.3f).Inactive(),
            new SceneObject("FirePoint").At(0, 2, 0).AsTransform(out gate.firePoint))
            .At(X, 0, 0).OnLayer(Layers.Gate).AsTransform(out gate.pushParent);
    }

    SceneObject Centre(Gate gate)
    {
        // A shot pattern has no amount: its picture stands where the number would.
        bool isPattern = Type is GateType.DoubleShoot or GateType.TripleShoot;
        // Planks and bricks cover the lower part of the gate, so the number moves up by 0.35 to
        // stand over them.
        bool isGuarded = PlankHits + BrickHits > 0;
        var value = Sign("Value", 2.1f, Width - 0.9f, out gate.valueText).At(0, isGuarded ? 2.95f : 2.6f, -0.2f);

        return new SceneObject("Centre", gate.gateRenderers[1],
            new SceneObject("UpgradeAura", new ParticleEmitter(Rising)).At(0, 0.4f, 0.1f)
                .Inactive().As(out gate.upgradeAuraFX),
            new SceneObject("DowngradeAura", new ParticleEmitter(Sinking)).At(0, 3.7f, 0.1f)
                .Inactive().As(out gate.downgradeAuraFX),
            Emblem(Picture, isPattern ? 2.7f : 1.3f).At(0, isPattern ? 2.7f : 0.9f, -0.15f),
            isPattern ? value.Inactive() : value,
            Sign("Step", 1, 1.6f, out gate.increaseText).At(1.6f, 0.9f, -0.2f));
    }

    Sprite Picture => Type switch
    {
        GateType.FireRange => Icons.Range,
        GateType.FireRate => Icons.Rate,
        GateType.Damage => Icons.Critical,
        GateType.Year => Icons.Evolve,
        GateType.Money => Icons.Coin,
        GateType.DoubleShoot => Icons.DoubleShot,
        _ => Icons.TripleShot,
    };

    // A hit breaks a whole share of the planks, so a tough shield is boarded up several layers deep.
    SceneObject Planks(Gate gate)
    {
        // At least three planks, else one per hit, three to a layer. With 7 hits, i = 6 lands in
        // row 0 of layer 2, at z = -0.82, in front of the others. Reverse puts the highest i, and
        // so the front layer, first in gate.planks.
        gate.planks = [.. Enumerable.Range(0, Math.Max(PlankRows, PlankHits)).Reverse().Select(i => Plank.Shown("Plank")
            .At(0, 0.42f + 0.58f * (i % PlankRows), -0.42f - 0.2f * (i / PlankRows))
            .Turned(0, 0, i % 2 == 0 ? 3.5f : -3.5f))];
        return new SceneObject("Planks", [.. gate.planks]);
    }

    static SceneObject Wall(Gate gate)
    {
        var wall = new SceneObject("Wall");
        // The top row comes first, and so its bricks do in gate.bricks. Rows of 6 have a joint in
        // the middle and the row of 5 has a brick there, which shifts it by half a brick. The wall
        // has 17 bricks whatever BrickHits is.
        foreach (var (row, count) in (ReadOnlySpan<(int, int)>)[(2, 6), (1, 5), (0, 6)])
        {
            for (int i = 0; i < count; i++)
            {
                wall.With(Breakable(Brick, "Brick", out var body)
                    .At((i - (count - 1) / 2f) * BrickWidth, (row + 0.5f) * BrickHeight, -0.6f));
                gate.bricks.Add(body);
            }
        }
        return wall;
    }
}

/// <summary>Two gates side by side, of which the runner gets one.</summary>
public sealed record GatePair(GatePiece Left, GatePiece Right) : Piece
{
    /// <summary>
    /// An X set earlier is replaced here, on copies, so the pieces passed in stay as they are.
    /// </summary>
    public override SceneObject Declare(int era) =>
        new("Gates", Left.OnLeft().Declare(era), Right.OnRight().Declare(era));
}

public static partial class TrackPlan
{
    public static GatePair Gates(GatePiece left, GatePiece right) => new(left, right);

    public static GatePiece Rate(float value) => new(GateType.FireRate, value);

    public static GatePiece Range(float value) => new(GateType.FireRange, value);

    public static GatePiece Cash(float value) => new(GateType.Money, value);

    public static GatePiece DoubleShot() => new(GateType.DoubleShoot, 1);

    public static GatePiece TripleShot() => new(GateType.TripleShoot, 1);
}
