using System.Reactive;
using System.Reactive.Subjects;

namespace Zorvane.Game;

/// <summary>One id of the bus and its subscribers.</summary>
public sealed class GameEvents(GameEventType type)
{
    public readonly Subject<Unit> gameEvent = new();
    public readonly GameEventType eventType = type;
}

/// <summary>Hears every raise before its subscribers do and, unlike them, goes on hearing after a scene load.</summary>
public sealed class EventMonitor
{
    public event Action<GameEventType>? Raised;

    internal void Report(GameEventType type) => Raised?.Invoke(type);
}

/// <summary>The bus of one level. A raise calls the subscribers of its id at once, oldest first.</summary>
public sealed class EventManager : SceneSingleton<EventManager>
{
    const int IdCount = (int)GameEventType.JoinCommunityClicked + 1;

    readonly List<GameEvents> events = [];
    readonly List<Action> subscribedEvents = [];

    public override int ExecutionOrder => RunOrder.EventManager;

    public void RaiseEvent(GameEventType type)
    {
        var subject = SubjectOf(type);
        if (subject.IsDisposed)
            return;
        App.Shared<EventMonitor>().Report(type);
        subject.OnNext(Unit.Default);
    }

    /// <summary>Lasts as long as the bus. A subscriber that fails does not keep the event from the others.</summary>
    public void SubscribeEvent(GameEventType type, Action action)
    {
        SubjectOf(type).Subscribe(_ => Faults.Guard(action));
        subscribedEvents.Add(action);
    }

    public IObservable<Unit> GetEvent(GameEventType type) => SubjectOf(type);

    public void UnsubscribeEvent(GameEventType type) => SubjectOf(type).Dispose();

    public void UnsubscribeAll() => events.ForEach(each => each.gameEvent.Dispose());

    protected override void OnCreate()
    {
        for (int id = 0; id < IdCount; id++)
            events.Add(new GameEvents((GameEventType)id));
    }

    protected override void OnDisable() => UnsubscribeAll();

    Subject<Unit> SubjectOf(GameEventType type) => events[(int)type].gameEvent;
}
