namespace Zorvane.Engine;

/// <summary>Turns the solver's contacts of one step after another into enters, stays and exits.</summary>
sealed class Collisions
{
    readonly List<ContactPair> found = [];
    List<ContactPair> now = [];
    List<ContactPair> before = [];

    public static bool AreHeardOn(SceneObject target) => target.Find<ICollisionEnter>() is not null
        || target.Find<ICollisionStay>() is not null || target.Find<ICollisionExit>() is not null;

    public void Note(SolverBody body) => body.ListContacts(found);

    public void Tell()
    {
        (before, now) = (now, before);
        now.Clear();
        foreach (var pair in found)
        {
            if ((AreHeardOn(pair.First.Object) || AreHeardOn(pair.Second.Object)) && !now.Contains(pair))
                now.Add(pair);
        }
        found.Clear();

        // Two that fell asleep in touch have not parted, and will not meet anew when they wake.
        foreach (var pair in before)
        {
            if (pair.IsLive && IsAtRest(pair) && !now.Contains(pair))
                now.Add(pair);
        }

        // The solver lists its contacts in an order that differs from run to run.
        now.Sort();
        foreach (var pair in now)
        {
            if (!before.Contains(pair))
                pair.Tell<ICollisionEnter>(static (listener, other) => listener.OnCollisionEnter(new(other)));
            else if (!IsAtRest(pair))
                pair.Tell<ICollisionStay>(static (listener, other) => listener.OnCollisionStay(new(other)));
        }
        foreach (var pair in before)
        {
            if (!now.Contains(pair))
                pair.Tell<ICollisionExit>(static (listener, other) => listener.OnCollisionExit(new(other)));
        }
    }

    static bool IsAtRest(ContactPair pair) =>
        pair.First.Object.Find<RigidBody>() is not { IsAwake: true }
        && pair.Second.Object.Find<RigidBody>() is not { IsAwake: true };
}
