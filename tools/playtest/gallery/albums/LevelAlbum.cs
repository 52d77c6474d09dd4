/*
 * Plays one run for each entry of Positions, steered by the competent autopilot, and photographs
 * it at six distances along the track.
 */
namespace Zorvane.Playtest;

/// <summary>One level of each era from start to finish, as the competent player sees it.</summary>
static class LevelAlbum
{
    const int Frames = 6;
    const float FirstZ = 8;
    const float FrameGap = 28;

    static readonly int[] Positions = [1, 4, 5, 7, 6, 9, 7, 4, 9];

    public static void Shoot(Photographer photographer)
    {
        // The index is the era and the value its track position: era 2 plays position 5, with
        // evolve index 5 / 3 = 1.
        foreach (var (era, position) in Positions.Index().Where(level => photographer.Wants($"{level.Index}-")))
        {
            using var game = new GameSession(Save.AtLevel(2).InEra(era).OnTrack(position)
                .WithUpgrade("BulletCount", position).With(GunManager.evolveIndexKey, position / 3));
            game.StartRun();
            var autopilot = new Autopilot(game, PlayerKind.Competent);
            for (int frame = 0; frame < Frames; frame++)
            {
                // The stops lie just past z = 8, 36, 64, 92, 120 and 148.
                autopilot.SteerUntil(() => game.RunnerAt.Z > FirstZ + frame * FrameGap);
                photographer.Shoot($"{era}-{frame}");
            }
        }
    }
}
