/*
 * Builds the stone-age world, with tents, dolmens, mammoths and hearths beside the road and a
 * smoking volcano behind. Furnish lays the ground and kerbs, lets SetPiece choose the main scenery
 * from the plot's kind, then scatters trees and rocks. Paint handles the backdrop, while Target
 * and Gate supply the clay-like target and the gateway. Tusk is shared by the mammoth and the
 * gate, which scale and turn the same curve differently.
 */
using static Zorvane.Content.Pieces;
using static Zorvane.Content.Shapes;
using static Zorvane.Engine.Color;

namespace Zorvane.Content;

/// <summary>The stone age: a dirt road through green hills, under a smoking volcano.</summary>
sealed class Meadow : World
{
    static readonly Color Stone = Hex(0xD0C6C2);
    static readonly Color Moss = Hex(0x9AD060);
    static readonly Color Hide = Hex(0xE8B878);
    static readonly Color Ochre = Hex(0xD9552E);
    static readonly Color Trodden = Hex(0xE6C892);
    /// <summary>
    /// Paint, Gate and the bushes use fixed positions in this array, so its order matters beyond
    /// the random choices.
    /// </summary>
    static readonly Color[] Greens = [Hex(0x52C23E), Hex(0x86D43A), Hex(0x3AB456)];

    public override string Name => "Meadow";

    protected override Color TrackColor => Hex(0xF8E2B4);

    protected override ParticleStyle Weather =>
        Skies.Drift(ParticleShape.Confetti, 4, new(2, -0.8f, 0), White, Hex(0xFFC2DE));

    protected override Atmosphere Air() => new() { SkyColor = Hex(0x35A4FF), FogColor = Hex(0xCDEFF5) };

    private protected override void Furnish(Plot plot)
    {
        plot.Height = Terrain.Hills(4);
        plot.Ground(Hex(0x6CC244), Hex(0x82D04E));
        plot.Kerbs(20, i => Block(0.85f, plot.Between(0.55f, 0.75f), 1.9f, Stone.Darker(plot.Between(0, 0.14f)), 0.2f)
            .Rough(0.07f, i));
        // Gravel is listed twice, so it holds two of the three choices and footprints one.
        plot.Mark(9, 1, 4.8f, () => plot.OneOf(Footprints(), Gravel(), Gravel()));
        // Patches alternate between x 6 and -6, raised 0.01 above the marking height so they don't
        // share a plane with it.
        plot.Lay(Plot.Row(10, i => Patch(1, Hex(0x8FD055)).Scaled(plot.Between(0.4f, 0.8f), 1, plot.Between(1, 1.9f))
            .At(i % 2 == 0 ? 6 : -6, Roadway.MarkingY + 0.01f, 0)));
        plot.Fringe(30, () => plot.OneOf(Nature.Tuft(Greens[0]), Nature.Flower(plot.OneOf(White, Hex(0xFF8FC4)))));

        SetPiece(plot);
        plot.Scatter(7, 0, 7, () => plot.RoundTree(plot.OneOf<Color>(Greens)));
        plot.Scatter(1, 0, 5, () => plot.RoundTree(Hex(0xFFA8CC)));
        plot.Scatter(4, 0, 6, () => plot.Boulder(plot.Between(1.1f, 1.8f), Stone, Stone.Lighter(0.2f)));
        // Both arguments are evaluated before OneOf runs, so the bush gets built even when the
        // toadstool is chosen.
        plot.Scatter(4, 0, 3, () => plot.OneOf(plot.Bush(Greens[2], Palette.Red), Nature.Toadstool(Palette.Red)));
        plot.Scatter(16, 9, 40, () => plot.FarTree(plot.OneOf<Color>(Greens)));
    }

    private protected override void Paint(Vista vista)
    {
        vista.Add(0.5f,
            Nature.Mountain(55, 44, Hex(0x6E93C8), White, 1).At(66, 0, 290),
            Nature.Mountain(44, 31, Hex(0x6E93C8), White, 2).At(12, 0, 300),
            Nature.Mountain(50, 38, Hex(0x6E93C8), White, 3).At(-112, 0, 290));
        // The profile ends by dropping from 31 at the rim to 30 at the centre, which leaves a
        // shallow crater. The lava is a flat cut-out leaning 36 degrees, close to the cone's upper
        // slope of about 33, and it starts at z -9, ahead of the 7.5 rim, so the roughened rock
        // doesn't swallow it.
        vista.Add(0.15f, Group(
            Lathe(Stone, 9, (40, -1), (26, 9), (14, 21), (7.5f, 31), (0, 30)).Rough(1.1f)
                .Shaded(Hex(0x5FA052), Hex(0xA06A70)),
            Cutout(White, (-6.5f, 0), (-8, -7), (-4.5f, -4), (-3, -14), (0, -5), (3.5f, -10), (4, -3.5f), (7, -5),
                (6.5f, 0))
                .Shaded(Hex(0xF0402A), Hex(0xFFC23A)).Glowing().Turned(36, 0, 0).At(0, 31.5f, -9)).Scaled(0.85f)
                .At(-56, 0, 230));
        vista.Add(0.3f, Nature.Hill(38, 15, Greens[0]).At(52, 0, 220), Nature.Hill(24, 9, Greens[1]).At(-88, 0, 208));
        // The i * i term bends the plume: the puffs drift 0, 1.1, 4.4 and 9.9 sideways while
        // rising evenly by 3.2. The position is given separately from the volcano's and has to
        // follow it, since the scaled rim is at 31 * 0.85, about 26.
        vista.Animate(0.1f, Many(4, i => Ball(2.6f + i * 0.9f, Hex(0xF1E8EE), 8).At(i * i * 1.1f, 2 + i * 3.2f, 0))
            .Glowing(0.5f),
            new Vector3(-56, 26, 234), new Movement { Throb = 0.08f, Swing = new(0, 0, 6), Period = 5 });
        vista.Clouds(White, Hex(0xD5E9FF));
    }

    /// <summary>
    /// The stone collar begins at 1.85, inside the body that ends at 2, so no gap shows at the
    /// joint.
    /// </summary>
    protected override Shape Target(Color color) => Group(
        Storeys(color, (2.5f, 2.6f, 0), (2.9f, 3, 0.35f), (2.9f, 3, 1.7f), (2.6f, 2.7f, 2))
            .Shaded(color.Darker(0.2f), color),
        Lathe(Stone, 7, (1.2f, 1.85f), (1.5f, 2.05f), (1.25f, 2.3f), (0, 2.3f)).Faceted()
            .Shaded(color, color.Lighter(0.45f)),
        Cutout(color.Lighter(0.55f), (-0.26f, 0), (0.26f, 0), (0, -0.24f)).Abreast(5, 0.56f).At(0, 1.7f, -1.51f),
        Lump(0.42f, Stone.Darker(0.2f), Stone, 1, 5).At(1.25f, 0.15f, -1.3f).Paired());

    protected override AgeGate Gate() => Gateways.Gateway(
        Group(
            Storeys(Stone, (4.4f, 4, 0), (3.8f, 3.4f, 4), (3.4f, 3, 8.2f)).Rough(0.2f)
                .Shaded(Stone.Darker(0.2f), Stone),
            Cutout(Ochre, StarOutline(8, 1.2f, 0.6f)).At(0, 5.4f, -2),
            Lump(1.3f, Greens[2], Moss, 2).At(1, 0.6f, -2.4f)),
        Group(
            Storeys(Stone, (20, 2.6f, 0), (21.5f, 2.8f, 1.6f), (20, 2.4f, 3.6f)).Rough(0.15f)
                .Shaded(Stone, Stone.Lighter(0.2f)),
            Tusk().Scaled(2.6f).Turned(0, -90, 0).At(1.2f, 5, -0.6f).Paired(),
            Lump(1.7f, Hide, Ivory, 4, 8).Up(4.8f),
            Disc(0.4f, DarkTimber).At(0.6f, 5, -1.8f).Paired()),
        Hide,
        Gateways.PlankLeaf(Timber, Hide));

    /// <summary>
    /// The kind decides both sides. Kind 0 gives a dolmen facing a tent with a hearth, 1 a tent
    /// facing a mammoth, 2 a dolmen facing a mammoth, and 3 a tent on each side with a hearth.
    /// </summary>
    static void SetPiece(Plot plot)
    {
        plot.Feature(plot.Kind % 2 == 0 ? Dolmen() : Tent(), -plot.Side, 0.6f, 12);
        if (plot.Kind is 1 or 2)
        {
            // The early return keeps the second tent and the fire out of mammoth plots.
            plot.Feature(Mammoth().Turned(0, 35, 0), plot.Side, 0.2f, 27);
            return;
        }
        plot.Put(Tent(), plot.Side, 1, 30);
        var hearth = Group(Lump(0.3f, Stone, Stone, 1, 4).At(0.8f, 0.15f, 0).Around(6),
            Patch(0.8f, DarkTimber).Up(0.05f));
        // Feature returns the hearth's final position, which Burn needs to light the fire there.
        plot.Burn(plot.Feature(hearth, plot.Side, 0.5f, 25.5f), 1.1f);
    }

    /// <summary>
    /// The three cones share their joints, radius 1.75 at 1.1 and radius 1.5 at 1.6, so a joint has
    /// to be changed in both neighbours. The walls lean about 27 degrees, and the door and poles
    /// are turned 24 to lie close to that.
    /// </summary>
    static Shape Tent() => Group(
        Lathe(Hide, 7, (2.3f, 0), (1.75f, 1.1f)).Faceted(),
        Lathe(Ochre, 7, (1.75f, 1.1f), (1.5f, 1.6f)).Faceted(),
        Lathe(Hide.Lighter(0.3f), 7, (1.5f, 1.6f), (0.2f, 4.2f)).Faceted(),
        Post(0.08f, 1.6f, DarkTimber, 3).Turned(24, 0, 0).At(0, 3.8f, -0.15f).Around(4),
        Cutout(DarkTimber, (-0.7f, 0), (0.7f, 0), (0, 2.3f)).Turned(24, 0, 0).At(0, 0, -2.12f));

    /// <summary>
    /// The capstone starts at 3.2 while the uprights reach 3.4; the overlap hides the joint once
    /// Rough has shifted the surfaces.
    /// </summary>
    static Shape Dolmen() => Group(
        Block(1.2f, 3.4f, 1.4f, Stone, 0.2f).At(1.3f, 0, 0).Paired(),
        Block(4.6f, 1.1f, 2, Stone, 0.3f).Shaded(Stone, Moss).Up(3.2f)).Rough(0.15f);

    /// <summary>
    /// The front of the animal faces -z. The legs rise to 1.6, well inside a body whose underside
    /// is at about 0.8, so they stay joined to it.
    /// </summary>
    static Shape Mammoth()
    {
        var fur = Hex(0xC07644);
        var trunk = Bend(2, new(0, 3.2f, -2.8f), new(0, 2, -3.5f), new(0, 0.9f, -3.4f), new(0, 0.8f, -4.1f));
        return Group(
            Lump(1.7f, fur.Darker(0.25f), fur, 1, 8).Scaled(1, 1, 1.3f).Up(2.5f),
            Post(0.55f, 1.6f, fur.Darker(0.25f), 5).At(0.85f, 0, -1).Repeated(2, 0, 0, 2.1f).Paired(),
            Lump(1.2f, fur, fur.Lighter(0.15f), 2, 8).At(0, 3.4f, -2),
            Ball(0.75f, fur.Darker(0.2f), 5).Scaled(0.8f, 1, 0.3f).At(1.3f, 3.4f, -1.8f).Paired(),
            Ball(0.15f, Palette.Ink, 4).At(0.55f, 3.7f, -3).Paired(),
            Tube(trunk, 0.45f, fur, 5, 0.2f),
            Tusk().Turned(0, -15, 0).At(0.65f, 2.7f, -2.7f).Paired());
    }

    /// <summary>
    /// The curve starts at the origin, so callers turn it about its root and then move that root
    /// into place.
    /// </summary>
    static Shape Tusk() => Tube(Bend(2, new(0, 0, 0), new(0, -0.5f, -0.9f), new(0, -0.1f, -1.8f), new(0, 0.8f, -2)),
        0.22f, Ivory, 5, 0.05f);

    /// <summary>
    /// Half a print is mirrored into a whole one, then copied 0.8 across and 1.3 along. The last
    /// shift puts the pair at (-0.4, -0.6) and (0.4, 0.7), roughly centred.
    /// </summary>
    static Shape Footprints() => Cutout(Trodden,
            (0, -0.4f), (0.3f, -0.15f), (0.5f, 0.4f), (0.15f, 0.15f), (0, 0.65f))
        .Paired().Flat().Repeated(2, 0.8f, 0, 1.3f).At(-0.4f, 0, -0.6f);

    /// <summary>
    /// Steps of 130 degrees leave gaps of 130, 130 and 100, so the shrinking stones look less
    /// regular than at 120.
    /// </summary>
    static Shape Gravel() => Many(3, i => Patch(0.26f - i * 0.06f, Trodden, 6).At(0.45f, 0, 0).Turned(0, i * 130, 0));
}
