namespace Zorvane.Desktop;

/// <summary>The largest portrait picture that fits in the middle of a window of this size.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    public PixelArea Picture
    {
        get
        {
            int width = Math.Max(1, (int)MathF.Round(Screen.Width * Scale));
            int height = Math.Max(1, (int)MathF.Round(Screen.Height * Scale));
            return new PixelArea((WindowWidth - width) / 2, (WindowHeight - height) / 2, width, height);
        }
    }

    float Scale => MathF.Max(MathF.Min(WindowWidth / Screen.Width, WindowHeight / Screen.Height), 1e-3f);

    /// <summary>Turns a point that is measured from the window's upper left into canvas units.</summary>
    public Vector2 ToScreen(float x, float y) => new Vector2(x - WindowWidth / 2f, WindowHeight / 2f - y) / Scale;
}
