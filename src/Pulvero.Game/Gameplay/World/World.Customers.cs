/*
 * Builds the day's line of customers, their doubles for the bar's view, and the visitor who brings
 * a random offer. GenerateCustomerLine spawns one customer for each order and makes the front one
 * the customer being served. SetupBar and ReturnCustomersToLine then work through the same
 * customers list, so they need it filled. A customer's place in the line decides the spot, the
 * seed and the pose.
 */
namespace Pulvero.Game;

public sealed partial class World
{
    private const float LineScale = 3;
    private const float BarViewScale = 4.5f;

    /// <summary>The one being served.</summary>
    public Customer customer = null!;

    /// <summary>The line, front first.</summary>
    public List<Customer> customers = [];

    public Customer? randomOfferCustomer;
    public Skin? randomOfferCustomersObjectOnPlate;

    /// <summary>For each place in the line, which of the catalogue's normal customers stands there, or -1 for any.</summary>
    public int[] customerLineNormalCustomerIndexes = [];

    /// <summary>
    /// Appends to customers without clearing it, so the list must be empty on entry for
    /// customers[0] to be the new front. If dayLevels is empty as well, that last line throws.
    /// </summary>
    public void GenerateCustomerLine(List<GameLevel> dayLevels)
    {
        var logic = The.gameLogic;
        if (logic.isRandomOffer)
            GenerateRandomOfferCustomer();

        // The front customer has pose 0 and the next four take 1 to 4 in order; from the sixth on,
        // NextPose deals shuffled rounds of the same four.
        Queue<int> poses = new([1, 2, 3, 4]);
        foreach (var (place, order) in dayLevels.Index())
        {
            // Seeding by the sum gives an order the same draw wherever it stands: place 2 at level
            // 10 and place 0 at level 12 both seed 12. It must come before TemplateFor, which
            // draws.
            Rng.Seed(place + OverallLevel);
            var joined = SpawnFacingBar(TemplateFor(order, place), SpotFor(bar.customerGameViewPoints, place), Object, LineScale);
            joined.lineIdleIndex = place == 0 ? 0 : NextPose(poses);
            joined.waitToAutoComeIn = logic.isRandomOffer;
            joined.autoComeIn = logic.isRandomOffer || !logic.firstCustomer;
            joined.LineIdle(joined.lineIdleIndex);
            customers.Add(joined);
        }

        customer = customers[0];
    }

    public void GenerateRandomOfferCustomer()
    {
        var template = The.resources.templates.normalCustomers.GetRandomOrDefault()!;
        var visitor = SpawnFacingBar(template, bar.randomOfferSpawnPoint, Object, LineScale);
        visitor.isRandomOfferCharacter = true;
        visitor.waitToAutoComeIn = false;
        visitor.autoComeIn = true;
        visitor.LineIdle(visitor.lineIdleIndex);
        randomOfferCustomer = visitor;

        var skin = SpawnAtOrigin(The.gameLogic.randomOfferSkin!, visitor.randomOfferPoint);
        skin.SetupRenderers();
        (skin as BlenderSkin)?.RefreshJarGraphics();
        randomOfferCustomersObjectOnPlate = skin;
    }

    /// <summary>Stands a double of everyone in the line in front of the bar, for its own view.</summary>
    public void SetupBar()
    {
        foreach (var (place, original) in customers.Index())
        {
            var spot = SpotFor(bar.customerBarViewPoints, place);
            var twin = SpawnFacingBar(original, spot, spot, BarViewScale);
            twin.spawnEulers = Customer.FacingOn(spot);
            twin.autoComeIn = false;
            twin.CopyLooks(original);
            twin.LineIdle(original.lineIdleIndex);
            bar.barSceneCustomers.Add(twin);
        }

        bar.SetBarMode(BarController.BarMode.Game);
    }

    /// <summary>Stands everyone on their spot, for when the counter comes back into view.</summary>
    public void ReturnCustomersToLine()
    {
        foreach (var (place, waiting) in customers.Index())
        {
            var spot = SpotFor(bar.customerGameViewPoints, place);
            waiting.autoComeIn = false;
            waiting.moving = false;
            waiting.ResetPositionAndRotation(spot.Position, Customer.FacingOn(spot));
        }
    }

    /// <summary>
    /// Places beyond the last spot share it: with 4 spots, place 6 gets index 3. An empty list
    /// gives index -1 and throws.
    /// </summary>
    private static SceneObject SpotFor(IReadOnlyList<SceneObject> spots, int place) => spots[Math.Min(place, spots.Count - 1)];

    private static Customer SpawnFacingBar(Customer template, SceneObject spot, SceneObject parent, float scale)
    {
        var spawned = template.Spawn(spot.Position, Rotations.Euler(Customer.FacingOn(spot)), parent);
        spawned.Object.LocalScale = new(scale);
        return spawned;
    }

    private static int NextPose(Queue<int> poses)
    {
        if (poses.Count == 0)
        {
            // The shuffle is seeded by time, and ForEach finishes it before the stream is
            // restored, so seeded draws don't shift.
            var previous = RandomExt.InitStateToTime();
            Enumerable.Range(1, 4).OrderBy(_ => Rng.Value()).ForEach(poses.Enqueue);
            RandomExt.RestoreState(previous);
        }

        return poses.Dequeue();
    }

    private Customer TemplateFor(GameLevel order, int place)
    {
        if (order.orderType == GameLevel.OrderType.Coffee)
            return order.coffeeStage!.GetRandomCustomer()!;
        // A place beyond the plan reads as -1, which leaves the choice to the order's own draw.
        // Coffee orders have returned by now and don't use the plan.
        var index = customerLineNormalCustomerIndexes.ElementAtOrValue(place, -1);
        return (index >= 0 ? The.resources.templates.normalCustomers.ElementAtOrDefaultCircular(index) : null)
            ?? order.cocktailStage!.GetRandomCustomer()!;
    }
}
