namespace Zorvane.Game;

/// <summary>A ring of sky and fog colours to step through.</summary>
public sealed class Zoning : Asset
{
    public const string colorSaveKey = "_zone_color";
    public const string groundSaveKey = "_BaseColor";
    public const string waterSave01Key = "_BaseColor";
    public const string waterSave02Key = "_HorizonColor";

    public Color[] skyboxColors = [];
    public Color[] fogColors = [];
    public Color[] waterBaseColors = [];
    public Color[] waterHorizonColors = [];
    public Material? waterMaterial;
    public int levelIndexToChangeZone = 3;

    /// <summary>The hook after every level load. Each era paints its own sky, so it has nothing to do.</summary>
    public void ShowNextSkin() { }

    public int GetColorIndex() => App.Store.GetInt(colorSaveKey);

    public void IncreaseColorIndex()
    {
        int index = GetColorIndex();
        App.Store.SetInt(colorSaveKey, index < skyboxColors.Length - 1 ? index + 1 : 0);
    }

    public void ChangeSkin()
    {
        int index = GetColorIndex();
        Camera.Main?.BackgroundColor = skyboxColors.AtClamped(index);
        Atmosphere.Current?.FogColor = fogColors.AtClamped(index);
    }

    public void SaveColors(int index)
    {
        if (Camera.Main is { } camera)
            skyboxColors[index] = camera.BackgroundColor;
        if (Atmosphere.Current is { } atmosphere)
            fogColors[index] = atmosphere.FogColor;
    }
}
