/*
 * Chains settings onto a scene object by changing it in place and returning the same object, so
 * that calls can follow each other inside a declaration. Placement is local, relative to the
 * parent. Calls replace a value instead of adding to it, so Scaled(2) followed by Scaled(3) leaves
 * a scale of 3.
 */
namespace Zorvane.Engine;

/// <summary>Lets a tree be declared in one expression, handing out the references that its wiring needs.</summary>
public static class Declaring
{
    public static SceneObject At(this SceneObject target, float x, float y, float z) => target.At(new Vector3(x, y, z));

    public static SceneObject At(this SceneObject target, Vector3 localPosition)
    {
        target.Transform.LocalPosition = localPosition;
        return target;
    }

    public static SceneObject Turned(this SceneObject target, float x, float y, float z)
    {
        target.Transform.LocalRotation = Euler.Rotation(x, y, z);
        return target;
    }

    public static SceneObject Scaled(this SceneObject target, float scale) => target.Scaled(scale, scale, scale);

    public static SceneObject Scaled(this SceneObject target, float x, float y, float z)
    {
        target.Transform.LocalScale = new Vector3(x, y, z);
        return target;
    }

    public static SceneObject Named(this SceneObject target, string name)
    {
        target.Name = name;
        return target;
    }

    public static SceneObject Tagged(this SceneObject target, string tag)
    {
        target.Tag = tag;
        return target;
    }

    public static SceneObject OnLayer(this SceneObject target, int layer)
    {
        target.Layer = layer;
        return target;
    }

    /// <summary>
    /// Components are created when their object first becomes live, so their OnCreate waits until
    /// then.
    /// </summary>
    public static SceneObject Inactive(this SceneObject target)
    {
        target.IsActive = false;
        return target;
    }

    /// <summary>Hands the node itself to a field or variable.</summary>
    public static T As<T>(this T node, out T reference) where T : Node => reference = node;

    /// <summary>
    /// Returns the object and not the transform, so the chain can go on.
    /// </summary>
    public static SceneObject AsTransform(this SceneObject target, out Transform reference)
    {
        reference = target.Transform;
        return target;
    }
}
