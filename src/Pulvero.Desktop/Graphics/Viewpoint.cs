namespace Pulvero.Desktop;

/// <summary>What all the draws of one pass share.</summary>
internal readonly record struct Viewpoint(Matrix4x4 View, Matrix4x4 ViewProjection, Vector3 Position, float Time, bool IsOverlay)
{
    public static Viewpoint Of(Camera camera, bool overlay) =>
        new(camera.View, camera.View * camera.Projection, camera.Object.Position, (float)Engine.Time.Now, overlay);

    /// <summary>False only when a box, moved by <paramref name="transform"/>, lies wholly beyond one side of the view.</summary>
    public bool Sees(Bounds box, in Matrix4x4 transform)
    {
        var toClip = transform * ViewProjection;
        var beyond = ~0;
        for (var i = 0; i < 8 && beyond != 0; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y,
                (i & 4) == 0 ? box.Min.Z : box.Max.Z);
            var p = Vector4.Transform(corner, toClip);
            beyond &= (p.X < -p.W ? 1 : 0) | (p.X > p.W ? 2 : 0) | (p.Y < -p.W ? 4 : 0) | (p.Y > p.W ? 8 : 0)
                | (p.W < 0 ? 16 : 0);
        }

        return beyond == 0;
    }
}
