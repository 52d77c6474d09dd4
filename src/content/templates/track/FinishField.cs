/*
 * Builds one era's scene from the finish line to the gate into the next age. Declare makes the
 * FinishManager first, because the tree it returns fills that manager's fields through out
 * arguments while it is being put together. Targets lays out the grid of rows and lanes and has
 * Target build what stands in each cell, with its health from the row's share of the way back and
 * its look from the row's tier. GateToNextAge closes the field behind the last row.
 */
using static Zorvane.Content.Shapes;
using static Zorvane.Content.TrackParts;

namespace Zorvane.Content;

/// <summary>Everything from the finish line on: the era's targets, the best-run sign and the age gate.</summary>
public static class FinishField
{
    public const int Rows = 20;
    public const float FirstRowZ = Roadway.FinishZ + 16;
    public const float RowGap = 8;
    /// <summary>
    /// Twenty rows, 8 apart, put the last one 152 past FirstRowZ. The gate is 164 past it, which
    /// leaves 12 between the last row and the doors.
    /// </summary>
    public const float AgeGateZ = FirstRowZ + Rows * RowGap + 4;

    // The second chance starts 20 short of the manager, which is just past the finish line.
    const float ManagerZ = Roadway.FinishZ + 21;
    const float TargetTop = 2.3f;
    /// <summary>
    /// Whole-number division, so World.TargetTiers has to divide Rows evenly: with 3 tiers this
    /// would be 6, and rows 18 and 19 would ask for a fourth tier.
    /// </summary>
    const int RowsPerTier = Rows / World.TargetTiers;

    /// <summary>
    /// The stripe's centre lies HalfWidth + 0.4 to the right of the post, and BestSign puts the
    /// post as far to the left, so the stripe spans the track exactly.
    /// </summary>
    static readonly Mesh SignPost = Model(
        Cylinder(0.13f, 6, Palette.Paper, sides: 6).At(0, 3, 0),
        Box(3.5f, 1.5f, 0.3f, Palette.Orange, round: 0.14f).At(1.1f, 5.6f, -0.2f),
        Ball(0.28f, Palette.Gold, sides: 6).At(0, 6.55f, 0),
        Sheet(2 * Roadway.HalfWidth, 0.5f, Palette.Orange).At(Roadway.HalfWidth + 0.4f, 0.01f, 0));

    static readonly ParticleStyle[] Fanfare =
    [
        Particles.Wave(16, Palette.Yellow, life: 0.6f),
        Particles.Fountain(ParticleShape.Star, 30, 24, 1.1f, Palette.Yellow, Palette.Pink, Palette.Cyan)
            with { Box = new Vector3(10, 1, 0), Life = (0.9f, 1.3f) },
    ];

    public static SceneObject Declare(int era)
    {
        var manager = new FinishManager();
        var targets = Targets(era);
        return new SceneObject("Finish",
            new SceneObject("Line", Footprint(2 * Roadway.HalfWidth, 4, 0.5f))
                .At(0, 0, Roadway.FinishZ).Tagged(Tags.Finish),
            new SceneObject("Field", new YearHandler { yearModels = [targets] }.As(out manager.yearHandler), targets),
            new SceneObject("SignStart").At(0, 0, FirstRowZ - 4).AsTransform(out manager.highScoreSignStartPoint),
            BestSign().As(out manager.highScoreSign),
            new SceneObject("Manager", manager).At(0, 0, ManagerZ),
            GateToNextAge(World.Of(era).AgeGate).At(0, 0, AgeGateZ));
    }

    static SceneObject Targets(int era) => new("Targets",
    [
        .. from row in Enumerable.Range(0, Rows)
           from lane in Enum.GetValues<Lane>()
           select Target(era, row).At((int)lane, 0, FirstRowZ + row * RowGap),
    ]);

    static SceneObject Target(int era, int row)
    {
        // Divided by Rows - 1, the row gives 0 for the nearest row and 1 for the last; the f keeps
        // this from being a whole-number division.
        var target = new FinishObject
        {
            objHealth = Pacing.FinishHealth(era, row / (Rows - 1f)),
            isgreen = row < RowsPerTier,

            // As wide as its lane, so that the columns leave no gap to slip through.
            baseCollider = Footprint((int)Lane.Right, 3, 3),
        };
        // Arguments run from left to right, and that matters here: new Money() has to land in
        // target.money before the Emblem can be stored in target.money.flightLook.
        return new SceneObject("Target", new Noise(Tags.Bullet, Audio.HitFillObj), target, target.baseCollider,
            World.Of(era).FinishTarget(row / RowsPerTier).Shown()
                .With(Sign("Health", 1.5f, 2.9f, out target.healthText).At(0, 1.2f, -1.9f).Turned(22, 0, 0))
                .AsTransform(out target.modelRoot),
            CoinModels.Stack.Shown("Money").At(0, TargetTop, 0).With(new Money().As(out target.money),
                Emblem(Icons.Coin, 3).At(0, 0.6f, -0.8f).Turned(28, 0, 0).Inactive().As(out target.money.flightLook)))
            .Tagged(Tags.FinishObject);
    }

    static SceneObject BestSign()
    {
        var sign = SignPost.Shown("BestSign").With(Sign("Text", 1.1f, 3.1f, out var label).At(1.1f, 5.6f, -0.4f));
        label.Text = "BEST";
        return sign.At(-Roadway.HalfWidth - 0.4f, 0, 0);
    }

    static SceneObject GateToNextAge(AgeGate models)
    {
        var left = models.Door.Shown("LeftDoor").At(AgeGate.Hinge);
        var right = models.RightDoor.Shown("RightDoor").At(AgeGate.Hinge * new Vector3(-1, 1, 1));
        var animator = new Animator(new AnimationState("OpenGate", 0.8f) { Holds = true }
            .Turn(left.Transform, phase => Swing(phase, -1))
            .Turn(right.Transform, phase => Swing(phase, 1)));
        var fanfare = new ParticleEmitter(Fanfare) { PlayOnEnable = false };

        // The trigger reaches out in front, so that the doors are on their way before the weapon gets to them.
        return models.Frame.Shown("AgeGate").With(left, right, animator,
            new Noise(Tags.Player, Audio.GateEnter), new AgeGateHandler { animator = animator },
            Footprint(2 * Roadway.HalfWidth, 6, 4),
            new SceneObject("Fanfare", fanfare, new Cue(GameEventType.NextYear, () => fanfare.Play())).At(0, 2, -3),
            new SceneObject("Banner", CanvasRect.Box(AgeGate.BannerSize.X, AgeGate.BannerSize.Y),
                new Label("NEXT AGE", 1.8f) { Color = Palette.Yellow }).At(AgeGate.Banner));

        // Turns a door by 100 degrees, one way or the other by side. OutBack swings past that and
        // settles on it, and the state's Holds keeps the doors there.
        static Vector3 Swing(float phase, int side) => new(0, side * 100 * Ease.OutBack.Apply(phase), 0);
    }
}
