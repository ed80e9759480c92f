/*
 * Casts rays, tests overlaps and drops a body on colliders placed in a headless scene. Place puts
 * a collider at a height, and Surface adds a horizontal quad. Expected values follow from that
 * simple geometry.
 */
namespace Pulvero.Engine.Tests;

public class PhysicsTests
{
    private static readonly Ray down = new(new(1, 10, 0.5f), -Vector3.UnitY);

    private readonly HeadlessHost host = new();

    private static T Place<T>(T collider, float y) where T : Collider => Scene.Add(new SceneObject().At(y: y)).Add(collider);

    /// <summary>
    /// The unit quad becomes a 4 by 4 sheet at y = 2, reaching from -2 to 2.
    /// </summary>
    private static MeshCollider Surface(int layer)
    {
        var surface = Place(new MeshCollider(Mesh.Quad) { Layer = layer }, y: 2);
        surface.Object.Scaled(4).Turned(x: 90);
        return surface;
    }

    [Fact]
    public void ARayKeepsItsNearestHitsOnTheAskedLayersWithTextureCoordinates()
    {
        Place(new BoxCollider(new(4, 1, 4)), y: 0);
        var surface = Surface(layer: 3);
        var ball = Place(new SphereCollider(2), y: 5);

        // The ray crosses three colliders but there is room for two, so the box, which is lowest,
        // must drop out.
        var hits = new RayHit[2];
        Assert.Equal(2, Physics.Raycast(down, hits, LayerMask.All));
        Assert.Equal([ball, surface], hits.Select(hit => hit.Collider));

        var hit = Physics.Raycast(down, LayerMask.Of(3))!.Value;
        Assert.Equal(8, hit.Distance, 1e-4f);
        // x = 1 and z = 0.5 on a sheet 4 wide give 1/4 + 0.5 = 0.75 and 0.5/4 + 0.5 = 0.625.
        Assert.Equal(0, Vector2.Distance(new(0.75f, 0.625f), hit.Uv), 1e-4f);
        Assert.Null(Physics.Raycast(down, LayerMask.Of(3), maxDistance: 7));

        surface.Object.Active = false;
        Assert.Null(Physics.Raycast(down, LayerMask.Of(3)));
    }

    /// <summary>
    /// The last two cases lie off the edge at (2, 2): 0.05 each way is 0.071 away, within the
    /// radius, and 0.08 each way is 0.113, outside it.
    /// </summary>
    [Theory]
    [InlineData(1, 2.09f, 1)]
    [InlineData(1, 2.11f, 0)]
    [InlineData(2.05f, 2.05f, 1)]
    [InlineData(2.08f, 2.08f, 0)]
    public void ASphereOverlapsAMeshOnlyWithinItsRadius(float x, float y, int expected)
    {
        Surface(layer: 0);
        Assert.Equal(expected, Physics.OverlapSphere(new(x, y, 0), 0.1f, new Collider[2], LayerMask.All));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(240)]
    public void ABodyBouncesAlikeAtAnyFrameRateAndComesToRest(int framesPerSecond)
    {
        host.FramesPerSecond = framesPerSecond;
        Place(new BoxCollider(new(4, 1, 4)), y: -0.5f);
        var body = Place(new SphereCollider(0.1f), y: 5.1f).Object.Add(new RigidBody { Gravity = 10, Bounce = 0.5f });
        var impacts = new List<int>();
        body.Collided += collision => impacts.Add(Num.Round(collision.RelativeVelocity.Length()));

        host.Run(5);
        // The ball falls 5 units before it touches, reaching √(2 · 10 · 5) = 10, and a bounce of
        // 0.5 halves that.
        Assert.Equal([10, 5], impacts[..2]);
        Assert.InRange(impacts.Count, 4, 6);
        Assert.Equal(0.1f, body.Object.Position.Y, 0.01f);
    }
}
