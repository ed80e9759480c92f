/*
 * Measures glasses and coffee cups from their mesh vertices, and follows a straw's entrance over
 * time. The shape tests run over whole catalogues and name the failing item with its numbers,
 * while the straw test takes the first glass as its sample.
 */
namespace Pulvero.Content.Tests;

public class GlassTests
{
    [Fact]
    public void AFullGlassHasItsDrinkJustUnderTheRimAndItsIceInside() => Assert.All(Glasses.All, template =>
    {
        var glass = template.Copy();
        glass.Setup([Palette.Orange], null);
        // The fill must be set before SetupTopRenderer, so that the drink's surface and ice are
        // measured for a full glass.
        glass.fillAmount = 1;
        glass.SetupTopRenderer();
        var rim = Bounds(glass.Object.FindDescendant("Glass")!).Max.Y;
        // Mesh bounds leave out the object's own offset, so it is added to compare the ice with
        // the rim.
        var ice = Bounds(glass.liquidTopRenderer.Object).Max.Y + glass.liquidTopRenderer.Object.LocalPosition.Y;

        Assert.True(rim - glass.topPoint.LocalPosition.Y < 0.15f, $"{glass.Name}'s rim stands far above its drink.");
        Assert.True(ice < rim, $"{glass.Name}'s ice reaches {ice}, over its rim at {rim}.");
    });

    [Fact]
    public void NothingOnACupStandsOutPastItsLipWhenSeenFromAbove() => Assert.All(CoffeeCups.All, cup =>
    {
        var body = ((MeshRenderer)cup.Object.FindDescendant("Body")!.Get<Renderer>()).Mesh.Data.Vertices;
        var top = body.Max(v => v.Position.Y);
        // The lip is the farthest reach among vertices within 0.1 of the top. The comparison below
        // leaves out vertices with X of 0.6 or more.
        var lip = body.Where(v => v.Position.Y > top - 0.1f).Max(v => Across(v.Position));
        var widest = body.Where(v => v.Position.X < 0.6f).Max(v => Across(v.Position));

        Assert.True(widest <= lip, $"{cup.Name} reaches {widest} across, past its lip at {lip}.");
    });

    [Fact]
    public void ACustomersStrawDropsIntoTheGlassInsteadOfAppearing()
    {
        var host = new HeadlessHost();
        var glass = Glasses.All[0].Copy();
        var tube = glass.drinkingStraw!.FindDescendant("Tube")!;
        Scene.Add(glass.Object);
        glass.drinkingStraw.Active = true;

        // The checks fall at 0.1, 0.3 and 1.3 seconds: nearly invisible, still above its place,
        // then at full size and at rest.
        host.Run(0.1f);
        Assert.True(tube.LocalScale.X < 0.05f, $"The straw shows at {tube.LocalScale.X} of its size at once.");
        host.Run(0.2f);
        Assert.True(tube.LocalPosition.Y > 0.1f, "The straw should still be on its way down.");
        host.Run(1);
        Assert.Equal(Vector3.One, tube.LocalScale);
        Assert.Equal(Vector3.Zero, tube.LocalPosition);
    }

    private static float Across(Vector3 point) => new Vector2(point.X, point.Z).Length();

    private static Bounds Bounds(SceneObject shape) => ((MeshRenderer)shape.Get<Renderer>()).Mesh.Data.MeasureBounds();
}
