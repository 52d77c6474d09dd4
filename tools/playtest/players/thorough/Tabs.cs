namespace Zorvane.Playtest;

/// <summary>Does what the hand says, and waits for each of its hints before doing it.</summary>
static class HandTutorial
{
    public static void Follow(GameSession game, Diary diary)
    {
        if (!game.Shows("Open hint"))
            return;
        game.OpenTab("LOAD");
        game.RunUntil(() => game.Shows("Drag hint"), seconds: 1);
        game.DragOnto("Cards/Fire", "Slots/Slot 1");
        game.RunUntil(() => game.Shows("Home hint"), seconds: 1);
        game.OpenTab("HOME");
        diary.NoteReward("Tutorial/Skill");
    }
}

/// <summary>A look at every tab, every few levels.</summary>
static class TabTour
{
    const int LevelsApart = 4;

    public static void Take(GameSession game)
    {
        if (game.LevelNumber % LevelsApart != 1 || !game.Shows("Tab bar"))
            return;
        foreach (string tab in (string[])["LOAD", "AGE", "SHOP", "HOME"])
            game.OpenTab(tab);
    }
}
