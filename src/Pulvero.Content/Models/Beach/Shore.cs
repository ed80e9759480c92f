namespace Pulvero.Content;

/// <summary>
/// Sand, sea and sky, built like a stage set for one point of view: the sky is a wall that stands on the horizon. The sand is
/// the plane y = 0.
/// </summary>
/// <param name="Eye">The z from which it is seen.</param>
/// <param name="Unit">The width of sea over which the shoreline makes half a wave.</param>
/// <param name="SkyHeight">How much of the wall is in the picture.</param>
/// <param name="SkyLean">Degrees that the wall leans back, to face an eye that is high up.</param>
internal sealed record Shore(float Eye, float Shoreline, float Horizon, float Unit, float SkyHeight, float SkyLean = 0)
{
    private const float Wash = -0.2f;
    private const float HalfWidth = 14;

    private static readonly Model Puff = Group(
        Ellipsoid(1, 0.8f, 0.6f, 14).At(y: 0.3f), Ellipsoid(0.85f, 0.55f, 0.5f, 10).At(-1, 0, -0.1f),
        Ellipsoid(0.95f, 0.6f, 0.5f, 10).At(1, 0.02f, -0.1f), Ellipsoid(1.1f, 0.42f, 0.5f, 10).At(0, -0.15f, -0.35f));

    private static readonly Model CloudBank = Group(
        Drifting(0.8f, 0.56f, 0.095f, 0.008f), Drifting(1.5f, 0.36f, 0.062f, 0.005f), Drifting(2.1f, 0.47f, 0.08f, 0.007f),
        Drifting(0.2f, 0.2f, 0.05f, 0.004f));

    public SceneObject ToObject() => new SceneObject("Shore").With(
        Sheet((u, v) => new(Across(u), 0, Num.Lerp(Eye, DepthAt(Wash), v)), 1, 8).EachVertex(vertex => vertex with
        {
            Uv = new Vector2(vertex.Position.X, vertex.Position.Z) / Unit,
            Extra = new(vertex.Uv.Y < 1 ? 1 : 0, 0),
        }).ToObject(SceneryMaterials.Sand, "Sand"),
        Sheet((u, v) => new(Across(u), 0, DepthAt(Num.Lerp(Wash, 1, v))), 1, 12)
            .EachVertex(vertex => vertex with { Uv = new(vertex.Position.X / Unit, Num.Lerp(Wash, 1, vertex.Uv.Y)) })
            .ToObject(SceneryMaterials.Sea, "Sea"),
        OnTheSky(Sheet((u, v) => new(Across(u) / SkyHeight, v * 6 - 0.1f, 0), 1, 1)
            .EachVertex(vertex => vertex with { Uv = vertex.Position.AsVector2() }).ToObject(SceneryMaterials.Sky, "Sky")));

    public SceneObject Clouds(Material material) => OnTheSky(CloudBank.ToObject(material, "Clouds"));

    private static Model Drifting(float start, float height, float size, float speed) =>
        Puff.Scaled(size).At(0, height, -0.08f).EachVertex(vertex => vertex with { Uv = new(start, speed) });

    private SceneObject OnTheSky(SceneObject thing) => thing.At(z: Horizon).Turned(x: SkyLean).Scaled(SkyHeight);

    private float Across(float u) => (2 * u - 1) * HalfWidth * Unit;

    // Even steps on the screen rather than on the water, so that the waves keep their size up to the horizon.
    private float DepthAt(float share) => Eye + 1 / ((1 - share) / (Shoreline - Eye) + share / (Horizon - Eye));
}
