using static Zorvane.Content.TrackParts;

namespace Zorvane.Content;

/// <summary>A toy that hops away from the bullets that fly through it.</summary>
public sealed record BouncerPiece(Lane Lane) : Piece
{
    public override SceneObject Declare(int era)
    {
        var reaction = new HitReaction
        {
            movementType = HitReaction.MovementReaction.MoveAway,
            scaleType = HitReaction.ScaleReaction.Punch,
            scaleMultiplier = 0.25f,
            jumpPower = 1.6f,
            jumpTime = 0.35f,
            step = 1.5f,
            limitMovementCount = true,
        };

        return new SceneObject("Bouncer", reaction, Footprint(2.2f, 2.4f, 2), new Passable(),
            AnyOf(PropModels.Bouncers).AsTransform(out reaction.root)).At((int)Lane, 0, 0);
    }
}

/// <summary>A toy that stays where it is, wobbles, and tells how hard it was hit.</summary>
public sealed record WobblerPiece(Lane Lane) : Piece
{
    public override SceneObject Declare(int era)
    {
        var punch = new PunchEffect();
        return new SceneObject("Wobbler", new DamageNumbers(height: 3.6f), punch,
            Footprint(2.2f, 3, 1.5f), new Passable(),
            AnyOf(PropModels.Wobblers).AsTransform(out punch.root)).At((int)Lane, 0, 0);
    }
}

/// <summary>A potted plant that soaks up bullets and grows on them.</summary>
public sealed record SeedlingPiece(Lane Lane, float Health) : Piece
{
    public override SceneObject Declare(int era)
    {
        var punch = new PunchEffect();
        var plant = new UpgradeObject
        {
            health = Health,
            healthIncreaseAmount = Health / 2,
            models = [.. PropModels.Plants.Select(mesh => mesh.Shown())],
        };
        plant.SetModel();

        return new SceneObject("Seedling", punch, plant, Footprint(2.4f, 3, 2), new Passable(),
            PropModels.Pot.Shown("Pot").With(plant.models).AsTransform(out punch.root),
            new SceneObject("Progress",
                Meter(Palette.Lime, 2.1f, 0.6f, out plant.slider),
                Sign("Level", 0.9f, 0.9f, out plant.firstLevelText).At(-1.45f, 0, 0),
                Sign("NextLevel", 0.9f, 0.9f, out plant.lastLevelText).At(1.45f, 0, 0))
                .At(0, 0.5f, -1.6f).Turned(25, 0, 0))
            .At((int)Lane, 0, 0);
    }
}

// Props are there for the fun of hitting them, and grant nothing.
public static partial class TrackPlan
{
    public static BouncerPiece Bouncer(Lane lane) => new(lane);

    public static WobblerPiece Wobbler(Lane lane) => new(lane);

    public static SeedlingPiece Seedling(Lane lane, float health = 0.2f) => new(lane, health);
}
