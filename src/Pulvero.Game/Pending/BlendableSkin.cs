/*
 * Holds two points, null until assigned; its methods do nothing and its two measures return 0.
 */
namespace Pulvero.Game;

public sealed partial class BlendableSkin
{
    public SceneObject topPoint = null!, bottomPoint = null!;
    public void Setup(BlendableObject owner) { }
    public float GetPerfectPointValue() => 0;
    public float GetPerfectAreaHeight() => 0;
    public void RefreshGraphics() { }
    public void DisableRottenEffect() { }
}
