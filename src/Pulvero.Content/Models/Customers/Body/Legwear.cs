namespace Pulvero.Content;

/// <summary>Trousers or a skirt, with shoes. Legs are drawn only where they show, so that no knee pokes through the cloth.</summary>
internal sealed record Legwear(Mesh Mesh, bool ShowsLegs);
