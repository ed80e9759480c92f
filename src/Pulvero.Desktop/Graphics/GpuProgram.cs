/*
 * Compiles one variant of a shader, looks up its uniforms once, and remembers values already sent,
 * which the driver keeps per program. Uniforms go to the program in use, so Painter.Use calls
 * UseProgram before either public Set, the first for the camera and the second for the item.
 */
using Silk.NET.OpenGL;
using Shader = Pulvero.Engine.Shader;

namespace Pulvero.Desktop;

/// <summary>A linked program. While in use it can be given uniforms, of which it sends only those that changed.</summary>
internal sealed unsafe class GpuProgram
{
    /// <summary>
    /// NaN equals nothing, itself included, so the first comparison finds a difference and the
    /// first value is sent, even a zero.
    /// </summary>
    private static readonly Vector4 Unset = new(float.NaN);

    private readonly GL gl;
    private readonly int model, view, viewProjection, cameraPosition, time, tint;
    private readonly (int Location, Vector4 Value)[] properties = [];
    private Viewpoint? lastViewpoint;
    private Vector4 lastTint = Unset;

    public GpuProgram(GL gl, Shader shader, ShaderVariant variant)
    {
        this.gl = gl;
        Handle = ShaderCompiler.Compile(gl, shader, variant);
        if (Handle == 0)
            return;

        (model, view, viewProjection) = (Locate("uModel"), Locate("uView"), Locate("uViewProjection"));
        (cameraPosition, time, tint) = (Locate("uCameraPosition"), Locate("uTime"), Locate("uTint"));
        gl.UseProgram(Handle);
        var unit = 0;
        // Entries keep the order of the shader's properties, so a slot means the same in both.
        // Units count textures only: for a float and two textures they are 0 and 1, as
        // Painter.BindTextures counts them. A texture's entry holds its tiling.
        properties = [.. shader.Properties.Select(property =>
        {
            if (property.Kind != ShaderPropertyKind.Texture)
                return (Locate(property.Name), Unset);
            gl.Uniform1(Locate(property.Name), unit++);
            return (Locate(property.Name + "Tiling"), Unset);
        })];
    }

    /// <summary>0 when the shader is broken.</summary>
    public uint Handle { get; }

    public void Set(in Viewpoint viewpoint)
    {
        if (lastViewpoint == viewpoint)
            return;
        lastViewpoint = viewpoint;
        Set(view, viewpoint.View);
        Set(viewProjection, viewpoint.ViewProjection);
        gl.Uniform3(cameraPosition, viewpoint.Position);
        gl.Uniform1(time, viewpoint.Time);
    }

    public void Set(in DrawItem item, bool inOverlay)
    {
        Set(model, item.Transform);
        if (lastTint != item.Tint.ToVector())
            gl.Uniform4(tint, lastTint = item.Tint.ToVector());

        var values = item.Material.Values;
        for (var slot = 0; slot < properties.Length; slot++)
        {
            ref var uniform = ref properties[slot];
            // The driver gives -1 for a uniform that the linked program does not use.
            if (uniform.Location < 0)
                continue;
            var property = item.Material.Shader.Properties[slot];
            // A global is read from ShaderGlobals, unless the item is in an overlay that the
            // property spares; then the material's own value counts.
            var isGlobal = property.IsGlobal && !(inOverlay && property.SparesOverlay);
            var value = isGlobal ? ShaderGlobals.Get(property.Name, property.Default) : values[slot];
            if (uniform.Value == value)
                continue;
            uniform.Value = value;
            if (property.Kind == ShaderPropertyKind.Float)
                gl.Uniform1(uniform.Location, value.X);
            else
                gl.Uniform4(uniform.Location, value);
        }
    }

    private int Locate(string name) => gl.GetUniformLocation(Handle, name);

    /// <summary>
    /// Sent untransposed: rows laid out for row vectors are what GLSL reads as columns for column
    /// vectors.
    /// </summary>
    private void Set(int location, Matrix4x4 matrix) => gl.UniformMatrix4(location, 1, false, (float*)&matrix);
}
