namespace Zorvane.Playtest;

/// <summary>When in a level an offer is taken.</summary>
enum Moment
{
    Menu,
    OutOfMoney,
    Stopped,
    Won,
}

/// <summary>A kind of offer that waits to be asked for, and costs a token or a video.</summary>
interface IOffer
{
    Moment When => Moment.Menu;

    /// <summary>Whether it can be planned for, as seen from the menu.</summary>
    bool IsOpen => true;

    void Take();
}

/// <summary>Gives each kind of offer its turn: of those that are open, the one that has waited longest.</summary>
sealed class Rota(List<IOffer> queue)
{
    readonly List<IOffer> planned = [];

    /// <summary>Takes the menu's offers at once, since one may open the next, and notes the others for later.</summary>
    public void Plan(int turns)
    {
        planned.Clear();
        for (; turns > 0 && queue.Find(offer => offer.IsOpen && !planned.Contains(offer)) is { } next; turns--)
        {
            planned.Add(next);
            Keep(Moment.Menu);
        }
    }

    /// <summary>Takes what was planned for this moment. An offer whose moment never comes keeps its place.</summary>
    public bool Keep(Moment now)
    {
        if (planned.Find(offer => offer.When == now) is not { } due)
            return false;
        due.Take();
        planned.Remove(due);
        queue.Remove(due);
        queue.Add(due);
        return true;
    }
}
