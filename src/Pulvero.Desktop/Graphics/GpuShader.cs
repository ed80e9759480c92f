using Silk.NET.OpenGL;
using Shader = Pulvero.Engine.Shader;

namespace Pulvero.Desktop;

/// <summary>A shader's programs, one for each set of keywords in use.</summary>
internal sealed class GpuShader(GL gl) : IDisposable
{
    private readonly Dictionary<int, GpuProgram> programs = [];

    public GpuProgram Variant(Shader shader, int keywordMask) =>
        programs.TryGetValue(keywordMask, out var program) ? program : programs[keywordMask] = new(gl, shader, keywordMask);

    public void Dispose()
    {
        foreach (var program in programs.Values)
            gl.DeleteProgram(program.Handle);
    }
}
