using System.Runtime.CompilerServices;

namespace Pulvero.Content;

/// <summary>Soft, coloured shadows of two triangles each, to put at the foot of whatever stands.</summary>
public static class Shadows
{
    /// <summary>Clear of the ground by enough for the depth buffer to tell them apart.</summary>
    internal const float Lift = 0.015f;

    private static readonly Color Plum = new(0.30f, 0.12f, 0.38f, 0.5f);
    private static readonly ConditionalWeakTable<Mesh, BakedShadow> baked = [];

    private static readonly Material Round = Showing(PixelTexture.Painted(64, 64, uv =>
        Color.White with { A = 0.8f * Num.SmoothStep(0.5f, 0.14f, Vector2.Distance(uv, new(0.5f))) }));

    private static readonly Material FadingRound = Round.Fading();

    private static readonly Mesh Patch = new(() => Ground(new(new(-0.5f), new(0.5f))));

    /// <summary>An oval for that footprint, leaning away from the light. It suits things that walk or turn.</summary>
    public static SceneObject Blob(float width, float depth, bool fades = false) =>
        new SceneObject("Shadow").With(new MeshRenderer(Patch, fades ? FadingRound : Round))
            .At(0.12f * width, 0, 0.05f * depth).Scaled(1.6f * width, 1, 1.6f * depth);

    /// <summary>The shape's own shadow on its plane y = 0, worked out once. It suits things that keep facing one way.</summary>
    public static SceneObject Cast(Mesh shape, bool fades = false)
    {
        var shadow = baked.GetValue(shape, static mesh => new(mesh));
        var material = Showing(shadow.Texture);
        return new SceneObject("Shadow").With(new MeshRenderer(shadow.Patch, fades ? material.Fading() : material));
    }

    public static SceneObject Cast(Model shape, bool fades = false) => Cast(shape.ToMesh(), fades);

    /// <summary>A level rectangle over that stretch of x and z.</summary>
    internal static MeshData Ground(Rect area)
    {
        var ground = new MeshData();
        ground.Append(Mesh.Quad.Data, Matrix4x4.CreateScale(new Vector3(area.Size, 1)) * Matrix4x4.CreateRotationX(MathF.PI / 2)
            * Matrix4x4.CreateTranslation(area.Centre.X, Lift, area.Centre.Y));
        return ground;
    }

    private static Material Showing(Texture cover)
    {
        var material = Material.Transparent(Shaders.Unlit).Set("_MainTex", cover).Set("_Color", Plum);
        material.Queue = RenderQueue.Transparent - 100;
        return material;
    }
}
