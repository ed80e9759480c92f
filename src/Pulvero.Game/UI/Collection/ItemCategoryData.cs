namespace Pulvero.Game;

/// <summary>The angle, in Euler degrees, at which the inventory shows every item of a category.</summary>
public sealed record ItemCategoryData(Vector3 rotation);
