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

    /// <summary>
    /// Called after painting a plain rectangle: if it is opaque and fills the screen, nothing painted before it, nor the
    /// world, need be drawn. Its quad begins a draw call of its own, so that what came before it can be left out.
    /// </summary>
    internal void Covers(Element element, Color color)
    {
        if (state.Tint.A * color.A < 1 || state.Clip != Rect.Unit || !FillsScreen(element))
            return;

        var overlay = list.Overlay;
        var last = overlay[^1];
        var quad = last.Indices.End.Value - 6;
        if (quad > last.Indices.Start.Value)
        {
            overlay[^1] = last with { Indices = last.Indices.Start..quad };
            overlay.Add(last with { Indices = quad..last.Indices.End.Value });
            settled = overlay.Count;
        }

        list.Cover();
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

    // Whether each corner of the screen lies within the element, however it is turned.
    private bool FillsScreen(Element element)
    {
        var (min, max) = element.Rect;
        ReadOnlySpan<Vector2> corners =
        [
            Viewport(element, min), Viewport(element, new(max.X, min.Y)),
            Viewport(element, max), Viewport(element, new(min.X, max.Y)),
        ];
        var (clockwise, anticlockwise) = (0, 0);
        foreach (var point in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
        {
            for (var i = 0; i < corners.Length; i++)
            {
                var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
                var turn = (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
                (clockwise, anticlockwise) = (clockwise + (turn < 0 ? 1 : 0), anticlockwise + (turn > 0 ? 1 : 0));
            }
        }

        return clockwise == 0 || anticlockwise == 0;
    }

    private Vector2 Viewport(Element element, Vector2 point) =>
        canvas.ToScreen(element.ToWorld(new(point, 0))) / App.Host.ScreenSize;

    private Rect ViewportRectOf(Element element)
    {
        var (a, b) = (Viewport(element, element.Rect.Min), Viewport(element, element.Rect.Max));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    internal readonly record struct State(Color Tint, Rect Clip);
}
