namespace Zorvane.Engine;

/// <summary>Hears a collider begin to overlap one on this object, where at least one of them is a trigger.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Hears of an overlap at every physics step for as long as it lasts.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}

/// <summary>Hears a collider move out. One that is switched off leaves without a word.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}

/// <summary>What a solid collider has run into.</summary>
public readonly record struct Collision(Collider Collider)
{
    public SceneObject Object => Collider.Object;
}

/// <summary>Hears two solid colliders meet, of which at least one is carried by a free rigid body.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collision collision);
}

/// <summary>Hears of a collision at every physics step until the two part or come to rest.</summary>
public interface ICollisionStay
{
    void OnCollisionStay(Collision collision);
}

/// <summary>Hears two solid colliders part.</summary>
public interface ICollisionExit
{
    void OnCollisionExit(Collision collision);
}

/// <summary>Hears the pointer go down on this object's collider.</summary>
public interface IColliderPress
{
    void OnColliderPressed();
}
