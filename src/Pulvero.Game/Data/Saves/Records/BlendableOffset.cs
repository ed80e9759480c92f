namespace Pulvero.Game;

/// <summary>The difficulty of one ingredient, by the name of its <see cref="Vegetable"/>.</summary>
public record struct BlendableOffset(string name, int offsetPerc);
