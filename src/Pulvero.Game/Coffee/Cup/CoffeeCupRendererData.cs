namespace Pulvero.Game;

/// <summary>What a cup has beyond a glass.</summary>
public sealed class CoffeeCupRendererData : Component
{
    /// <summary>The coffee while it is poured.</summary>
    public required Renderer cupFillRenderer;

    /// <summary>The body, which turns see-through meanwhile.</summary>
    public required Renderer cupRenderer;

    public required Renderer perfectZoneRenderer;

    /// <summary>The milk brush keeps inside it.</summary>
    public required Collider coffeeSurfaceStencilCollider;
}
