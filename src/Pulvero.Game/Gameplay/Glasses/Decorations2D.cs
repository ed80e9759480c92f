namespace Pulvero.Game;

/// <summary>The decorations of a glass's picture in the interface.</summary>
public sealed class Decorations2D : DecorationCollection;
