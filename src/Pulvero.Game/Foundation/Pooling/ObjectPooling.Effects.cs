/*
 * Hands out pooled effect objects, set up from full settings or from an effect with a position and
 * rotation. Each overload ends in Take followed by Initialize, so a reused object gets its new
 * setup before the caller sees it.
 */
namespace Pulvero.Game;

public sealed partial class ObjectPooling
{
    public GameEffectPooledObject GetEffectObject(GameEffectPooledObject.PooledObjectGameEffectSettings settings)
    {
        var taken = Take<GameEffectPooledObject>(EFFECT_OBJECT_NAME, effectParent);
        taken.Initialize(settings);
        return taken;
    }

    public GameEffectPooledObject GetEffectObject(GameEffect effect) => GetEffectObject(effect, Vector3.Zero, Quaternion.Identity);

    /// <summary>
    /// The parent is set after Initialize, so the object ends under the effect holder; the overload
    /// with a rotation leaves it where Initialize put it.
    /// </summary>
    public GameEffectPooledObject GetEffectObject(GameEffect effect, Vector3 position)
    {
        var taken = GetEffectObject(effect, position, Quaternion.Identity);
        taken.Object.SetParent(effectParent);
        return taken;
    }

    public GameEffectPooledObject GetEffectObject(GameEffect effect, Vector3 position, Quaternion rotation)
    {
        var taken = Take<GameEffectPooledObject>(EFFECT_OBJECT_NAME, effectParent);
        taken.Initialize(effect, position, rotation);
        return taken;
    }
}
