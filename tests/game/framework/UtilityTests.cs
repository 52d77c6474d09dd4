/*
 * Adds small scene components to a TestApp, moves time on with Run or Step and reads back what
 * changed. The constructor gives the app a RecordedAudio in place of its platform audio, so a test
 * can check the names of the sounds that were played. xUnit builds a new instance for each test
 * and disposes it afterwards, so neither the call count nor the app carries over.
 */
namespace Zorvane.Tests;

public sealed class UtilityTests : IDisposable
{
    readonly RecordedAudio audio = new();
    readonly TestApp app;
    int calls;

    public UtilityTests() => app = new TestApp(platform => platform with { Audio = audio });

    public void Dispose() => app.Dispose();

    [Fact]
    public void Delays_run_on_while_their_object_is_off_or_gone()
    {
        var holder = app.Add(
            new StartAfter { delay = 2, callbacks = { () => calls++ } },
            new DestroyAfter { delay = 1 });
        // The clock reads 0.5 when the holder goes off, 1.9 after the next run and 2.1 at the end,
        // so the destroy at 1 and the callback at 2 both fall due after the switch.
        app.Run(0.5f);
        holder.IsActive = false;
        Assert.False(holder.IsDestroyed);
        app.Run(1.4f);
        Assert.Equal((true, 0), (holder.IsDestroyed, calls));
        app.Run(0.2f);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_press_on_the_collider_and_no_other_reaches_the_list()
    {
        var destroyer = new DestroySceneObject();
        app.Add(new Camera());
        app.Add(new BoxCollider(2, 2, 2), destroyer, new OnClick { onClicked = { destroyer.Destroy } }).At(0, 0, 10);

        Pointer.Click(new Vector2(500, 0));
        app.Step(3);
        Assert.False(destroyer.Object.IsDestroyed);
        Pointer.Click(Vector2.Zero);
        app.Step(3);
        Assert.True(destroyer.Object.IsDestroyed);
    }

    [Fact]
    public void A_camera_takes_its_aspect_once()
    {
        var aspect = new FloatVariable { _value = 2 };
        // One setter stands before the camera and one after it, the latter with no variable. The
        // change to 3 comes before the step, so a setter that read its variable again would show
        // up as 3.
        app.Add(new CameraAspectSetter { aspect = aspect }, new Camera().As(out var camera), new CameraAspectSetter());
        aspect.Value = 3;
        app.Step();
        Assert.Equal(2, camera.Aspect);
    }

    [Fact]
    public void The_sound_player_skips_missing_clips_and_remembers_its_switch()
    {
        var first = Player();
        // With one clip, -1 and 1 lie just outside the list at either end, so the single "Ding"
        // comes from PlayRandom. The second player is made after DisableSound and stays silent, so
        // the switch outlives the component that set it.
        first.PlaySoundAtIndex(-1);
        first.PlaySoundAtIndex(1);
        first.PlayRandom();
        first.DisableSound();
        Player().PlayRandom();

        Assert.Equal(["Ding"], audio.Names);
        Assert.Equal(1, App.Store.GetInt("sound-enabled"));

        PlaySound Player()
        {
            var player = new PlaySound { sounds = [new AudioClip("Ding", () => [])] };
            app.Add(new AudioSource().As(out player.source), player);
            return player;
        }
    }
}
