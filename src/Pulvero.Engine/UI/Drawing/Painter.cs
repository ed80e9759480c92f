namespace Pulvero.Engine;

/// <summary>
/// Gathers a canvas's quads into one mesh, with a draw call for each run that shares a texture, material and clip.
/// </summary>
public sealed class Painter
{
    private const float LongestOverhang = 60;

    private readonly Canvas canvas;
    private Mesh mesh = null!;
    private DrawList list = null!;
    private State state;
    private Matrix4x4 transform;
    private Material material = UiMaterials.Picture;
    private Texture? texture;

    // The overlay's items up to here have had their group's fade and clip.
    private int settled;

    internal Painter(Canvas canvas) => this.canvas = canvas;

    /// <summary>Sets what the following quads are drawn with; without a texture they are plain.</summary>
    public void Use(Material newMaterial, Texture? newTexture) => (material, texture) = (newMaterial, newTexture);

    /// <summary>Adds a quad in the space of the element being painted.</summary>
    public void Quad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        Settle();
        var data = mesh.Data;
        var start = data.Indices.Count;
        data.AddQuad(Add(a), Add(b), Add(c), Add(d));

        var overlay = list.Overlay;
        if (overlay.Count == 0 || !Continues(overlay[^1]))
            overlay.Add(new(mesh, material, Matrix4x4.Identity) { Indices = start.., Texture = texture, Clip = state.Clip });
        overlay[^1] = overlay[^1] with { Indices = overlay[^1].Indices.Start..data.Indices.Count };
        settled = overlay.Count;
    }

    internal void Begin(DrawList target)
    {
        (list, settled, state) = (target, target.Overlay.Count, new(Color.White, Rect.Unit));
        (list.Painter, list.InOverlay) = (this, true);
        mesh = list.BorrowMesh();
    }

    internal void End() => (list.Painter, list.InOverlay) = (null, false);

    /// <summary>Returns what to give <see cref="Leave"/> once the element and its children are drawn.</summary>
    internal State Enter(Element element)
    {
        Settle();
        var outer = state;
        var light = element.Brightness;
        transform = element.LocalToWorld;
        state = new(
            outer.Tint * new Color(light, light, light, MathF.Min(element.Alpha, 1)),
            element.ClipsChildren ? outer.Clip.Intersect(ViewportRectOf(element)) : outer.Clip);
        return outer;
    }

    internal void Leave(State outer)
    {
        Settle();
        state = outer;
    }

    /// <summary>Judged by a circle round the element, so that neither its turn nor its shadow can reach further.</summary>
    internal bool IsClippedAway(Element element)
    {
        if (state.Clip == Rect.Unit)
            return false;
        var (rect, screen) = (element.Rect, App.Host.ScreenSize);
        var centre = canvas.ToScreen(element.ToWorld(new(rect.Centre, 0)));
        var corner = canvas.ToScreen(element.ToWorld(new(rect.Max + new Vector2(LongestOverhang), 0)));
        var nearest = Vector2.Max(state.Clip.Min * screen, Vector2.Min(centre, state.Clip.Max * screen));
        return Vector2.Distance(centre, nearest) > Vector2.Distance(centre, corner);
    }

    private bool Continues(in DrawItem item) =>
        item.Mesh == mesh && item.Material == material && item.Texture == texture && item.Clip == state.Clip;

    private int Add(in Vertex vertex) => mesh.Data.Add(vertex with
    {
        Position = Vector3.Transform(vertex.Position, transform),
        Color = vertex.Color * state.Tint,
    });

    // Models and particles submit themselves, knowing nothing of the groups that they stand in.
    private void Settle()
    {
        for (var overlay = list.Overlay; settled < overlay.Count; settled++)
            overlay[settled] = overlay[settled] with { Tint = overlay[settled].Tint * state.Tint, Clip = state.Clip };
    }

    private Rect ViewportRectOf(Element element)
    {
        var a = canvas.ToScreen(element.ToWorld(new(element.Rect.Min, 0))) / App.Host.ScreenSize;
        var b = canvas.ToScreen(element.ToWorld(new(element.Rect.Max, 0))) / App.Host.ScreenSize;
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    internal readonly record struct State(Color Tint, Rect Clip);
}
