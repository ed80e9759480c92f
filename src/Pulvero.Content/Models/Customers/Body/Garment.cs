namespace Pulvero.Content;

/// <summary>A piece of clothing and the skin that it leaves bare. What it covers is not drawn, so no elbow pokes through.</summary>
internal sealed record Garment(Mesh Cloth, Mesh? Skin = null);
