/*
 * Checks the customer figures by staging copies of them and running the host for short spans of
 * game time. The tests cover the animator's answers to triggers, the fit of mouth and glass, the
 * retching face and the triangle budget. OnStage supplies the copy, so that a test does not alter
 * the shared template.
 */
using Pulvero.Game;

namespace Pulvero.Content.Tests;

public class CustomerTemplateTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case gets its own
    /// host.
    /// </summary>
    private readonly HeadlessHost host = new();

    [Theory]
    [InlineData("Stand", "HaveGlass", 1, "Holding")]
    [InlineData("Walk", "HaveGlass", 0, "Walking")]
    [InlineData("Walk", "HaveGlass", 1, "Carrying")]
    [InlineData("Drink", "OrderType", 0, "Sipping")]
    [InlineData("Drink", "OrderType", 1, "Tipping")]
    [InlineData("LineIdle", "LineIndex", 0, "Greeting")]
    [InlineData("LineIdle", "LineIndex", 4, "Line 4")]
    [InlineData("Happy", "NormalHappyIndex", 3, "Happy 3")]
    [InlineData("Yuck", "Customer Type", 4, "Yuck")]
    public void TheBodyAnswersWhatTheRulesAsk(string trigger, string parameter, int value, string state)
    {
        var body = OnStage(Customers.Mia).animator;
        body.SetTrigger("Sit");
        body.SetInteger(parameter, value);
        body.SetTrigger(trigger);
        host.Run(0.1f);

        Assert.Equal(state, body.CurrentState);
    }

    [Theory]
    [InlineData(0, 2.75f, 0.55f)]
    [InlineData(1, 1.3f, 0.72f)]
    public void TheStrawOrTheRimStaysAtTheLips(int orderType, float y, float z)
    {
        var customer = OnStage(Customers.Leo);
        customer.animator.SetInteger("OrderType", orderType);
        customer.animator.SetTrigger("Drink");
        // Gives the drinking pose time to settle before the eight samples, which then cover game
        // time from 0.4 to 1.8 seconds.
        host.Run(0.2f);

        for (var i = 0; i < 8; i++)
        {
            host.Run(0.2f);
            // The point is in the glass's own space, at the straw's tip for order type 0 and at
            // the rim for 1. It may drift 0.08 from the mouth.
            Assert.InRange(
                Vector3.Distance(customer.glassPoint.ToWorld(new(0, y, z)), customer.heads[0].sadMouth!.Position), 0, 0.08f);
        }
    }

    [Fact]
    public void ARetchOpensTheMouthTwiceEvenStraightAfterANeutralFace()
    {
        var head = OnStage(Customers.Pip).heads[0];
        head.animator.SetTrigger("Neutral");
        // Both triggers are set with no frame between them, which is the case under test.
        head.animator.SetTrigger("Yuck");

        var heaves = 0;
        for (var i = 0; i < 80; i++)
        {
            var wasOpen = head.sadMouth!.Active;
            host.Run(0.1f);
            // Counts changes from closed to open, so a mouth held open over several steps is one
            // heave. Eighty steps of 0.1 cover eight seconds.
            heaves += head.sadMouth.Active && !wasOpen ? 1 : 0;
        }

        Assert.Equal(2, heaves);
    }

    [Theory]
    [InlineData(12, 7000, 13000)]
    [InlineData(60, 2000, 4000)]
    public void EveryCustomerKeepsToTheBudgetForTheirSizeOnScreen(float distance, int least, int most)
    {
        var camera = Scene.Add(new SceneObject("Camera").At(0, 2.5f, -distance)).Add(new Camera());
        foreach (var template in Customers.All)
        {
            var stage = OnStage(template).animator.Object.Root;
            var list = new DrawList();
            list.Collect(camera);
            // Hides this customer once its draw list is taken, or its triangles would be added to
            // the next one's sum.
            stage.Active = false;

            // The lower limit matters too: at distance 12 a figure needs at least 7000 triangles,
            // while at 60 it must drop to 4000 or fewer.
            Assert.InRange(list.World.Sum(item => item.Mesh.Data.TriangleCount), least, most);
            Assert.All(list.World, item => Assert.InRange(item.Mesh.Data.MeasureBounds().Size.Length(), 0, 6));
        }
    }

    /// <summary>The figure alone, since the customer's own behaviour needs a running game.</summary>
    private static Customer OnStage(Customer template)
    {
        var customer = template.Copy();
        Scene.Add(new SceneObject("Stage").With(customer.animator));
        return customer;
    }
}
