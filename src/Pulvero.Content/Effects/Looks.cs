/*
 * Holds the looks, curves, gradients and material that the effect classes share, so an edit here
 * changes every effect that uses the entry. A curve runs from birth at 0 to death at 1 and gives a
 * factor of the full value. With Pop, a particle of size 0.4 is 0.12 at birth, 0.4 at 12% of its
 * life and 0 at the end.
 */
namespace Pulvero.Content;

/// <summary>The looks and life curves that effects share.</summary>
public static class Looks
{
    public static readonly ParticleLook Droplets = new MeshLook(ParticleArt.Drop) { Stretch = 0.016f };
    public static readonly ParticleLook Beads = new MeshLook(ParticleArt.Drop);
    public static readonly ParticleLook Chunks = new MeshLook(ParticleArt.Chunk);
    public static readonly ParticleLook Clouds = new MeshLook(ParticleArt.Cloud);
    public static readonly ParticleLook Hearts = new MeshLook(ParticleArt.Heart) { StaysUpright = true };
    public static readonly ParticleLook Sparkles = new BillboardLook(ParticleArt.Sparkle);
    public static readonly ParticleLook Stars = new BillboardLook(ParticleArt.Star);
    public static readonly ParticleLook Glows = new BillboardLook(ParticleArt.Glow);
    public static readonly ParticleLook Bubbles = new BillboardLook(ParticleArt.Bubble);
    public static readonly ParticleLook Sparks = new BillboardLook(ParticleArt.Streak) { Stretch = 0.07f };

    /// <summary>Springs up, holds, and shrinks away.</summary>
    public static readonly Curve Pop = Curve.Through((0, 0.3f), (0.12f, 1), (0.7f, 0.9f), (1, 0));

    public static readonly Curve Twinkle = Curve.Through((0, 0), (0.35f, 1), (1, 0));
    /// <summary>
    /// Ends at full size, so the particle is cut off rather than shrinking. PartyEffects.Flash adds
    /// Fade on alpha to hide that.
    /// </summary>
    public static readonly Curve Swell = Curve.Through((0, 0.2f), (0.3f, 0.7f), (1, 1));
    public static readonly Curve Fade = Curve.Through((0, 1), (0.4f, 0.8f), (1, 0));

    /// <summary>
    /// Stepped, so a particle gets one of the seven colours and not a blend of two neighbours.
    /// </summary>
    public static readonly Gradient Party =
        new(Palette.Coral, Palette.Sun, Palette.Teal, Palette.Pink, Palette.Sky, Palette.Lime, Palette.Cream)
        {
            IsStepped = true,
        };

    public static readonly Gradient Golden = new(Palette.Sun, Palette.Lemon, Palette.White);

    /// <summary>For pictures that must show over the glass they stand in front of.</summary>
    public static readonly Material Picture = new(Shaders.Unlit)
    {
        Name = "Particles",
        Queue = RenderQueue.Transparent + 20,
        Blend = BlendMode.Alpha,
        WritesDepth = false,
        Cull = CullMode.None,
    };
}
