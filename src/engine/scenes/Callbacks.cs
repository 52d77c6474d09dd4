namespace Zorvane.Engine;

/// <summary>A component that is called once a frame while it runs.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>A component that is called once a frame after updates, timers, routines and tweens.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}

/// <summary>A component that hears the app being suspended (false) and resumed (true).</summary>
public interface IFocusListener
{
    void OnFocusChanged(bool focused);
}

/// <summary>A component that hears the app quit, while all scenes still stand.</summary>
public interface IQuitListener
{
    void OnQuit();
}
