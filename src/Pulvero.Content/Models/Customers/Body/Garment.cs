namespace Pulvero.Content;

/// <summary>A piece of clothing and the skin that it leaves bare. Covered skin is not drawn, lest it poke through.</summary>
internal sealed record Garment(Mesh Cloth, Mesh? Skin = null);
