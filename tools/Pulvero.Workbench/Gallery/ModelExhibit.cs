namespace Pulvero.Workbench;

/// <summary>An object, framed to fill its cell. The caption counts its triangles.</summary>
internal sealed record ModelExhibit(string Label, SceneObject Model) : Exhibit(Label)
{
    /// <summary>How far the camera goes round the object, in degrees.</summary>
    public float Yaw { get; init; }

    /// <summary>How far the camera looks down, in degrees.</summary>
    public float Pitch { get; init; } = 12;

    /// <summary>The box to show, in place of the object's own.</summary>
    public Bounds? Frame { get; init; }

    /// <summary>Where the camera stands, in place of any framing.</summary>
    public Vector3? CameraPosition { get; init; }

    public float FieldOfView { get; init; } = 30;

    protected override void Stage(Color background)
    {
        var camera = AddCamera(background);
        camera.FieldOfView = FieldOfView;
        camera.Object.Turned(Pitch, Yaw).At(CameraPosition ?? camera.Object.Forward * -20);
        Scene.Add(new SceneObject("Stand")).With(Model);
    }

    protected override void Aim(Camera camera)
    {
        if (CameraPosition is not null)
            return;

        var points = Frame is { } box ? Corners(box) : DrawnPoints(camera);
        var unturn = Quaternion.Inverse(camera.Object.Rotation);
        var seen = points.DefaultIfEmpty().Select(point => unturn.Rotate(point)).ToList();
        var centre = seen.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point)).Centre;
        var slope = camera.HalfHeightAt(1) * (Frame is null ? 0.88f : 1);
        var distance = seen.Select(point => point - centre)
            .Max(point => MathF.Max(MathF.Abs(point.X) / camera.Aspect, MathF.Abs(point.Y)) / slope - point.Z);
        camera.Near = MathF.Max(distance / 20, 0.01f);
        camera.Far = MathF.Max(camera.Far, distance * 4);
        camera.Object.Position = camera.Object.Rotation.Rotate(centre - Vector3.UnitZ * distance);
    }

    private static IEnumerable<Vector3> Corners(Bounds box) =>
        Enumerable.Range(0, 8).Select(i => box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2));

    private static IEnumerable<Vector3> DrawnPoints(Camera camera)
    {
        var list = new DrawList();
        list.Collect(camera);
        return list.World.SelectMany(item => item.Mesh.Data.Vertices.Select(v => Vector3.Transform(v.Position, item.Transform)));
    }
}
