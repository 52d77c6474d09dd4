/*
 * Assembles the lucky wheel from the meshes of WheelModels and wires it to the LuckyWheel
 * component. Declare keeps the whole stand tiny and inactive until the reward event resets the
 * wheel and grows it, and the completed event shrinks it away again. While the disc turns, the
 * Flapper reports each new sector, which picks the icon to punch and the picture on the sign.
 * Prizes, icons and disc colours share one index, so their order and number must agree.
 */
using static Zorvane.Content.Kit;
using static Zorvane.Content.WheelModels;

namespace Zorvane.Content;

/// <summary>The lucky wheel, which springs up on the track before the runner for as long as it is wanted.</summary>
static class Fairground
{
    /// <summary>Between the start line and the first gates.</summary>
    public const float Z = 17;

    /// <summary>
    /// Negative z is towards the player, so icons and captions lie 0.04 in front of the disc's face
    /// and do not flicker in it.
    /// </summary>
    const float PrintZ = FaceZ - 0.04f;

    static readonly ParticleStyle Cannon = Particles.Fountain(ParticleShape.Confetti, 60, 24, 0.42f,
        Palette.Gold, Palette.Pink, Palette.Cyan, Palette.Green, Color.White) with
    {
        Life = (1.6f, 2.4f),
        Cone = (0, 26),
        Gravity = 9,
        Drag = 1.7f,
        EndScale = 1,
        Local = true,
    };

    /// <summary>In the order of the draw.</summary>
    static (Sprite Icon, string Caption)[] Prizes =>
    [
        (Icons.SkipIt, "x3"), (Icons.MoneyBag, "30"), (Icons.TripleGun, "TRIPLE"),
        (Icons.Coin, "10"), (Icons.DoubleGun, "DOUBLE"), (Icons.CoinPile, "20"),
    ];

    public static SceneObject Declare()
    {
        // The cannons must be set before Wheel is called, because it places wheel.confetties among
        // its own children.
        var wheel = new LuckyWheel { confetties = [Confetti(side: -1), Confetti(side: 1)] };
        var stand = new SceneObject("Stand", Wheel(wheel).At(0, AxleHeight, 0)).Scaled(0.01f).Inactive();
        Tween growth = default;
        // The cues belong to the outer object, beside the stand, so they are not switched off
        // along with it.
        return new SceneObject("Lucky wheel", wheel, stand,
            new Cue(GameEventType.LuckyWheelReward, () =>
            {
                wheel.Reset();
                stand.IsActive = true;
                Grow(1, 0.6f, Ease.OutBack);
            }),
            new Cue(GameEventType.LuckyWheelSpinSequanceCompleted,
                () => Grow(0.01f, 0.35f, Ease.InBack).Then(() => stand.IsActive = false))).At(0, 0, Z);

        Tween Grow(float scale, float seconds, Ease ease)
        {
            // An event can come while the last tween still runs; without the kill, two tweens
            // would pull at the same scale.
            growth.Kill();
            return growth = stand.Transform.ScaleTo(scale, seconds).Eased(ease);
        }
    }

    static SceneObject Wheel(LuckyWheel wheel)
    {
        var icons = new Transform[LuckyWheel.Sectors];
        // The spread calls Sector for every prize at once, so icons is full before its entries are
        // handed to the wheel below. The icons are children of the disc and turn with it.
        var disc = Disc.Shown("Disc").With([.. Prizes.Select((_, i) => Sector(i, out icons[i]))]);
        wheel.spinRoot = disc.Transform;
        (wheel.SkipItIcon, wheel.MoneyIcon200, wheel.TripleGunIcon, wheel.MoneyIcon, wheel.DoubleGunIcon) =
            (icons[0], icons[1], icons[2], icons[3], icons[4]);

        var sign = Sign(wheel, out var prize);
        // Both sets share one mesh. The odd one is turned by 15 degrees, which puts its bulbs
        // halfway between the even ones.
        var (even, odd) = (Bulbs.Shown("Even bulbs"), Bulbs.Shown("Odd bulbs").Turned(0, 0, BulbPitch));
        return Stand.Shown("Wheel").With(
        [
            new ChasingLights(even.Get<MeshRenderer>(), odd.Get<MeshRenderer>(), wheel),
            Rays(21, Palette.Yellow).At(0, 0, 1.6f),
            disc, even, odd, sign, .. wheel.confetties,
            Icon(out wheel.skillIcon, 1.15f).At(0, 0, FaceZ - 0.4f),
            Text("LUCKY WHEEL", 1, 7.4f).Tinted(Palette.Yellow).At(0, MarqueeY, -0.45f),
            WheelModels.Flapper.Shown("Flapper").At(0, Radius + 0.9f, -0.95f).With(new Flapper(disc.Transform, sector =>
            {
                wheel.SetPunchIcon(icons[sector]);
                prize.Sprite = Prizes[sector].Icon;
            })),
        ]);
    }

    /// <summary>
    /// Laid out upright at the top, then turned clockwise about the axle, by the same angle as the
    /// coloured sector in WheelModels.Disc. With six sectors, index 0 turns by 60 degrees and index
    /// 5 by a full circle, back to the top.
    /// </summary>
    static SceneObject Sector(int index, out Transform icon)
    {
        var (sprite, caption) = Prizes[index];
        return new SceneObject($"Sector {caption}",
            Icon(sprite, 1.5f).At(0, 1.9f, PrintZ).AsTransform(out icon),
            Text(caption, caption.Length > 2 ? 0.56f : 0.82f, 2.5f).At(0, 2.97f, PrintZ))
            .Turned(0, 0, -(index + 1) * LuckyWheel.SectorDegrees);
    }

    // Drawn like a widget, a hundred of whose units make one of the world's.
    static SceneObject Sign(LuckyWheel wheel, out Image prize) => new SceneObject("Sign",
        Title("", Palette.Orange, 940).Named("Prize").Wired(out wheel.rewardText).With(
            new Chime(Audio.Success), Icon(out prize, 170).Left(130, 40).Tilted(10))
            .PopsIn().Inactive().As(out wheel.rewardSign)).At(0, -4.7f, -1.4f).Scaled(0.01f);

    /// <summary>
    /// A side of -1 or 1 mirrors both the place and the tilt, so the two cannons lean inwards over
    /// the wheel.
    /// </summary>
    static SceneObject Confetti(int side) =>
        new SceneObject("Confetti", new ParticleEmitter(Cannon) { DeactivateWhenDone = true })
            .At(4 * side, -4.5f, -2).Turned(0, 0, 18 * side).Inactive();
}
