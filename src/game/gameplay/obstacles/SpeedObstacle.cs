namespace Zorvane.Game;

/// <summary>A band that speeds the runner up or slows it down for as long as it is on it.</summary>
public sealed class SpeedObstacle : Component
{
    public float speed;
    public MeshRenderer meshRenderer = null!;

    Vector2 offset;

    protected override void OnEnable()
    {
        bool boosts = speed >= 0;
        meshRenderer.Material = GameConfig.Instance.SpeedBandMaterials[boosts ? 0 : 1];
        Transform.Angles = new Vector3(0, boosts ? 180 : 0, 0);
        Run(Scroll());
    }

    protected override void OnDisable() => meshRenderer.Material.TextureOffset = Vector2.Zero;

    IEnumerator<Wait> Scroll()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            meshRenderer.Material.TextureOffset = offset;
            offset.Y -= 0.01f;
        }
    }
}
