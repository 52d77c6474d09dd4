/*
 * Keeps the list of earned models and the one level that they share. CountHit adds models and
 * EvolveHit raises the level; either change ends in UpdateModels, so a new model takes the current
 * level and the older ones follow a raise. Both targets read IsCollected, to leave models alone
 * that are already on their way.
 */
namespace Zorvane.Game;

/// <summary>The holder beside the track, where the bullet models earned at its fill targets wait.</summary>
public sealed class FillObject : Component
{
    public Transform spawnPoint = null!;
    public Label countLeveltext = null!;
    public Label evolveLeveltext = null!;

    readonly List<BulletObject> bullets = [];
    int evolveLevel;

    /// <summary>Its models have left for the band.</summary>
    public bool IsCollected { get; set; }

    public int BulletCount => bullets.Count;

    public int EvolveLevel => evolveLevel;

    /// <summary>
    /// The list is a new one, so reordering it does not touch the holder's own, but the transforms
    /// in it are the live ones.
    /// </summary>
    public List<Transform> GetBandObjectBullets() => bullets.ConvertAll(bullet => bullet.Transform);

    public void OnCountLevelUp(BulletObject bullet)
    {
        if (bullets.Contains(bullet))
            return;
        PoolManager.Instance.GetFromPool(PoolName.NewEvolveFX, spawnPoint.Position, Euler.Rotation(270, 0, 0));
        bullets.Add(bullet);
        countLeveltext.Text = LevelText(bullets.Count);
        UpdateModels();
    }

    public void OnEvolveLevelUp(int level, bool canParticle)
    {
        evolveLevel = level;
        // Levels count from 0 in the code and from 1 on the label.
        evolveLeveltext.Text = LevelText(level + 1);
        if (canParticle)
            PoolManager.Instance.GetFromPool(PoolName.NewEvolveFX, spawnPoint.Position);
        UpdateModels();
    }

    public void UpdateModels() => bullets.ForEach(bullet => bullet.SetModel(evolveLevel));

    static string LevelText(int level) => "<size=0.45>Lv</size>" + level.ToText();
}
