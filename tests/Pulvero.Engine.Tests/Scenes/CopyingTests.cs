/*
 * Checks what Spawn copies and what it leaves shared. One test follows references held in lists,
 * dictionaries, plain objects and delegates; the other copies an object that is already live in a
 * scene. Holder and Record exist to carry those references.
 */
namespace Pulvero.Engine.Tests;

public class CopyingTests
{
    public CopyingTests() => _ = new HeadlessHost();

    [Fact]
    public void ReferencesInsideACopyPointIntoItAndTheRestStayShared()
    {
        // Only inside becomes a child of the copied object, so it alone gets a counterpart in the
        // copy.
        SceneObject inside = new("inside"), outside = new("outside");
        var original = new Holder
        {
            Objects = [inside, outside],
            Named = { [inside] = new Record { Target = inside } },
            Curve = new(),
            Hide = () => inside.Active = false,
        }.On(new SceneObject("top").With(inside));

        var copy = original.Spawn();

        var copiedInside = Assert.Single(copy.Object.Children);
        Assert.NotSame(inside, copiedInside);
        Assert.Equal([copiedInside, outside], copy.Objects);
        Assert.Same(copiedInside, copy.Named[copiedInside].Target);
        Assert.Same(original.Curve, copy.Curve);

        // The delegate captured inside, so the copy's delegate must hide the copied child and
        // leave the first one showing.
        copy.Hide();
        Assert.Equal((false, true), (copiedInside.Active, inside.Active));
    }

    [Fact]
    public void ACopyOfALiveObjectStartsItsOwnLifeWithItsOwnMaterial()
    {
        var shader = new Shader { VertexSource = "", FragmentSource = "", Properties = [ShaderProperty.Float("_Fill")] };
        var top = Scene.Add(new SceneObject()).At(x: 5);
        var original = new MeshRenderer(Mesh.Dynamic(), new(shader)).On(new SceneObject().At(y: 1));
        top.With(original);
        original.Material.Set("_Fill", 0.5f);

        // The copy has no parent, so it stands at (0, 1, 0) without the 5 of top. It takes the
        // fill as it is now, and the change to 1 afterwards must not reach it.
        var copy = original.Spawn();
        original.Material.Set("_Fill", 1);

        Assert.True(copy.IsRunning);
        Assert.Equal(Vector3.UnitY, copy.Object.Position);
        Assert.Equal(0.5f, copy.Material.GetFloat("_Fill"));
        // Only names listed in the shader's Properties can be set.
        Assert.Throws<WiringException>(() => copy.Material.Set("_Misspelt", 1));
    }

    private sealed class Record
    {
        public required SceneObject Target { get; init; }
    }

    private sealed class Holder : Component
    {
        public required List<SceneObject> Objects { get; init; }

        public Dictionary<SceneObject, Record> Named { get; } = [];

        public required Curve Curve { get; init; }

        public required Action Hide { get; init; }
    }
}
