namespace Tavrune;

/// <summary>The options of the tools that author events and variables. The game itself reads none of them.</summary>
public sealed class TavruneSettings : Asset
{
    public const string DataName = "Tavrune_Settings";

    public bool drawEventGizmos = true;
    public string codeGenerationFolder = "";
    public int defaultMenuOrder;
    public bool enableDebug;

    public static TavruneSettings? Load() => App.Current.Assets.Find<TavruneSettings>(DataName);
}
