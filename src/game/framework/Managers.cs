namespace DravikFramework;

/// <summary>A list of manager assets.</summary>
public sealed class Managers : Asset
{
    public List<Asset> managers = [];

    public List<Asset> GetManagers() => managers;
}
