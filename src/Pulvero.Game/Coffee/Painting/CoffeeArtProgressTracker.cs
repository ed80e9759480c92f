/*
 * Keeps the set of triangles not yet covered and derives the progress from how far it has shrunk.
 * CurrentCoffeeArt must be set first, as it supplies the triangles and the total.
 * UpdateDrawingProgress queues landing points, and OnUpdate hands them to Cover one at a time, so
 * the progress can lag behind the milk on screen.
 */
namespace Pulvero.Game;

/// <summary>Measures how much of the shape is covered, as the share of its triangles that the milk has touched.</summary>
public sealed class CoffeeArtProgressTracker : Component, ISetProgress
{
    public float minProgressToCompleteStage = 50;
    public required CoffeeArtDrawer coffeeArtDrawer;

    private readonly Queue<(Collider? Part, Vector3 Point)> drawingProgressUpdateData = [];
    private readonly List<CoffeeMeshTriangle> candidates = [];
    private HashSet<CoffeeMeshTriangle> meshTriangles = [];
    /// <summary>
    /// Fixed when the shape is set: 400 triangles with 100 left give a progress of 75. While it is
    /// 0 the progress is NaN, which fails both threshold tests.
    /// </summary>
    private int totalNumberOfTriangles;
    private Sequence? updateDrawProgressCoroutine;

    public CoffeeArtShape CurrentCoffeeArt
    {
        set => totalNumberOfTriangles = (meshTriangles = value.GetMeshTriangles()).Count;
    }

    public IReadOnlyCollection<CoffeeMeshTriangle> UncoveredTriangles => meshTriangles;

    /// <summary>From 0 to 100.</summary>
    public float DrawProgress => 100f * (totalNumberOfTriangles - meshTriangles.Count) / totalNumberOfTriangles;

    public bool ReachedEnoughProgressToShowDoneButton => DrawProgress >= minProgressToCompleteStage;

    public bool ReachedEnoughProgressToFinishLevel => DrawProgress >= CoffeeScoreData.MinValueToEarnCoffeeArtStar;

    /// <summary>
    /// Measuring stops at the star's 90 for a Normal customer only; for other types it can run on
    /// to 100.
    /// </summary>
    private bool IsCustomerSatisfied =>
        The.world.customer.customerType == CustomerType.Normal && ReachedEnoughProgressToFinishLevel;

    /// <summary>Milk has landed at <paramref name="point"/>, on the part with that collider.</summary>
    public void UpdateDrawingProgress(Collider? part, Vector3 point)
    {
        if (!IsCustomerSatisfied)
            drawingProgressUpdateData.Enqueue((part, point));
    }

    public void SetProgress() => CoffeeScoreData.CoffeeArtProgress = DrawProgress;

    protected override void OnCreate() => The.coffeeArtTracker = this;

    protected override void OnUpdate()
    {
        if (updateDrawProgressCoroutine is not { IsRunning: true } && drawingProgressUpdateData.TryDequeue(out var sample))
            updateDrawProgressCoroutine = Run(Cover(sample.Part, CoffeeMeshTriangle.Flatten(sample.Point)));
    }

    // Spread over three frames, unless there is little to do.
    private Steps Cover(Collider? part, Vector2 centre)
    {
        candidates.Clear();
        // A copy is walked because the loop removes from meshTriangles and pauses between frames.
        candidates.AddRange(meshTriangles);
        // 300 candidates give a budget of 101, with pauses after 101 and 202 and the rest in the
        // third frame. A budget of 0 does no harm in the remainder below, since the loop then has
        // nothing to visit.
        var budget = candidates.Count < 50 ? candidates.Count : candidates.Count / 3 + 1;
        // The interpolated value is a diameter, hence the halving: a multiplier of 1 and a
        // normalized size of 0.5 give a radius of about 0.0169.
        var radius = coffeeArtDrawer.MilkExpansionMultiplier
            * Num.Lerp(0.00255f, 0.065f, coffeeArtDrawer.NormalizedBrushSize) / 2;
        for (var i = 0; i < candidates.Count && !IsCustomerSatisfied; i++)
        {
            if (candidates[i].MeshCollider == part && candidates[i].IntersectsCircle(centre, radius))
                meshTriangles.Remove(candidates[i]);
            if ((i + 1) % budget == 0)
                yield return Wait.Frame;
        }
    }
}
