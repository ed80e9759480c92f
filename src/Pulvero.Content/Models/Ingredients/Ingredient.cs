namespace Pulvero.Content;

/// <summary>All that is authored about one thing to blend. Its model may have any size, upright round the y axis.</summary>
public sealed partial class Ingredient(string name, Model model)
{
    private const float MaxWidth = 1.5f, MaxReach = 0.92f;

    // Rot adds its tufts and the worm, about 800 more, to a base thinned further.
    private const int Triangles = 2000, RottenBase = 1180;

    public string Name => name;

    /// <summary>Its layer in a drink.</summary>
    public required Color Juice { get; init; }

    /// <summary>Its cut face.</summary>
    public required Color Flesh { get; init; }

    /// <summary>How far it hangs below its origin.</summary>
    public float Height { get; init; } = 1.8f;

    /// <summary>The share of the model, such as a stalk or leaves, that stands above the origin, inside the hand.</summary>
    public float Crown { get; init; }

    public bool Rots { get; init; }

    public IconView View { get; init; } = new(Roll: 14);

    /// <summary>What the icon shows, where that is not just the model.</summary>
    public Model? Pictured { get; init; }

    /// <summary>At its size in the game, hanging from the origin.</summary>
    public Model Fresh => field ??= Hung(model.Thinned(Triangles));

    public Model Rotten => field ??= Hung(Rot.Of(Hung(model.Thinned(RottenBase))));

    public Icon Icon => field ??= Icon.Of(Pictured ?? model, View);

    public Icon RottenIcon => field ??= Icon.Of(Rot.Reeking(Rot.Of(Posed(Pictured ?? model)), View), new(Pitch: 0));

    /// <summary>Centred and at the size that rot is made for, without the squeeze that fits it into the jar.</summary>
    private Model Posed(Model shape) => shape.Then(data =>
    {
        var (bounds, posed) = (data.MeasureBounds(), new MeshData());
        var top = bounds.Centre with { Y = bounds.Max.Y - bounds.Size.Y * Crown };
        posed.Append(data, Matrix4x4.CreateTranslation(-top) * Matrix4x4.CreateScale(Height / (top.Y - bounds.Min.Y)));
        return posed;
    });

    private Model Hung(Model shape) => new(() =>
    {
        var (data, hung) = (shape.Build(), new MeshData());
        var bounds = data.MeasureBounds();
        var top = bounds.Max.Y - bounds.Size.Y * Crown;
        var tall = Height / (top - bounds.Min.Y);
        var reach = data.Vertices.Max(v => (v.Position with { Y = 0 }).Length());
        var wide = MathF.Min(tall, MathF.Min(MaxWidth / bounds.Size.X, MaxReach / reach));
        hung.Append(data, Matrix4x4.CreateTranslation(0, -top, 0) * Matrix4x4.CreateScale(wide, tall, wide));
        return hung;
    });
}
