using Silk.NET.OpenGL;
using Shader = Pulvero.Engine.Shader;

namespace Pulvero.Desktop;

internal static class ShaderCompiler
{
    private const string CommonUniforms = """
        uniform mat4 uModel, uView, uViewProjection;
        uniform vec3 uCameraPosition;
        uniform vec4 uTint;
        uniform float uTime;
        """;

    /// <summary>The linked program, or 0 after reporting why there is none.</summary>
    public static uint Compile(GL gl, Shader shader, ShaderVariant variant)
    {
        string[] header =
        [
            "#version 330 core",
            .. shader.Keywords.Where((_, bit) => (variant.KeywordMask >> bit & 1) != 0).Select(keyword => $"#define {keyword}"),
            variant.IsTextured ? "#define TEXTURED" : "",
            variant.IsTwoSided ? "#define TWO_SIDED" : "",
            CommonUniforms,
            .. shader.Properties.Select(Declaration),
        ];
        var inputs = GpuMesh.Attributes.Select((input, i) => $"layout(location = {i}) in vec{input.Floats} {input.Name};");

        var program = gl.CreateProgram();
        var complaints = Attach(gl, program, ShaderType.VertexShader, [.. header, .. inputs, "#line 1", shader.VertexSource])
            + Attach(gl, program, ShaderType.FragmentShader, [.. header, "out vec4 oColor;", "#line 1", shader.FragmentSource]);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, GLEnum.LinkStatus) != 0)
            return program;

        complaints += gl.GetProgramInfoLog(program);
        gl.DeleteProgram(program);
        Log.WiringFault($"The shader {shader} does not compile: {complaints}");
        return 0;
    }

    private static string Declaration(ShaderProperty property) => property.Kind switch
    {
        ShaderPropertyKind.Float => $"uniform float {property.Name};",
        ShaderPropertyKind.Vector => $"uniform vec4 {property.Name};",
        _ => $"uniform sampler2D {property.Name}; uniform vec4 {property.Name}Tiling;",
    };

    private static string Attach(GL gl, uint program, ShaderType type, string[] lines)
    {
        var stage = gl.CreateShader(type);
        gl.ShaderSource(stage, string.Join('\n', lines));
        gl.CompileShader(stage);
        gl.AttachShader(program, stage);
        var complaints = gl.GetShaderInfoLog(stage);
        gl.DeleteShader(stage);
        return complaints;
    }
}
