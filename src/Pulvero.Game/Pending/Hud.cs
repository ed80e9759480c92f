/*
 * Groups the components of the HUD and of the in-game screen. HudUI and InGameScreen create their
 * child components along with themselves, so those fields are filled from the start. The methods
 * have empty bodies: a call returns at once and shows nothing, and a delay passed to it is not
 * waited for. The three select components each carry one flag for something locked, which is false
 * until set from outside.
 */
namespace Pulvero.Game;

public sealed class HudUI : Component
{
    public enum PainType { Light, Heavy }
    public StageProgressionUI stageProgression = new();
    public GlassMarkers glassMarkers = new();
    public LevelUI levelUI = new();
    public void ShowPainText(PainType painType) { }
}
public sealed class LevelUI : Component
{
    public void Hide(bool disable) { }
}
public sealed class GlassMarkers : Component
{
    public void Show(bool setup) { }
    public void Hide(bool animate) { }
}
public sealed class StageProgressionUI : Component
{
    public void Initialize() { }
    public void Show(float delay) { }
    public void Hide() { }
    public void MoveDown() { }
    public void CurrGlassDrop(float delay) { }
}
public sealed class InGameScreen : MenuScreen
{
    public GlassSelect glassSelect = new();
    public EffectSelect effectSelect = new();
    public DecorationSelect decorationSelect = new();
    public void ShowBlendableSelect(float delay, bool randomizeList) { }
    public void ShowGlassSelect(float delay) { }
    public void ShowEffectSelect(float delay) { }
    public void ShowDecorationSelect(float delay) { }
    public void ShowBlendMark(float unclampedCutAmount, float perfectCutAmount, Vector3 offset, float hideDelay, bool simplified, bool needsWoosh) { }
    public void ShowCompleteHeader() { }
    public void HideDeleteCocktailButton() { }
    public void EnablePainVignette() { }
}
public sealed class GlassSelect : Component { public bool hasLockedGlass; }
public sealed class EffectSelect : Component { public bool hasLockedEffect; }
public sealed class DecorationSelect : Component { public bool hasLockedDecor; }
