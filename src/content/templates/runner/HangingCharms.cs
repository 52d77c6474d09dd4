/*
 * Builds a swinging node that holds the charms and an inactive close-up camera, and gives the
 * transforms of both to the CharmManager. ShowOff later reaches the weapon and that camera through
 * the static instances, so both managers must exist before it is called. The swing comes from
 * Pendulum, which turns the node's measured speed into a lean through a damped spring.
 */
namespace Zorvane.Content;

/// <summary>The charms on their holder and the camera for a close look. Both move to the weapon in use.</summary>
static class HangingCharms
{
    public static SceneObject Declare()
    {
        // The bonuses grow with the index, so the order of the models sets them: the third charm
        // gets a fire rate of 5 and a fire range of 7.
        var manager = new CharmManager
        {
            charms = [.. CharmModels.All.Select((_, i) => new Charm { fireRate = 1 + 2 * i, fireRange = 1 + 3 * i })],
        };
        var charms = manager.charms.Zip(CharmModels.All, (charm, model) => model.Mesh.Shown(model.Name).With(charm));
        return new SceneObject("Charms", manager,
            new SceneObject("CharmBase", new SceneObject("Swing", [new Pendulum(), .. charms]))
                .AsTransform(out manager.CharmBase),
            CloseUp().Inactive().AsTransform(out manager.charmCam));
    }

    /// <summary>Cuts to the close-up. The weapon has run up against a target, so it is lifted clear first.</summary>
    public static void ShowOff()
    {
        // The lift is added to the current position, so a second call would raise the weapon by
        // another 10.
        var weapon = PlayerEvolutionHandler.Instance.root;
        weapon.LocalPosition += new Vector3(0, 10, -6);
        weapon.LocalRotation = Euler.Rotation(0, 42, 0);

        var camera = CharmManager.Instance.charmCam!;
        // Set in world space and after the weapon has turned, so that the view stays straight even
        // if the camera hangs below the weapon.
        camera.Rotation = Quaternion.Identity;
        camera.Object.IsActive = true;
    }

    static SceneObject CloseUp()
    {
        var camera = new SceneObject("CharmCam");
        return camera.With(
            Kit.Picture("Backdrop", Skins.Wash(Palette.Violet), 20, 24).At(0, -3, 7.2f),
            Kit.Rays(13, Palette.Cyan.Lighter(0.4f)).At(0, -1.7f, 7),
            new CameraRig
            {
                Target = camera.Transform,
                Offset = new Vector3(0, 0.3f, -8),
                LookAhead = new Vector3(0, -1.3f, 0),
                FieldOfView = 44,
                Priority = 1,
                BlendSeconds = 0,
            });
    }
}

/// <summary>Lets its object trail behind the point it hangs from, swing back, and never quite come to rest.</summary>
sealed class Pendulum : Component, ILateUpdate
{
    const float Stiffness = 55;
    const float Damping = 3.2f;
    const float DegreesPerSpeed = 3.5f;
    const float WidestSwing = 55;
    const float IdleSway = 7;

    Vector3 lastPosition;
    Vector2 lean;
    Vector2 leanSpeed;
    float age;

    public void LateUpdate()
    {
        // A long frame is cut to a thirtieth of a second, because a larger step could make the
        // spring overshoot and blow up.
        float seconds = MathF.Min(Time.Delta, 1 / 30f);
        // Also keeps a paused frame from dividing by zero below.
        if (seconds <= 0)
            return;
        age += seconds;
        // Uses the whole frame time, not the shortened step, or a slow frame would look like a
        // burst of speed.
        var velocity = (Transform.Position - lastPosition) / Time.Delta;
        lastPosition = Transform.Position;

        // Degrees against the motion: 4 units a second to the right give a rest of -14 in Y, and 4
        // forward give 7 in X.
        var rest = new Vector2(velocity.Z / 2, -velocity.X) * DegreesPerSpeed;
        rest.Y += IdleSway * MathF.Sin(2.6f * age);
        rest = Vector2.Clamp(rest, new Vector2(-WidestSwing), new Vector2(WidestSwing));
        // The speed is updated before the lean that uses it, which keeps the spring steadier than
        // the reverse order.
        leanSpeed += ((rest - lean) * Stiffness - leanSpeed * Damping) * seconds;
        lean += leanSpeed * seconds;
        Transform.Rotation = Euler.Rotation(lean.X, 3 * IdleSway * MathF.Sin(1.3f * age), lean.Y);
    }

    /// <summary>
    /// Forgets where the object was while disabled, so a move made meanwhile does not count as
    /// speed.
    /// </summary>
    protected override void OnEnable() => lastPosition = Transform.Position;
}
