/*
 * Spawns milk drops along calculated paths while IsGenerating is set. Enable resets the state and
 * starts updates a frame later; pouring itself begins when IsGenerating is turned on. Each update
 * moves the target toward the brush, even between pours, and when a drop is due it is spawned at
 * the first point of its path and added to MilkDropTransforms.
 */
namespace Pulvero.Game;

/// <summary>Sends drops from the spout to a point that trails the brush.</summary>
public sealed class MilkDropGenerator : Component
{
    public float timeBetweenMilkDrops = 0.005f;
    public float targetPositionMoveSpeed = 1;
    public required MilkDropGeneratorTrigger milkDropGeneratorTrigger;
    public required MilkDropPathCalculator milkDropPathCalculator;
    public required SceneObject milkBrushTransform;
    public required MilkDropMover milkDropTemplate;

    private float timeSinceLastMilkDrop;
    private Vector3 milkDropTargetPosition;

    /// <summary>The drops in flight, oldest first.</summary>
    public List<SceneObject> MilkDropTransforms { get; } = [];

    public bool IsGenerating
    {
        get;
        // Starting puts the target right on the brush, so a new pour doesn't trail in from an old
        // position. Stopping fills the timer, so the next pour's first drop comes without a wait.
        set
        {
            field = value;
            if (value)
                milkDropTargetPosition = milkBrushTransform.Position;
            else
                timeSinceLastMilkDrop = timeBetweenMilkDrops;
        }
    }

    public void Enable()
    {
        Reset();
        After(Wait.Frame, () => Enabled = milkDropGeneratorTrigger.Enabled = true);
    }

    public void Disable() => Enabled = milkDropGeneratorTrigger.Enabled = false;

    public void Reset() => IsGenerating = false;

    protected override void OnUpdate()
    {
        milkDropTargetPosition =
            milkDropTargetPosition.MovedTowards(milkBrushTransform.Position, targetPositionMoveSpeed * Time.Delta);
        if (!IsGenerating)
            return;
        // A frame either adds time or spawns one drop. At 60 frames a second one frame already
        // exceeds the default interval, so a drop falls every second frame.
        if (timeSinceLastMilkDrop < timeBetweenMilkDrops)
        {
            timeSinceLastMilkDrop += Time.Delta;
            return;
        }

        timeSinceLastMilkDrop = 0;
        var path = milkDropPathCalculator.CalculateMilkDropPath(milkDropTargetPosition);
        var drop = milkDropTemplate.Spawn(path[0], Quaternion.Identity);
        drop.SetPath(path);
        MilkDropTransforms.Add(drop.Object);
    }
}
