namespace Pulvero.Game;

/// <summary>The curves from the spout to the coffee. Each kind has one list, which is refilled and handed out again.</summary>
public sealed class MilkDropPathCalculator : Component
{
    /// <summary>The spout, and the point that bends the drops' path.</summary>
    public required SceneObject[] controlPoints;

    /// <summary>Where the stream runs inside the pitcher before it reaches the spout.</summary>
    public required SceneObject[] milkStreamStartTransforms;

    public int numberOfPathSegments = 15;

    private readonly List<Vector3> path = [];
    private readonly List<Vector3> milkDropPath = [];

    public Vector3 MilkStreamStartPosition => controlPoints[0].Position;

    public static Vector3 CalculateQuadraticBezierPoint(float progress, Vector3 p0, Vector3 p1, Vector3 p2) =>
        Vector3.Lerp(Vector3.Lerp(p0, p1, progress), Vector3.Lerp(p1, p2, progress), progress);

    /// <summary>Drops in flight share the list, so they all swing over to the newest target.</summary>
    public List<Vector3> CalculateMilkDropPath(Vector3 thirdControlPointPosition)
    {
        var (from, to) = (MilkStreamStartPosition, thirdControlPointPosition);
        path.Clear();
        return AddCurve(path, from, controlPoints[1].Position.SetZ((from.Z + to.Z) / 2), to);
    }

    public List<Vector3> CalculateMilkStreamPath(
        Vector3 firstControlPointPosition, Vector3 thirdControlPointPosition, bool addMilkStreamStartPoints)
    {
        var (from, to) = (firstControlPointPosition, thirdControlPointPosition);
        milkDropPath.Clear();
        foreach (var start in addMilkStreamStartPoints ? milkStreamStartTransforms : [])
            milkDropPath.Add(start.Position);
        return AddCurve(milkDropPath, from, ((from + to) / 2).SetY(from.Y), to);
    }

    private List<Vector3> AddCurve(List<Vector3> points, Vector3 from, Vector3 bend, Vector3 to)
    {
        for (var i = 0; i <= numberOfPathSegments; i++)
            points.Add(CalculateQuadraticBezierPoint((float)i / numberOfPathSegments, from, bend, to));
        return points;
    }
}
