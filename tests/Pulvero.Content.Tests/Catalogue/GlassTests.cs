namespace Pulvero.Content.Tests;

public class GlassTests
{
    [Fact]
    public void AFullGlassHasItsDrinkJustUnderTheRimAndItsIceInside() => Assert.All(Glasses.All, template =>
    {
        var glass = template.Copy();
        glass.Setup([Palette.Orange], null);
        glass.fillAmount = 1;
        glass.SetupTopRenderer();
        var rim = Bounds(glass.Object.FindDescendant("Glass")!).Max.Y;
        var ice = Bounds(glass.liquidTopRenderer.Object).Max.Y + glass.liquidTopRenderer.Object.LocalPosition.Y;

        Assert.True(rim - glass.topPoint.LocalPosition.Y < 0.15f, $"{glass.Name}'s rim stands far above its drink.");
        Assert.True(ice < rim, $"{glass.Name}'s ice reaches {ice}, over its rim at {rim}.");
    });

    private static Bounds Bounds(SceneObject shape) => ((MeshRenderer)shape.Get<Renderer>()).Mesh.Data.MeasureBounds();
}
