/*
 * Shows short-lived texts for things in the world, in two ways: damage numbers come from the
 * shared pool and stand in the world, while UIHudSpawner reuses its own fixed set of screen
 * labels, in which an inactive label is a free one.
 */
namespace Zorvane.Game;

/// <summary>Drops a damage number near a place in the world.</summary>
public sealed class DamageTextManager : SceneSingleton<DamageTextManager>
{
    public void GetText(Vector3 position, float damage)
    {
        var text = PoolManager.Instance
            .GetFromPool(PoolName.HitText, position + Vector3.UnitX * Chance.Between(-1, 1))!;
        // A pooled text may come back with the scale of its last use.
        text.Transform.LocalScale = Vector3.One;
        text.Get<HitText>().SetText(damage.ToText());
    }
}

/// <summary>Screen texts that follow something in the world while they rise. When all are up, no more show.</summary>
public sealed class UIHudSpawner : SceneSingleton<UIHudSpawner>
{
    const float Rise = 200;
    const float Seconds = 0.75f;

    public Template textPrefab = null!;
    public int poolAmount = 100;

    Camera camera = null!;
    Label[] scoreTexts = [];

    public void SpawnText(Transform target, Vector3 offset, string message, Color color)
    {
        if (Array.Find(scoreTexts, static each => !each.Object.IsActive) is not { } text)
            return;

        (text.Text, text.Color, text.Object.IsActive) = (message, color, true);
        // Places the label at once, so that a reused one does not appear where it last ended.
        Follow(0);
        Tweens.Count(text, 0, Rise, Seconds, Follow).Eased(Ease.Linear).Then(() => text.Object.IsActive = false);

        // Projects the target anew at each step, so the text keeps up with target and camera; the
        // target must outlast the 0.75 s. Halfway through, the linear rise adds 100.
        void Follow(float risen) =>
            text.Rect.AnchoredPosition =
                camera.WorldToScreen(target.Position + offset).AsVector2() + Vector2.UnitY * risen;
    }

    protected override void OnStart()
    {
        camera = Camera.Main!;
        // All labels are made here, so a later change of poolAmount has no effect.
        scoreTexts =
            [.. Enumerable.Range(0, poolAmount).Select(_ => textPrefab.Spawn(Transform).Inactive().Get<Label>())];
    }
}
