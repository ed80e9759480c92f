namespace Pulvero.Engine;

/// <summary>Finds the hit targets under a point of the screen.</summary>
public static class UiHits
{
    private static readonly List<Element> scratch = [];

    static UiHits() => Statics.Track(() => Canvases.Clear());

    /// <summary>Whether the pointer lies on anything that stops it.</summary>
    public static bool IsPointerOverInterface => TopAt(Input.PointerPosition) is not null;

    internal static List<Canvas> Canvases { get; } = [];

    public static Element? TopAt(Vector2 screenPoint)
    {
        AllAt(screenPoint, scratch);
        return scratch.Count > 0 ? scratch[0] : null;
    }

    /// <summary>Refills <paramref name="hits"/>, the foremost first.</summary>
    public static void AllAt(Vector2 screenPoint, List<Element> hits)
    {
        hits.Clear();
        if (!Rect.Unit.Contains(screenPoint / App.Host.ScreenSize))
            return;
        foreach (var canvas in Canvases)
            Gather(canvas, canvas, screenPoint, hits);
        hits.Reverse();
    }

    /// <summary>Every control that a player could see and press now, with a point of the screen at which to do it.</summary>
    public static List<(Control Control, Vector2 Point)> Pressable()
    {
        var found = new List<(Control, Vector2)>();
        Canvases.ForEach(Visit);
        return found;

        void Visit(SceneObject branch)
        {
            if (branch is Control control && control.FindPressPoint() is { } point)
                found.Add((control, point));
            foreach (var child in branch.Children)
            {
                if (child.Active)
                    Visit(child);
            }
        }
    }

    private static void Gather(Canvas canvas, SceneObject branch, Vector2 screenPoint, List<Element> hits)
    {
        if (!branch.Active || branch is Element { BlocksHits: false })
            return;

        if (branch is Element element && (element.IsHitTarget || element.ClipsChildren))
        {
            var inside = canvas.FromScreen(screenPoint, element) is { } point && element.Rect.Contains(point);
            if (!inside && element.ClipsChildren)
                return;
            if (inside && element.IsHitTarget)
                hits.Add(element);
        }

        for (var i = 0; i < branch.Children.Count; i++)
            Gather(canvas, branch.Children[i], screenPoint, hits);
    }
}
