/*
 * Checks particle emitters and trails by stepping the app and reading back what they would show.
 * The shared Puff style lets go 5 particles at once that live half a second, and each test changes
 * only the values it needs. Expected counts and places follow from rate, speed, gravity and time.
 */
namespace Zorvane.Tests;

public sealed class EffectTests : IDisposable
{
    static readonly ParticleStyle Puff = new(ParticleShape.Smoke) { Burst = 5, Life = 0.5f };

    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_pooled_effect_bursts_where_it_was_put_and_switches_off_after_its_children()
    {
        var emitter = new ParticleEmitter(Puff) { DeactivateWhenDone = true };
        var effect = app.Add(emitter, new SceneObject("Embers", new ParticleEmitter(Puff with { Life = 1 })));
        foreach (float z in (float[])[10, 20])
        {
            effect.IsActive = true;
            // Placed only after it was switched on, so the burst has to wait for the step; let go
            // at once, it would appear at the old place. The second round shows that a used effect
            // starts afresh.
            effect.At(0, 0, z);
            app.Step();
            Assert.Equal(Enumerable.Repeat(z, 5), Shown(emitter).Select(particle => particle.Position.Z));

            app.Run(0.9f);
            // The emitter's own particles are gone after 0.5 s, but those of the child live for 1
            // s and keep the effect active until then.
            Assert.True(effect.IsActive);
            app.Run(0.2f);
            Assert.False(effect.IsActive);
        }
    }

    [Theory]
    [InlineData(15)]
    [InlineData(240)]
    public void A_stream_lets_go_as_many_at_any_frame_rate(int fps)
    {
        app.Fps = fps;
        var emitter = new ParticleEmitter(Puff with { Rate = 40, Duration = 0.5f, Life = 5 });
        app.Add(emitter);
        app.Run(1);
        // The burst of 5 is joined by 40 * 0.5 = 20 from the stream. A life of 5 s means that none
        // has died when they are counted.
        Assert.Equal(5 + 20, Shown(emitter).Count);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 7)]
    public void Only_local_particles_go_along_with_their_emitter(bool local, float x)
    {
        var thrown = Puff with { Direction = Vector3.UnitZ, Cone = 0, Speed = 4, Gravity = 2, Life = 2, Local = local };
        var emitter = new ParticleEmitter(thrown);
        var effect = app.Add(emitter);
        app.Step();
        effect.At(7, 0, 0);
        app.Run(1);
        // After one second the particle has flown 4 units along Z and fallen by half of 2, which
        // is 1. The emitter moved after the burst, so X is 7 only for a local particle.
        Assert.Equal(0, Vector3.Distance(new Vector3(x, -1, 4), Shown(emitter)[0].Position), 0.001f);
    }

    [Fact]
    public void Effects_leave_the_dice_of_the_game_alone()
    {
        app.Add(new ParticleEmitter(Puff with { Rate = 100 }));
        app.Run(1);
        // The first draw must still equal the first of a fresh generator with the same seed, so
        // particles may not draw from Chance.
        Assert.Equal(new Random(app.App.Platform.Seed).NextSingle(), Chance.Value);
    }

    [Fact]
    public void A_trail_covers_its_seconds_of_the_way_and_a_cleared_one_leaves_no_streak()
    {
        var trail = new Trail { Seconds = 0.25f };
        var bullet = app.Add(trail);
        for (int z = 1; z <= 60; z++)
        {
            bullet.At(0, 0, z);
            app.Step();
        }
        var points = new (Vector3 Position, float Share)[Trail.MostPoints];
        // A quarter of a second is 15 frames of one unit each, so the tail lies at 60 - 15 = 45.
        Assert.Equal(45, trail.Trace(points)[^1].Position.Z, 0.01f);

        bullet.At(0, 0, 0);
        trail.Clear();
        app.Step();
        // A single point has no length, so the jump back to the origin draws no line.
        Assert.Equal(1, trail.Trace(points).Length);
    }

    static List<Particle> Shown(ParticleEmitter emitter)
    {
        List<Particle> particles = [];
        emitter.Show(particles);
        return particles;
    }
}
