namespace Zorvane.Game;

/// <summary>A ring of sky and fog colours to step through.</summary>
public sealed class Zoning : Asset
{
    public const string colorSaveKey = "_zone_color";

    public Color[] skyboxColors = [];
    public Color[] fogColors = [];

    /// <summary>The hook after every level load. Each era paints its own sky, so it has nothing to do.</summary>
    public void ShowNextSkin() { }

    public int GetColorIndex() => App.Store.GetInt(colorSaveKey);

    public void IncreaseColorIndex()
    {
        int index = GetColorIndex();
        App.Store.SetInt(colorSaveKey, index < skyboxColors.Length - 1 ? index + 1 : 0);
    }
}
