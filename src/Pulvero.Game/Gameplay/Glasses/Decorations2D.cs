namespace Pulvero.Game;

/// <summary>The decorations of a glass's picture in the interface. They are drawn for the left edge.</summary>
public sealed class Decorations2D : DecorationCollection
{
    public void EnableRandomDecorations(
        Dictionary<DecorType, string> enabledDecors, UIGlass uiGlass, GameStage.DecorationPosition position)
    {
        EnableRandomDecorations(enabledDecors);
        var onRight = position == GameStage.DecorationPosition.Right;

        // The edges are its siblings. World positions would not do: a card that is about to pop in has no size.
        Object.LocalPosition = (onRight ? uiGlass.rightEdge : uiGlass.leftEdge).LocalPosition;
        if (onRight)
            Object.LocalScale = new(-1, 1, 1);
    }
}
