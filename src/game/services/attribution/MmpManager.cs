namespace Zorvane.Game;

/// <summary>A partner that measures where players came from and what they are worth.</summary>
public abstract class MmpBaseManager : Service
{
    public override int ExecutionOrder => RunOrder.AdsAndPartners;

    public virtual void Init() { }

    public virtual void SendEvent(string eventName) { }

    public virtual void SetConsent(bool consent) { }
}

/// <summary>The attribution partners in use, so that nobody else needs to know which they are.</summary>
public sealed class MmpManager : Service
{
    public AdjustManager AdjustManager = null!;

    readonly List<MmpBaseManager> _mmps = [];

    public CallbackList OnMmpsInit { get; } = [];

    public void Init()
    {
        foreach (var partner in _mmps)
        {
            partner.Object.IsActive = true;
            partner.Init();
        }
        OnMmpsInit.Invoke();
    }

    public void SendEvent(string eventName) => _mmps.ForEach(partner => partner.SendEvent(eventName));

    public void SetConsent(bool consent) => _mmps.ForEach(partner => partner.SetConsent(consent));

    protected override void OnCreate()
    {
        Hub.MmpManager = this;
        if (Hub.Config.MmpAdjust)
            _mmps.Add(AdjustManager);
    }
}
