/*
 * Swaps an era's lock for its open picture, growing it or showing it at full size at once, and
 * punches an unlocked card when clicked.
 */
namespace Zorvane.Game;

/// <summary>One era of a ladder, under a lock until it is reached.</summary>
public sealed class YearFeedbackCard : Component
{
    public SceneObject locked = null!;
    public SceneObject openObject = null!;
    public bool isLocked = true;

    Tween? scaleTween;
    Tween? tween;

    public void SetYearSelected(bool noAnim)
    {
        locked.IsActive = false;
        openObject.IsActive = true;
        openObject.Transform.LocalScale = new Vector3(0.1f);
        scaleTween?.Kill();
        scaleTween = openObject.Transform.ScaleTo(1, 0.35f);
        // Jumps to the end of the growth, for eras that were open already.
        if (noAnim)
            scaleTween?.Complete();
    }

    /// <summary>
    /// The delay of 0.4 s outlasts the 0.35 s growth of SetYearSelected, so the two do not scale
    /// the same object at once.
    /// </summary>
    public void OpenEffect() => openObject.Transform.ScaleTo(1.1f, 0.65f).Delayed(0.4f).Yoyo();

    public void OnClick()
    {
        if (!isLocked)
            Transform.Repunch(ref tween, 0.25f, 0.25f);
    }
}
