namespace DravikFramework.EventRaisers;

/// <summary>Raises some time after a contact with a tagged object. A contact once accepted is always raised.</summary>
public abstract class ContactRaiser(string logPrefix) : EventRaiser
{
    public const string Untagged = "Untagged";

    public bool isEnable = true;
    public string tag = Untagged;

    /// <summary>Game time from a contact to its raise; none means the next frame.</summary>
    public float startDuration;

    public void EnableEvent() => isEnable = true;

    public void DisableEvent() => isEnable = false;

    /// <summary>The colour in which a debugging tool draws it.</summary>
    public Color GetColor() => isEnable ? new Color(0, 1, 0) : new Color(1, 0, 0);

    protected bool Accepts(SceneObject other) => isEnable && tag == (other.Tag is "" ? Untagged : other.Tag);

    protected void RaiseLater<TContact>(TContact contact, Action<TContact> raise)
    {
        Log.Info($"[{logPrefix}]: {GetType().FullName}");
        Time.Game.After(startDuration, () => raise(contact));
    }
}
