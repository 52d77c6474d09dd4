namespace Zorvane.Content;

/// <summary>Sinks its piece into the track once the weapon is level with it, out of the view.</summary>
sealed class Passable : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Collector)
            return;
        Object.Get<Collider>().Enabled = false;
        Transform.KillTweens();

        // Fastest at the end, so that a sign on top does not linger half buried.
        Transform.MoveY(-8, 0.35f).Eased(Ease.InQuad).Then(() => Object.IsActive = false);
    }
}

/// <summary>Sounds when something with the tag touches its object. It goes before whatever may end the touch.</summary>
sealed class Noise(string tag, Audio sound) : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == tag)
            AudioManager.Instance.Play(sound);
    }
}

/// <summary>Floats up what bullets deal to its piece. Hits in quick succession add up to one number.</summary>
sealed class DamageNumbers(float height) : Component, ITriggerEnter
{
    const float Pause = 0.4f;

    float unshown;
    bool isPausing;
    Action? show;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Find<Bullet>() is not { } bullet)
            return;
        unshown += bullet.Damage;
        if (!isPausing)
            Show();
    }

    void Show()
    {
        isPausing = unshown > 0;
        if (!isPausing)
            return;
        DamageTextManager.Instance.GetText(Transform.Position + Vector3.UnitY * height, MathF.Round(unshown, 2));
        unshown = 0;
        After(Pause, show ??= Show);
    }
}
