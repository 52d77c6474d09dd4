namespace Zorvane.Engine;

/// <summary>
/// Plays one state at a time. A trigger or a bool is the name of the state it stands for; a name that this model
/// has no state for is ignored.
/// </summary>
public sealed class Animator(params AnimationState[] states) : Component, IUpdate
{
    const float SettleSeconds = 0.12f;

    readonly HashSet<string> raised = [];
    Joint[] joints = [];
    AnimationState? current;
    bool isInterlude;
    bool isMoving;
    bool hasEnded;
    float phase;
    float secondsInState;
    int nextEvent;

    /// <summary>The name of the state that is playing or holding, if any.</summary>
    public string? State => current?.Name;

    /// <summary>Plays a state from its start. Unless it loops or holds, bools and default then take over.</summary>
    public void Play(string name)
    {
        foreach (var state in states)
        {
            if (IsRunning && state.Name == name)
                Enter(state, interlude: !state.Loops);
        }
    }

    public void SetTrigger(string name) => Play(name);

    public bool GetBool(string name) => raised.Contains(name);

    /// <summary>A state plays for as long as its bool is set; of several, the first declared.</summary>
    public void SetBool(string name, bool value)
    {
        bool changed = value ? raised.Add(name) : raised.Remove(name);
        if (changed && IsRunning && !isInterlude && StandingState() != current)
            Enter(StandingState(), interlude: false);
    }

    public void Update()
    {
        if (!isMoving)
            return;

        secondsInState += Time.Delta;
        if (current is { } state)
            Advance(state);

        float blendSeconds = current?.BlendSeconds ?? SettleSeconds;
        float weight = secondsInState >= blendSeconds ? 1 : secondsInState / blendSeconds;
        Show(weight);
        isMoving = weight < 1 || (current is not null && !hasEnded);
    }

    protected override void OnCreate() => joints =
    [
        .. states.SelectMany(state => state.Tracks).Select(track => (track.Target, track.Kind)).Distinct()
            .Select(joint => new Joint(joint.Target, joint.Kind)),
    ];

    protected override void OnEnable()
    {
        Enter(StandingState(), interlude: false);
        isMoving = current is not null;
    }

    protected override void OnDisable()
    {
        current = null;
        Show(weight: 1);
    }

    void Enter(AnimationState? state, bool interlude)
    {
        (current, isInterlude, isMoving, hasEnded) = (state, interlude, true, false);
        (phase, secondsInState, nextEvent) = (0, 0, 0);
        foreach (var joint in joints)
            joint.BeginFade(state);
    }

    void Advance(AnimationState state)
    {
        phase += Time.Delta / state.Seconds;

        // An event may itself play a state, which sets the phase back and so ends these loops.
        while (true)
        {
            while (current == state && nextEvent < state.Events.Count && state.Events[nextEvent].Phase < phase)
                state.Events[nextEvent++].Happen();
            if (current != state || phase <= 1)
                return;
            if (!state.Loops)
                break;
            (phase, nextEvent) = (phase - 1, 0);
        }

        (phase, hasEnded) = (1, true);
        if (isInterlude && !state.Holds)
        {
            Show(weight: 1);
            Enter(StandingState(), interlude: false);
        }
    }

    void Show(float weight)
    {
        foreach (var joint in joints)
            joint.Show(current, phase, weight);
        current?.Custom?.Invoke(phase);
    }

    AnimationState? StandingState()
    {
        foreach (var state in states)
        {
            if (raised.Contains(state.Name))
                return state;
        }
        return Array.Find(states, static state => state.IsDefault);
    }
}
