/*
 * Runs a destructible column. Damage from bullets and lasting skills gathers in one sum, which
 * breaks pieces from the front of the sawPieces list, and each piece takes itself off that list as
 * it breaks. Once the list is empty the middle swells, a new layer is spawned and the column
 * settles, while animInProgress shuts out damage. Contact with the runner or the collector sinks
 * the whole bar.
 */
namespace Zorvane.Game;

/// <summary>A column of bricks whose top layer is shot off piece by piece, and grows back in the next colour.</summary>
public sealed class BarObject : SkillHandler, ITriggerEnter
{
    public Collider baseCollider = null!;
    public SceneObject middleBricks = null!;
    public MeshRenderer middleBrickMeshRenderer = null!;

    /// <summary>The damage that clears one layer.</summary>
    public float health;
    public Transform root = null!;
    public Material[] brickMaterials = [];
    public Template topBricksPrefab = null!;
    public List<BarObjectPiece> sawPieces = [];

    float breakDamage;
    float pieceBreakThreshold;
    int materialIndex;
    bool animInProgress;
    Tween? punchTween;

    public void AddSawPieceList(BarObjectPiece piece) => sawPieces.Add(piece);

    public void ReverseList() => sawPieces.Reverse();

    public void SetMaterialIndex() => materialIndex = (materialIndex + 1) % brickMaterials.Length;

    public void OnTriggerEnter(Collider other)
    {
        // Once the runner has switched the trigger off the collector goes unheard, so either one sinks the bar.
        if (other.Tag is Tags.Player or Tags.Collector)
        {
            baseCollider.Enabled = false;
            Transform.MoveY(-10, 1.3f).Then(() => Object.IsActive = false);
        }
        if (other.Object.Find<Bullet>() is not { } bullet)
            return;

        // A bullet that arrives while the layer grows back is still used up below, but does no
        // damage and triggers no skills.
        if (!animInProgress)
        {
            OnBulletHit(bullet.Damage);
            CheckBulletSkills(bullet);
        }
        bullet.Object.IsActive = false;
    }

    public override void OnTimerDamages(List<Skill> skillList)
    {
        foreach (var skill in skillList)
        {
            // Checked for each skill, not once before the loop, since one skill's damage can clear
            // the layer and start the animation.
            if (!animInProgress && LastingDamage.PerTick(skill) is { } damage)
                OnBulletHit(damage);
        }
    }

    /// <summary>The pieces that a hit breaks share all the damage gathered since the last break.</summary>
    public void OnBulletHit(float damage)
    {
        breakDamage += damage;
        // With health 10 and 5 pieces the threshold is 2: a hit of 1 only gathers, and a further 4
        // makes 5, which breaks 2 pieces that carry 2.5 each. The fraction cut off here is thus
        // paid out in the shares, not kept for later.
        int broken = (int)(breakDamage / pieceBreakThreshold);

        // Gates and their bricks are heard when hit; without this a bar would break unheard.
        if (broken > 0)
            AudioManager.Instance.Play(Audio.BreakObject);
        for (int i = 0; i < broken; i++)
        {
            if (sawPieces.Count == 0)
                return;
            sawPieces[0].Break(breakDamage / broken);
            if (sawPieces.Count == 0)
            {
                animInProgress = true;
                NewTopBrickAnimations();
                return;
            }
        }

        if (broken > 0)
            breakDamage = 0;
        PunchEffect();
    }

    public void PunchEffect()
    {
        // Finishing the running punch first puts the bar back at rest, so that quick hits do not
        // add up.
        punchTween?.Complete();
        punchTween = Transform.Punch(0.1f, 0.2f, vibrato: 1);
    }

    public void SpawnTopBricks()
    {
        var layer = topBricksPrefab.Spawn(Transform.Position, Quaternion.Identity, root);
        layer.Transform.LocalScale = Vector3.One;
        layer.Transform.LocalAngles = new Vector3(0, 270, 0);

        var bricks = layer.Get<TopBricks>();
        bricks.SetParentObject(brickMaterials[materialIndex]);
        // The index moves on between its two uses, so the middle already wears the colour of the
        // layer to come. With 3 materials, layer 0 sits on middle 1, then 1 on 2, then 2 on 0.
        SetMaterialIndex();
        middleBrickMeshRenderer.Material = brickMaterials[materialIndex];

        foreach (var piece in bricks.sawPieces)
        {
            piece.SetEnableSettings();
            AddSawPieceList(piece);
        }
        bricks.sawPieces.Clear();
        sawPieces.ForEach(piece => piece.Init());
        // Has to follow the loop above, as the number of listed pieces sets the share of each.
        pieceBreakThreshold = health / sawPieces.Count;
    }

    public void NewTopBrickAnimations()
    {
        float seconds = GameConfig.Instance.EvolveObjectAnimDuration;
        var middle = middleBricks.Transform;
        middle.ScaleTo(new Vector3(1.2386f, 1, 1.2386f), seconds).Eased(Ease.InOutElastic).Then(() =>
        {
            SpawnTopBricks();
            breakDamage = 0;
            middle.ScaleTo(1, seconds / 3).Eased(Ease.OutElastic).Then(() => animInProgress = false);
        });
    }

    protected override void OnStart()
    {
        SetParentStartPosition();
        SpawnTopBricks();
    }
}
