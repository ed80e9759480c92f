/*
 * Runs particle systems in a headless host and inspects the draw list a camera collects from them.
 * Watch steps and collects frame by frame, which makes a system seen; host.Run steps without
 * collecting and leaves it unseen. Geometry is read from the list as the last collection left it.
 */
namespace Pulvero.Engine.Tests;

public class ParticleSystemTests
{
    /// <summary>
    /// No test draws with this material, so empty shader sources are enough.
    /// </summary>
    private static readonly Material material = new(new Shader { VertexSource = "", FragmentSource = "" });

    private readonly HeadlessHost host = new();
    private readonly DrawList list = new();
    private readonly Camera camera;

    public ParticleSystemTests() => camera = Scene.Add(new SceneObject()).Add(new Camera());

    [Theory]
    [InlineData(30)]
    [InlineData(240)]
    public void AStreamReachesFromItsSpoutToItsFloorWithoutAllocatingAndThenRunsOut(int framesPerSecond)
    {
        host.FramesPerSecond = framesPerSecond;
        var stream = Scene.Add(new SceneObject()).Add(new ParticleSystem(new StreamLook { Wobble = 0 }, material)
        {
            Rate = 60,
            Emitter = Emitter.Cone(180),
            Speed = 3,
            Gravity = 10,
            Size = 0.2f,
            DiesOnPlanes = true,
            CollisionPlanes = [new SceneObject().At(y: -2)],
        });
        // Two seconds fill the stream and let its buffers grow before allocations are counted.
        Watch(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Watch(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        var drawn = Assert.Single(list.World).Mesh.Data.MeasureBounds();
        // Half the size of 0.2 sticks out beyond both ends: 0.1 above the spout at 0 and 0.1 below
        // the floor at -2.
        Assert.Equal(0.1f, drawn.Max.Y, 0.01f);
        Assert.Equal(-2.1f, drawn.Min.Y, 0.01f);

        stream.Stop();
        Assert.False(stream.IsPlaying);
        // Falling 2 units under a gravity of 10 takes about 0.63 seconds even from rest, so a
        // second empties the stream.
        Watch(1);
        Assert.Empty(list.World);
    }

    [Fact]
    public void AnUnseenBurstMakesNoParticlesButEndsOnTime()
    {
        var burst = Scene.Add(new SceneObject()).Add(new ParticleSystem(new StreamLook(), material) { Burst = 9, Lifetime = 1 });
        host.Run(0.9f);
        // Playing goes by the lifetime of 1 second, not by particles, of which there are none.
        Assert.Equal((true, 0), (burst.IsPlaying, burst.Count));
        host.Run(0.2f);
        Assert.False(burst.IsPlaying);
    }

    /// <summary>
    /// At a pitch of 30 the wisp is still whole and at 70 it is gone; without the flag even a view
    /// straight down changes nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 1)]
    [InlineData(true, 30, 1)]
    [InlineData(true, 70, 0)]
    [InlineData(true, 90, 0)]
    [InlineData(false, 90, 1)]
    public void AWispThatFadesFromAboveIsSeenFromTheSideOnly(bool fadesFromAbove, float pitch, float alpha)
    {
        var look = new BillboardLook(PixelTexture.Painted(4, 4, _ => Color.White)) { FadesFromAbove = fadesFromAbove };
        Scene.Add(new SceneObject()).Add(new ParticleSystem(look, material) { Burst = 3, Lifetime = 5, Speed = 0 });
        camera.Object.Rotation = Rotations.Euler(pitch, 0, 0);
        Watch(0.1f);

        var drawn = list.World.SelectMany(draw => draw.Mesh.Data.Vertices).Select(vertex => vertex.Color.A);
        // A wisp that has faded fully may not be drawn at all, so an empty list counts as alpha 0.
        Assert.Equal(alpha, drawn.DefaultIfEmpty(0).Max(), 0.01f);
    }

    private void Watch(float seconds)
    {
        for (var i = 0; i < seconds * host.FramesPerSecond; i++)
        {
            host.Step();
            list.Collect(camera);
        }
    }
}
