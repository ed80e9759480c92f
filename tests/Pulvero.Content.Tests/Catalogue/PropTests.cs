/*
 * Checks hands, glasses, decorations and blenders against what the game asks of them. Two tests
 * compare the catalogues with the unlock path and the choices open to a new player, and two
 * measure the meshes of hands and of blender lids.
 */
using System.Text.Json.Nodes;
using Pulvero.Game;

namespace Pulvero.Content.Tests;

public class PropTests
{
    [Fact]
    public void EveryHandOnTheProgressionPathExistsAndIsStillToBeWon()
    {
        var path = JsonNode.Parse(new NevkoGameConfig().jsonLevelProgressionUnlockPath)!["Items"]!.AsArray();

        // A hand that is unlocked from the start fails as surely as an unknown name, since the
        // path would then award something already owned.
        Assert.All(path,
            item => Assert.Contains(Hands.All, hand => hand.Name == (string?)item!["itemName"] && !hand.isUnlockedFromStart));
    }

    [Fact]
    public void APlayerWithoutCoinsIsAlwaysOfferedThreeFreeGlassesAndDecorations()
    {
        Assert.True(Glasses.All.Count(glass => glass.isUnlockedFromStart) >= 3);
        // A decoration counts if it is both free and shown in the inventory, as a hidden one is no
        // choice for the player.
        Assert.True(Decorations.Set3D.AllUnlockables.Count(tag => tag.isUnlockedFromStart && tag.showInInventory) >= 3);
    }

    [Fact]
    public void EveryHandEndsAtItsOriginReachesOutOfThePictureAndKeepsToItsBudget() => Assert.All(Hands.All, hand =>
    {
        var mesh = ((MeshRenderer)hand.skinRenderer).Mesh.Data;
        var bounds = mesh.MeasureBounds();

        // A hand may end up to 0.13 above or below its origin, and must rise past 10.
        Assert.True(MathF.Abs(bounds.Min.Y) < 0.13f, $"{hand.Name} ends at {bounds.Min.Y}.");
        Assert.True(bounds.Max.Y > 10, $"{hand.Name} reaches only {bounds.Max.Y}.");
        Assert.True(mesh.TriangleCount < 5500, $"{hand.Name} has {mesh.TriangleCount} triangles.");
    });

    [Fact]
    public void EverySafeJarHasALidSeatedOnItsRimThatThePusherPassesThrough() => Assert.All(Blenders.All, blender =>
    {
        var rim = blender.topPoint.LocalPosition.Y;
        var lid = ((MeshRenderer)blender.safeJarGraphics.Object.Get<Renderer>()).Mesh.Data;
        var pusher = ((MeshRenderer)blender.blendTool!.normalGraphics.Get<Renderer>()).Mesh.Data;
        // The pusher's widest reach from its axis, taken over the part below height 1.
        var foot = pusher.Vertices.Where(v => v.Position.Y < 1).Max(v => Across(v.Position));
        var bounds = lid.MeasureBounds();

        // The lid must start below the rim and end less than 0.5 above it. No offset is added, so
        // its mesh must be modelled in the same space as topPoint.
        Assert.True(bounds.Min.Y < rim && bounds.Max.Y < rim + 0.5f, $"{blender.Name}'s lid spans {bounds.Min.Y} to {bounds.Max.Y}.");
        // The lid's innermost vertex sets the size of its opening: a foot reaching 0.5 needs more
        // than 0.6.
        Assert.True(lid.Vertices.Min(v => Across(v.Position)) > foot + 0.1f, $"{blender.Name}'s lid is too narrow for its pusher.");
    });

    private static float Across(Vector3 point) => new Vector2(point.X, point.Z).Length();
}
