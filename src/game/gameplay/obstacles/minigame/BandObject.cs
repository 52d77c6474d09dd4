/*
 * Works once: the collector's touch marks the holder as collected, hands its models their places
 * in the queue and sinks the holder out of the way.
 */
namespace Zorvane.Game;

/// <summary>Sends a holder's models off to the band when the collector passes.</summary>
public sealed class BandObject : Component, ITriggerEnter
{
    readonly List<Transform> bandObjects = [];

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Collector)
            return;

        var holder = Object.Get<FillObject>();
        holder.IsCollected = true;
        bandObjects.AddRange(holder.GetBandObjectBullets());
        MoveToBand();
        Transform.MoveY(-10, 0.35f).Relative();
        // The list keeps its models, so a second touch would send them all again; without the
        // collider there is none.
        Object.Get<Collider>().Enabled = false;
    }

    public void MoveToBand()
    {
        for (int i = 0; i < bandObjects.Count; i++)
            bandObjects[i].Object.Get<BulletObject>().MoveToMinigame(i);
        Enabled = false;
    }
}
