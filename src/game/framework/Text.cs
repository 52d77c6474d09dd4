namespace DravikFramework.Game.UI;

/// <summary>Lets a callback list write to a label.</summary>
public sealed class Text : Component
{
    public Label text = null!;

    public void SetText(int number) => SetText(number.ToText());

    public void SetText(string value) => text.Text = value;
}
