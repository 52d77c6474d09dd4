namespace Zorvane.Game;

/// <summary>Flies things from the track to a widget of the HUD, which moves on with the camera meanwhile.</summary>
static class HudFlight
{
    const float ArrivalDistance = 0.5f;

    public static InGamePanel Hud => (InGamePanel)UIManager.Instance.GetPanel(PanelType.InGame)!;

    /// <summary>One frame of flight, never past the target; answers whether it has arrived.</summary>
    public static bool Step(Transform flier, Vector3 target)
    {
        flier.Position = Motion.Towards(flier.Position, target, GameConfig.Instance.BarObjectPieceSpeed * Time.Delta);
        return Vector3.Distance(flier.Position, target) < ArrivalDistance;
    }
}
