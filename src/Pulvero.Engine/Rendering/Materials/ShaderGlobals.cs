/*
 * Keeps one table of vectors by name, which the Set overloads fill and the getters read, a float
 * travelling in X. Material.Veiled looks its name up at each reading, so it follows the latest
 * value.
 */
namespace Pulvero.Engine;

/// <summary>Values shared by every shader that declares them global. They outlast the scene.</summary>
public static class ShaderGlobals
{
    private static readonly Dictionary<string, Vector4> values = [];

    static ShaderGlobals() => Statics.Track(values.Clear);

    public static void Set(string name, float value) => values[name] = new(value, 0, 0, 0);

    public static void Set(string name, Color value) => values[name] = value.ToVector();

    public static void Set(string name, Vector4 value) => values[name] = value;

    public static float GetFloat(string name) => Get(name).X;

    public static Color GetColor(string name) => Color.From(Get(name));

    /// <summary>
    /// A name never set gives the fallback without a fault.
    /// </summary>
    public static Vector4 Get(string name, Vector4 fallback = default) => values.GetValueOrDefault(name, fallback);
}
