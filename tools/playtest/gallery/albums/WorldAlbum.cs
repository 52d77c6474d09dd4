/*
 * Builds each wanted era's world in a Showroom, adds the age gate and the finish targets by hand,
 * and moves the camera through four views. The views share one room, so its time runs on from one
 * picture to the next.
 */
namespace Zorvane.Playtest;

/// <summary>Every world without a level on it, as the run's camera sees it from the start to the age gate.</summary>
static class WorldAlbum
{
    const float FirstRowZ = 198;
    const float GateZ = 362;
    const int Rows = 5;

    static readonly (string Name, float Z)[] Views = [("start", 0), ("middle", 88), ("finish", 176), ("gate", 330)];

    public static void Shoot(Photographer photographer)
    {
        foreach (int era in Enumerable.Range(0, World.Count).Where(era => photographer.Wants($"{era}-")))
        {
            var world = World.Of(era);
            using var room = new Showroom();
            room.Add(world.Declare(level: 1));
            room.Add(Gate(world.AgeGate).At(0, 0, GateZ));
            // Counts through rows of three: i = 7 is row 2, column 1, so it stands at x 0 and z
            // 198 + 2 × 8 = 214.
            for (int i = 0; i < 3 * Rows; i++)
                room.Add(world.FinishTarget(i / 3).Shown().At(i % 3 * 4 - 4, 0, FirstRowZ + i / 3 * 8));

            foreach (var (name, z) in Views)
            {
                room.LookDownTrack(z);
                room.Run(4);
                photographer.Shoot($"{era}-{name}");
            }
        }
    }

    static SceneObject Gate(AgeGate gate) => gate.Frame.Shown().With(
        gate.Door.Shown().At(AgeGate.Hinge),
        gate.RightDoor.Shown().At(-AgeGate.Hinge),
        new SceneObject("Banner", new Label("NEXT AGE", 1.7f)).At(AgeGate.Banner));
}
