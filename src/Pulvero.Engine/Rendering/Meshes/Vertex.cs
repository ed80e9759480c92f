using System.Runtime.InteropServices;

namespace Pulvero.Engine;

/// <summary>The one vertex layout. <paramref name="Extra"/> is the shader's to interpret; lit ones read gloss and glow.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, Vector2 Extra = default);
