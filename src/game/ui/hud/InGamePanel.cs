namespace Zorvane.Game;

/// <summary>The HUD, which stays on screen from the menu to the end of the run.</summary>
public sealed class InGamePanel() : PanelBase(PanelType.InGame)
{
    public Label levelText = null!;
    public Slider evolveBarFillImage = null!;
    public Transform evolveBarHandle = null!;
    public ParticleEmitter evolveFX = null!;
    public Transform currencyPopup = null!;

    /// <summary>Where flying money lands.</summary>
    public Transform CurrencyPopup => currencyPopup;

    /// <summary>Where flying bricks land.</summary>
    public Transform EvolveBarHandle => evolveBarHandle;

    public void SetEvolveBar()
    {
        var evolution = PlayerEvolutionHandler.Instance;
        evolveBarFillImage.Value = evolution.EvolveValue / evolution.GetTargetEvolutionValue();
        evolveFX.Play(withChildren: true);
    }

    protected override void OnCreate() =>
        EventManager.Instance.SubscribeEvent(GameEventType.EvolveValueIncreased, SetEvolveBar);

    protected override void OnEnable() =>
        levelText.Text = $"Level {LevelManager.Instance.GetVirtualLevelIndex().ToText()}";
}
