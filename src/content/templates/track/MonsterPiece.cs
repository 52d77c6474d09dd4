/*
 * Builds an enemy out of a MonsterFigure, a walk, a collider, a health bar and a coin that starts
 * out hidden. The figure's Animator is shared: the object carries it, and both the Enemy and its
 * movement hold it.
 */
using static Zorvane.Content.TrackParts;

namespace Zorvane.Content;

/// <summary>An enemy that waddles from side to side with a coin in its belly; with no speed it stands.</summary>
public sealed record MonsterPiece(Lane Lane, float Health, float Speed) : Piece
{
    const float Height = 3.9f;

    // Each stands out from its era's track.
    static readonly Color[] Skins =
    [
        Palette.Violet, Palette.Orange, Palette.Teal, Palette.Pink, Palette.Lime,
        Palette.Red, Palette.Blue, Palette.Yellow, Palette.Green,
    ];

    public override SceneObject Declare(int era)
    {
        var figure = new MonsterFigure(Tinted(Skins.AtClamped(era)));
        var walk = new EnemyLeftRightMovement
        {
            animator = figure.Animator,
            movement = Speed > 0,
            moveSpeed = Speed,
            moveAmount = (int)Lane.Right,
        };
        var enemy = new Enemy { enemyHealth = Health, animator = figure.Animator, enemyMovement = walk };

        // Noise stands before enemy, so that the sound comes ahead of whatever a hit sets off
        // there. The scale of 1.15 is on the figure alone, so the collider and the bar keep their
        // own measures.
        return new SceneObject("Monster", figure.Animator, new Noise(Tags.Bullet, Audio.HitSound),
            new DamageNumbers(Height + 1), enemy, walk, Footprint(2.9f, Height, 1.8f), new Passable(),
            new SceneObject("Size", figure.Root).Scaled(1.15f),
            Meter(Palette.Red, 2.6f, 0.55f, out enemy.healthSlider).At(0, Height + 0.5f, 0).Turned(25, 0, 0),
            Drop().At(0, 1.5f, 0).Inactive().AsTransform(out enemy.money))
            .At((int)Lane, 0, 0);
    }

    static SceneObject Drop()
    {
        // One body is both the object's component and EnemyMoney's rigidbody, so that the two work
        // on the same thing.
        var body = new RigidBody();
        return CoinModels.Standing.Shown("Drop").OnLayer(Layers.Debris)
            .With(BoxCollider.Around(CoinModels.Standing), body, new EnemyMoney { rigidbody = body },
                new Chime(Audio.FinishObject));
    }
}

public static partial class TrackPlan
{
    /// <summary>A bullet of the first level deals 0.1.</summary>
    public static MonsterPiece Monster(Lane lane, float health = 0.3f, float speed = 2) => new(lane, health, speed);
}
