namespace Pulvero.Engine;

/// <summary>
/// A GLSL 3.30 program. The device puts a header before each stage, which declares the properties, a <c>#define</c> for each
/// keyword that is on, <c>TEXTURED</c> when the first texture is set, <c>TWO_SIDED</c> when backs are drawn,
/// the uniforms <c>uModel</c>, <c>uView</c>, <c>uViewProjection</c>, <c>uCameraPosition</c>, <c>uTime</c> and <c>uTint</c>,
/// the inputs <c>aPosition</c>, <c>aNormal</c>, <c>aColor</c>, <c>aUv</c> and <c>aExtra</c>, and the output <c>oColor</c>.
/// Texels and the output have premultiplied alpha.
/// </summary>
public sealed class Shader : Asset
{
    public required string VertexSource { get; init; }

    public required string FragmentSource { get; init; }

    public IReadOnlyList<ShaderProperty> Properties { get; init; } = [];

    public IReadOnlyList<string> Keywords { get; init; } = [];

    /// <summary>Set it when vertices may end up outside their mesh's bounds, so that the mesh is never culled.</summary>
    public bool MovesVertices { get; init; }

    /// <summary>The property's position, or -1.</summary>
    public int IndexOf(string property)
    {
        for (var i = 0; i < Properties.Count; i++)
        {
            if (Properties[i].Name == property)
                return i;
        }

        return -1;
    }
}
