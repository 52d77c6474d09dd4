namespace Zorvane.Content;

/// <summary>Counts an ad's seconds down in real time. Time away from the game is not time watched.</summary>
public sealed class Countdown(float seconds) : Component, IUpdate
{
    public Label number = null!;
    public Image ring = null!;

    float elapsed;
    int shownSeconds;

    public CallbackList Finished { get; } = [];

    public void Update()
    {
        elapsed += MathF.Min(Time.RealDelta, Time.LongestFrame);
        Show();
        if (elapsed < seconds)
            return;
        Enabled = false;
        Finished.Invoke();
    }

    protected override void OnEnable() => Show();

    void Show()
    {
        ring.FillAmount = 1 - elapsed / seconds;
        int left = (int)MathF.Ceiling(seconds - elapsed);
        if (left != shownSeconds)
            number.Text = (shownSeconds = left).ToText();
    }
}
