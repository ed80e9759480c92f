namespace Pulvero.Content;

/// <summary>Pieces of shader source.</summary>
public static class Glsl
{
    /// <summary>The local <c>normal</c> in world space, true under uneven and mirroring scales, but of any length.</summary>
    public const string WorldNormal = """
        mat3(cross(uModel[1].xyz, uModel[2].xyz), cross(uModel[2].xyz, uModel[0].xyz), cross(uModel[0].xyz, uModel[1].xyz))
            * normal * (dot(uModel[0].xyz, cross(uModel[1].xyz, uModel[2].xyz)) < 0. ? -1. : 1.)
        """;

    public const string Noise = """
        float hash(vec2 p) {
            vec3 q = fract(p.xyx * .1031);
            q += dot(q, q.yzx + 33.33);
            return fract((q.x + q.y) * q.z);
        }
        float noise(vec2 p) {
            vec2 cell = floor(p), f = smoothstep(0., 1., fract(p));
            return mix(mix(hash(cell), hash(cell + vec2(1, 0)), f.x), mix(hash(cell + vec2(0, 1)), hash(cell + 1.), f.x), f.y);
        }
        """;
}
