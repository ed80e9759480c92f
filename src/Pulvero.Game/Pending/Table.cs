/*
 * Holds the table's references, null until assigned; Setup ignores its environment.
 */
namespace Pulvero.Game;

public sealed partial class TableSkin
{
    public SceneObject tableContent = null!, topSignCanvas = null!;
    public ObjectRandomizer backgroundVariations = null!;
    public void Setup(Environment environment) { }
}
