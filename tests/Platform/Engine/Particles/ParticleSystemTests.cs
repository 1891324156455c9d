/*
 * Steps a particle system with fixed frame times or direct Simulate calls and checks births,
 * motion, ageing and the mesh its renderer builds. The System helper makes each emitter, and its
 * arguments are chosen so that expected counts and distances can be worked out by hand.
 */
using System.Numerics;

namespace Vyx.Engine.Tests.Particles;

public sealed class ParticleSystemTests : IDisposable
{
    readonly EngineRun run = new(Profile.Android, new SteppedClock(), Path.GetTempPath());

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A shape radius of 0 puts births at a single point, so a particle's distance from there is
    /// just its speed times its age.
    /// </summary>
    static ParticleSystem System(float rate = 10, float lifetime = 1, float speed = 2)
    {
        var o = new SceneObject("sparks");
        var s = o.AddComponent<ParticleSystem>();
        (s.RateOverTime, s.StartLifetime, s.StartSpeed, s.ShapeRadius) = (rate, lifetime, speed, 0);
        o.AddComponent<ParticleSystemRenderer>();
        return s;
    }

    [Fact]
    public void Particles_are_born_at_the_rate_fly_at_the_start_speed_and_die_at_the_end_of_their_life()
    {
        var s = System();
        // Half a second at 10 a second gives 5 particles.
        for (var i = 0; i < 30; i++) run.Frame(1.0 / 60);
        Assert.Equal(5, s.ParticleCount);
        foreach (var p in s.Particles) Assert.Equal(2 * p.Age, p.Position.Length(), 3);
        for (var i = 0; i < 120; i++) run.Frame(1.0 / 60);
        // After 2.5 s births and deaths balance at rate times lifetime, about 10, with one either
        // way for rounding at the edges.
        Assert.InRange(s.ParticleCount, 9, 11);
        Assert.All(s.Particles.ToArray(), p => Assert.True(p.Age < 1));
        s.Stop();
        // 61 frames last slightly over the 1 s lifetime, so even a particle born just before Stop
        // has died.
        for (var i = 0; i < 61; i++) run.Frame(1.0 / 60);
        Assert.Equal(0, s.ParticleCount);
    }

    [Fact]
    public void Simulation_speed_scales_time_and_rotation_by_speed_spins_each_particle()
    {
        var s = System(rate: 0, lifetime: 10);
        s.Emit(3);
        var before = s.Particles.ToArray();
        s.SimulationSpeed = 0;
        s.Simulate(1);
        Assert.Equal(before, s.Particles.ToArray());

        s.SimulationSpeed = 2;
        s.RotationBySpeed.Enabled = true;
        s.RotationBySpeed.Z = 1.5f;
        // 0.5 s at double speed ages each particle by 1 s and turns it by 1.5. The lifetime of 10
        // keeps all three alive, so indices still match the snapshot.
        s.Simulate(0.5f);
        var after = s.Particles.ToArray();
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(1, after[i].Age, 4);
            Assert.Equal(before[i].Rotation + 1.5f, after[i].Rotation, 4);
        }
    }

    [Fact]
    public void The_renderer_draws_a_quad_a_particle_of_its_size_facing_the_camera()
    {
        var s = System(rate: 0);
        s.StartSize = 0.5f;
        s.Emit(4);
        var camera = new SceneObject("eye").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -5);
        var renderer = s.GetComponent<ParticleSystemRenderer>()!;
        Assert.True(renderer.GetGeometry(camera, out var mesh, out _));
        // Four particles at 4 vertices and 6 indices each. Corners 0 and 2 are opposite, so they
        // lie one diagonal apart, 0.5 · √2, with equal Z because the camera looks along that axis.
        Assert.Equal(16, mesh.VertexCount);
        Assert.Equal(24, mesh.IndexCount);
        var p = mesh.Positions;
        Assert.Equal(0.5f * MathF.Sqrt(2), Vector3.Distance(p[0], p[2]), 4);
        Assert.Equal(0, (p[0] - p[2]).Z, 4);
        Assert.Equal(ParticleShader.Name, renderer.SharedMaterial!.Shader.Name);
    }
}
