namespace Zorvane.Game;

/// <summary>A trinket for the weapon. Its bonuses are for show: nothing in a run reads them.</summary>
public sealed class Charm : Component
{
    public int fireRate;
    public int fireRange;

    Vector3 defaultScale;
    Tween? punchTween;

    public int FireRate => fireRate;

    public int FireRange => fireRange;

    string CharmSaveKey => SaveKeyOf(Transform.SiblingIndex);

    public static string SaveKeyOf(int index) => $"charm{index.ToText()}";

    public void Claim() => App.Store.SetInt(CharmSaveKey, 1);

    public bool IsClaimed() => App.Store.GetInt(CharmSaveKey) == 1;

    /// <summary>Writes the two bonuses into a pair of labels.</summary>
    public void Describe(Label rate, Label range) =>
        (rate.Text, range.Text) = ($"+{FireRate.ToText()}", $"+{FireRange.ToText()}");

    public void PlayPunchAnimation()
    {
        punchTween?.Complete();
        punchTween = Transform.Punch(0.2f, 0.2f).Then(() => Transform.LocalScale = defaultScale);
    }

    protected override void OnCreate() => defaultScale = Transform.LocalScale;
}
