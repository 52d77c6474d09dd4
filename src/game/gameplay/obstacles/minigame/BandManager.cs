namespace Zorvane.Game;

/// <summary>Marks the conveyor band that carries bullet models to the next reload area.</summary>
public sealed class BandManager : SceneSingleton<BandManager>
{
    public Vector3 GetBandPosition() => Transform.Position;

    /// <summary>Where the band delivers to; nowhere once the level's last area is used.</summary>
    public Transform? GetMinigamePos() => MinigameManager.Instance.GetCurrentMinigame()?.Transform;

    public void AddToBand(Transform bandObject) { }
}
