/*
 * Scrolls materials from a coroutine that waits for the end of each frame before it first touches
 * the offset, which OnStart reads from the first material, so the array must not be empty.
 */
namespace Zorvane.Game;

/// <summary>Scrolls the band's texture.</summary>
public sealed class BandAnimation : Component
{
    public Material[] bandMaterials = [];

    Vector2 offset;

    protected override void OnStart()
    {
        Run(Scroll());
        offset = bandMaterials[0].TextureOffset;
    }

    // The materials outlive the level.
    protected override void OnDisable() => Array.ForEach(bandMaterials, each => each.TextureOffset = Vector2.Zero);

    IEnumerator<Wait> Scroll()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            foreach (var material in bandMaterials)
            {
                material.TextureOffset = offset;
                // The offset moves once per material, not per frame: at speed 5, two materials
                // move it 0.1 a frame. The remainder keeps it between -1 and 1.
                offset.Y = (offset.Y - GameConfig.Instance.BandAnimationSpeed / 100) % 1;
            }
        }
    }
}
