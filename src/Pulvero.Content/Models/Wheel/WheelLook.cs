namespace Pulvero.Content;

/// <summary>How a wheel looks in one of its styles.</summary>
/// <param name="Badge">On the hub, within a radius of 0.25.</param>
/// <param name="Trimmings">All that stands round the wheel.</param>
internal sealed record WheelLook(Color Rim, Color Metal, Color Pointer, Color[] Slots, Model Badge, Model Trimmings)
{
    /// <summary>What turns.</summary>
    public SceneObject Face() => WheelShapes.Face(Slots).ToObject(Materials.Lit, nameof(Face));

    /// <summary>What does not, and the pointer within it.</summary>
    public SceneObject Body(out SceneObject pointer) =>
        Group(WheelShapes.Frame(Rim, Metal), WheelShapes.Hub(Metal, Rim, Badge), WheelShapes.Stand(Rim, Metal), Trimmings)
            .ToObject(Materials.Lit, nameof(Body))
            .With(pointer = WheelShapes.Pointer(Pointer, Metal).ToObject(Materials.Lit).At(0, WheelShapes.PointerY, -0.5f));
}
