namespace Pulvero.Content;

public static class EffectBuilding
{
    /// <summary>Puts the system on an object of its own.</summary>
    public static ParticleSystem At(this ParticleSystem system, float x = 0, float y = 0, float z = 0) =>
        system.On(new SceneObject("Particles").At(x, y, z));

    /// <summary>An effect that plays when it appears and clears itself away after that many seconds.</summary>
    public static GameEffect OneShot(string name, float seconds, params ParticleSystem[] systems) =>
        new GameEffect { lifetime = seconds, destroyOnEnd = true }.Made(name, systems);

    /// <summary>An effect that plays when it appears and goes on until it is stopped.</summary>
    public static GameEffect Endless(string name, params ParticleSystem[] systems) =>
        new GameEffect { garbageCollectType = GameEffect.GarbageCollectType.Manually }.Made(name, systems);

    /// <summary>Gives the effect its object, with the systems under it.</summary>
    public static T Made<T>(this T effect, string name, params ParticleSystem[] systems) where T : GameEffect
    {
        effect.particleSystems = [.. systems];
        return effect.On(new SceneObject(name).With(systems));
    }

    /// <summary>Makes the effect wait until it is played, and stay until its owner is done with it.</summary>
    public static T OnDemand<T>(this T effect) where T : GameEffect
    {
        effect.garbageCollectType = GameEffect.GarbageCollectType.Manually;
        effect.particleSystems.ForEach(system => system.PlaysOnEnable = false);
        return effect;
    }

    public static T Colored<T>(this T effect, Color color) where T : GameEffect
    {
        effect.SetParticleColor(color);
        return effect;
    }

    /// <summary>Adds parts beside the particle systems.</summary>
    public static T Carrying<T>(this T effect, params SceneItem[] parts) where T : GameEffect
    {
        effect.Object.With(parts);
        return effect;
    }
}
