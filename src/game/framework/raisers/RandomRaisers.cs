namespace DravikFramework.EventRaisers;

/// <summary>Counts the raises of an event, and is triggered by the one it waits for and by all that follow.</summary>
public abstract class CountingRaiser : Component
{
    public required GameEvent gameEvent;

    /// <summary>The raises still to count, the triggering one included.</summary>
    public int eventRepeatCount;

    /// <summary>Triggers once only, and then takes its object away.</summary>
    public bool raiseOnce;

    public void OnEventRaised()
    {
        if (--eventRepeatCount > 0)
            return;
        if (raiseOnce)
            gameEvent.RemoveListener(OnEventRaised);
        Trigger();
    }

    protected abstract void Trigger();

    protected void Finish()
    {
        if (raiseOnce)
            Object.Destroy();
    }

    protected override void OnEnable() => gameEvent.AddListener(OnEventRaised);

    protected override void OnDisable() => gameEvent.RemoveListener(OnEventRaised);
}

/// <summary>Calls one of the callbacks it was declared with, drawn at random, and all that were added later.</summary>
public sealed class RandomGameEventProxy : CountingRaiser
{
    public readonly CallbackList onGameEventTriggered = [];
    public float delay;

    int choices;

    public void RaiseRandomEntry()
    {
        int drawn = Chance.Index(0, choices);
        onGameEventTriggered.SwitchEntries(index => index == drawn || index >= choices);
        onGameEventTriggered.Invoke();
    }

    protected override void OnCreate() => choices = onGameEventTriggered.Count;

    protected override void Trigger() => After(delay, Answer, Until.Destroyed);

    void Answer()
    {
        RaiseRandomEntry();
        Finish();
    }
}

/// <summary>Shows one of its texts, drawn at random, on up to two labels.</summary>
public sealed class RandomTextEventRaiser : CountingRaiser
{
    public List<string> randomTexts = [];
    public Label? textMeshField;
    public Label? plainTextField;

    protected override void Trigger()
    {
        if (randomTexts.Count > 0)
        {
            string text = Chance.OneOf(randomTexts);
            if (textMeshField.Exists())
                textMeshField.Text = text;
            if (plainTextField.Exists())
                plainTextField.Text = text;
        }
        Finish();
    }
}
