namespace Pulvero.Game;

public sealed partial class BlendableSkin : Skin
{
    public required Animator animator;
    public required Renderer renderer;
    public required SceneObject topPoint;
    public required SceneObject bottomPoint;
    public SceneObject? perfectPoint;
    public GameEffect? rottenEffect;
    public bool showInInventory = true;

    public override UnlockableType GetTypeOfUnlockable() => UnlockableType.Blendable;

    public override bool ShowInInventory() => showInInventory;
}
