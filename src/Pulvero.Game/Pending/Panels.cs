/*
 * Declares the selection panels, whose Setup and Show have empty bodies, so the flags for locked
 * items start false and change only when set from outside.
 */
namespace Pulvero.Game;

public sealed class BlendableSelect : Component
{
    public void Setup(bool randomizeList) { }
    public void Show() { }
}
public sealed class GlassSelect : Component
{
    public bool hasLockedGlass;
    public void Setup() { }
    public void Show() { }
}
public sealed class EffectSelect : Component
{
    public bool hasLockedEffect;
    public void Setup() { }
    public void Show() { }
}
public sealed class DecorationSelect : Component
{
    public bool hasLockedDecor;
    public void Setup() { }
    public void Show() { }
}
public sealed class DecorPositionMinigame : Component;
