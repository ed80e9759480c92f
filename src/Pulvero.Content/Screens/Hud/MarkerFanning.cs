namespace Pulvero.Content;

/// <summary>Sets the markers of a long order in two columns, since one has no room for them.</summary>
internal sealed class MarkerFanning : Component
{
    private const int MostInOneColumn = 3;

    public required Element line;
    public required Element badge;

    protected override void OnCreate()
    {
        if (Object.Parent!.Children.Count <= MostInOneColumn)
            return;
        var shift = Object.SiblingIndex % 2 == 0 ? -22 : 30;
        line.Width += shift;
        badge.LocalPosition += Vector3.UnitX * shift;
        badge.LocalScale = new(0.86f);
    }
}
