namespace Pulvero.Engine;

/// <summary>An element that shows something.</summary>
public abstract class Graphic(string name) : Element(name)
{
    /// <summary>Affects this graphic only, not its children.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>When off, the graphic is not drawn but its children are.</summary>
    public bool Enabled { get; set; } = true;

    protected bool Shows => Enabled && Color.A > 0;
}
