namespace Zorvane.Playtest;

/// <summary>The charm that a win reveals. Every third is left for the shop.</summary>
static class WonCharm
{
    public static void Claim(GameSession game, Diary diary)
    {
        if (!game.Shows("Charm claim") || CharmManager.Instance.GetVisualCharmIndex % 3 == 0)
            return;
        game.PayFor("Charm claim/CLAIM", GameEventType.CharmRewarded);
        diary.NoteOffer(nameof(WonCharm));
    }
}

/// <summary>A charm that was revealed and not claimed, from its shelf in the shop.</summary>
sealed class ShopCharm(GameSession game, Diary diary) : IOffer
{
    public bool IsOpen => Unclaimed.Any();

    static IEnumerable<int> Unclaimed => Enumerable.Range(1, CharmManager.Instance.GetVisualCharmIndex)
        .Where(index => !CharmManager.Instance.GetCharmByIndex(index).IsClaimed());

    public void Take()
    {
        int index = Unclaimed.First();
        string tile = $"Shelf/{CharmModels.All[index].Name}";
        game.OpenTab("SHOP");
        game.ScrollTo(tile);
        game.PayFor(tile, CharmManager.Instance.GetCharmByIndex(index).IsClaimed);
        diary.NoteOffer(nameof(ShopCharm));
        game.OpenTab("HOME");
    }
}
