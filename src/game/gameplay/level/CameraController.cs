/*
 * Game events drive the rigs: the start camera gives way to the main one when the run starts, and
 * that one to the finish camera at the finish field. Everything is subscribed once, in OnStart,
 * and the handlers only toggle scene objects.
 */
namespace Zorvane.Game;

/// <summary>Switches between the camera rigs as the level goes on, and fires the confetti of a win.</summary>
public sealed class CameraController : Component
{
    public SceneObject confetties = null!;
    public SceneObject startCam = null!;
    public SceneObject mainCam = null!;
    public SceneObject finishCam = null!;
    public SceneObject luckyWheelCam = null!;

    protected override void OnStart()
    {
        var bus = EventManager.Instance;
        bus.SubscribeEvent(GameEventType.GameWon, () => confetties.IsActive = true);
        bus.SubscribeEvent(GameEventType.GameStart, () => Switch(startCam, mainCam));
        bus.SubscribeEvent(GameEventType.ReachedFinish, () => Switch(mainCam, finishCam));
        // The lucky wheel's rig is added without turning the current one off, so deactivating it
        // is enough to go back.
        bus.SubscribeEvent(GameEventType.LuckyWheelReward, () => luckyWheelCam.IsActive = true);
        bus.SubscribeEvent(GameEventType.LuckyWheelSpinSequanceCompleted, () => luckyWheelCam.IsActive = false);
    }

    static void Switch(SceneObject from, SceneObject to) => (from.IsActive, to.IsActive) = (false, true);
}

/// <summary>Holds the scene's cameras.</summary>
public sealed class CameraManager : SceneSingleton<CameraManager>
{
    public Camera UICamera = null!;
    public Camera camera = null!;
}
