/*
 * Holds the state of the blender, its tool, the hand, the glass and the decorations, next to
 * methods with empty bodies. As those methods touch no field, values such as fillAmount change
 * only when assigned directly. Fields set to null! start as null in spite of their type and have
 * to be assigned before use, while the nullable ones, such as drinkingStraw and stage, need a
 * check.
 */
namespace Pulvero.Game;

public sealed partial class BlenderSkin
{
    public SceneObject topPoint = null!, bladePoint = null!, lowestPoint = null!;
    public Vector3 startNormalOffset, startSafeOffset;
    public BlenderBlendTool? blendTool;
    public JuiceGlass glass = null!;
    public void Setup(Blender owner) { }
    public void SetupGoreEffects() { }
    public void RefreshJarGraphics() { }
    public void UpdateGraphics() { }
    public void TurnOn() { }
    public void TurnOff() { }
    public void PlayBlendableEffects(Color color) { }
    public void SpawnJuiceSplatter(Color color) { }
    /// <summary>
    /// Replaces the inherited effect without calling it, so a stream started through the base type
    /// shows nothing here either.
    /// </summary>
    public override void PlayStreamEffect(Color color) { }
    public override void StopStreamEffect() { }
    public void StopBlendableEffects() { }
    public void EnableLightGoreEffects() { }
    public void EnableHeavyGoreEffects() { }
    public void StopGoreEffects() { }
    public void ClearEffects() { }
}
public sealed class BlenderBlendTool : Component
{
    public SceneObject handlePoint = null!;
    public void Break() { }
}
public sealed partial class HandSkin
{
    public SceneObject topPoint = null!, bottomPoint = null!;
    public Color bloodColor;
    public void Setup(PlayerHand owner) { }
    public void SetupEffects() { }
    public void RefreshGraphics() { }
    public void SetPose(int id) { }
}
public sealed partial class JuiceGlass
{
    public Decorations3D decoration = null!;
    public SceneObject shadow = null!;
    public SceneObject? drinkingStraw;
    public float fillAmount;
    public bool hasRottenVegetable, hasNormalVegetable, hasOverblendedBlendable, isCustomerGlass;
    public JuiceGlass? selfTemplate;
    public GameStage? stage;
    public GameEffect? glassEffectInstance;
    public Vector3 handOffset, handRotation;
    /// <summary>
    /// Leaves fillAmount as it is, whatever amount is passed.
    /// </summary>
    public void SetLiquidFill(float amount, bool onlyIfLess) { }
    public void SetColorByID(int id, Color color) { }
    public void SetColorFill(int id, Color color) { }
    public void CopyFrom(JuiceGlass other) { }
    public void SetupTopRenderer() { }
    public void SetDecorationActive(bool isActive, bool idle) { }
    /// <summary>
    /// Ends before its first step, so running it as a sequence adds no wait.
    /// </summary>
    public Steps GetBloodySequence() { yield break; }
    public void EnableGlassEffect(CocktailEffect effect) { }
    public void EnableRottenEffect() { }
    public void StopGlassEffect(bool setNull, float speed) { }
}
public sealed partial class Decorations3D
{
    public SceneObject dueDrops = null!;
    public void Drink() { }
    public void DisableAllDecorations() { }
}
