/*
 * Compiles a variant's program when first asked for and keeps it until Dispose, even one whose
 * handle is 0, so that a broken shader is not compiled again for each draw.
 */
using Silk.NET.OpenGL;
using Shader = Pulvero.Engine.Shader;

namespace Pulvero.Desktop;

/// <summary>A shader's programs, one for each variant in use.</summary>
internal sealed class GpuShader(GL gl) : IDisposable
{
    private readonly Dictionary<ShaderVariant, GpuProgram> programs = [];

    public GpuProgram Program(Shader shader, ShaderVariant variant) =>
        programs.TryGetValue(variant, out var program) ? program : programs[variant] = new(gl, shader, variant);

    public void Dispose()
    {
        foreach (var program in programs.Values)
            gl.DeleteProgram(program.Handle);
    }
}
