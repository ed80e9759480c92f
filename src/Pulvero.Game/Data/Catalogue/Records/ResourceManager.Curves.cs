/*
 * Holds five curves, none with a default, so whoever creates the object must supply them all.
 */
namespace Pulvero.Game;

public sealed partial class ResourceManager
{
    public sealed class Curves
    {
        public required Curve blending;
        public required Curve blending2;
        public required Curve blending3;
        public required Curve blending4;
        public required Curve juiceSplatterY;
    }
}
