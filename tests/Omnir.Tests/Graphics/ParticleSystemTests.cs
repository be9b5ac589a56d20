/*
 * Steps a particle emitter on a 100 by 100 stage and compares its count, bounds and pixels with
 * figures that can be worked out by hand. Emitter builds one that emits nothing by itself, and
 * each test then sets the rate, speed and lifetime that it needs. Time adds up through a test,
 * because each step goes on from the state that the last one left.
 */
using Lumora.Testing;

namespace Omnir.Tests;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_particle_flies_at_its_speed_and_changes_size_and_colour_over_its_life()
    {
        var particles = Emitter(50, 20);
        (particles.StartSpeed, particles.SpreadAngle, particles.StartLifetime) = (20, 0, 2);
        (particles.StartColor, particles.EndColor, particles.StartSize) = (Color.Red, Color.Blue, 10);
        particles.SizeOverLifetime = AnimationCurve.Linear(0, 1, 1, 0);
        particles.Emit(1);

        // Half way through its life: 20 units higher, half as wide, and half way from red to blue.
        stage.Engine.StepFor(1);
        var half = stage.Draw();
        // The size curve has fallen to 0.5, so the square is 10 x 0.5 = 5 units wide and covers
        // about 25 pixels.
        Assert.InRange(half.Count(new Color(0.5f, 0, 0.5f)), 20, 30);
        half.AssertShows((50, 40, new Color(0.5f, 0, 0.5f)), (50, 20, Color.Black), (55, 40, Color.Black));

        particles.Gravity = new Vector3(0, -40);
        stage.Engine.StepFor(0.5f);
        Assert.Equal(1, particles.ParticleCount);
        // It starts this half second at height 40 with speed 20, so it reaches 40 + 10 - 5 = 45;
        // the range leaves room for moving in steps.
        Assert.InRange(particles.Bounds.Center.Y, 43, 46);

        // The age is now 2.1, just past the lifetime of 2.
        stage.Engine.StepFor(0.6f);
        Assert.Equal(0, particles.ParticleCount);
        Assert.Equal(0, stage.Draw().Count(Color.Black, tolerance: 0) - Stage.Size * Stage.Size);
    }

    [Fact]
    public void Emits_at_its_rate_for_its_duration_with_no_allocation_while_it_runs()
    {
        var particles = Emitter(50, 50);
        (particles.EmissionRate, particles.StartLifetime, particles.Duration) = (60, 0.5f, 2);
        (particles.Looping, particles.SpreadAngle, particles.SpeedVariation) = (false, 360, 1);
        Assert.True(particles.IsPlaying);

        (float Seconds, int Count, bool IsEmitting)[] timeline =
            [(0.25f, 15, true), (1, 30, true), (0.9f, 21, false), (0.4f, 0, false)];
        // At 1.25 s births and deaths balance at 60 x 0.5 = 30. At 2.15 s emission has been over
        // since 2, and those born after 1.65 remain: 0.35 x 60 = 21. By 2.55 the last have died.
        foreach (var (seconds, count, isEmitting) in timeline)
        {
            stage.Engine.StepFor(seconds);
            Assert.InRange(particles.ParticleCount, count - 1, count + 1);
            Assert.Equal(isEmitting, particles.IsEmitting);
        }

        (particles.Looping, particles.MaxParticles) = (true, 20);
        particles.Play();
        // The rate alone would keep 30 alive, so 20 shows the cap at work.
        stage.Engine.StepFor(1);
        Assert.Equal(20, particles.ParticleCount);
        stage.Draw();
        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Engine.Step(30);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        particles.Pause();
        var frozen = particles.Bounds;
        stage.Engine.StepFor(1);
        Assert.Equal((20, frozen), (particles.ParticleCount, particles.Bounds));
        particles.Stop(clear: true);
        stage.Engine.StepFor(1);
        Assert.Equal(0, particles.ParticleCount);
        Assert.Empty(stage.Engine.Log.Errors);
    }

    private static ParticleSystem Emitter(float x, float y)
    {
        var emitter = new SceneObject("Sparks");
        emitter.Transform.Position = new Vector3(x, y);
        var particles = emitter.AddComponent<ParticleSystem>();
        (particles.EmissionRate, particles.Seed) = (0, 7);
        return particles;
    }
}
