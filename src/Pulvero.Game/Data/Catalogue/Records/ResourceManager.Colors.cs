/*
 * Holds two colours with defaults in code, a pure red and a yellow.
 */
namespace Pulvero.Game;

public sealed partial class ResourceManager
{
    public sealed class Colors
    {
        public Color blood = new(1, 0, 0);
        public Color handBloodyInside = new(1, 0.92156863f, 0.015686275f);
    }
}
