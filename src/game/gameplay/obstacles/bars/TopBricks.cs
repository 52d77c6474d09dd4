namespace Zorvane.Game;

/// <summary>One layer of a bar, with its pieces in the order in which they break.</summary>
public sealed class TopBricks : Component
{
    public List<BarObjectPiece> sawPieces = [];

    public void SetParentObject(Material material)
    {
        foreach (var piece in sawPieces)
        {
            piece.SetWeaponEvolveObject();
            piece.SetMaterial(material);
        }
    }

    public void ReverseList() => sawPieces.Reverse();
}
