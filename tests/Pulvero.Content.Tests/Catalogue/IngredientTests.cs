/*
 * Checks the ingredient catalogue against the default lucky wheel path and against limits on its
 * meshes. A failure means that the catalogue and the configuration, or a model and its limits,
 * have drifted apart.
 */
using System.Text.Json.Nodes;
using Pulvero.Game;

namespace Pulvero.Content.Tests;

public class IngredientTests
{
    [Fact]
    public void ExactlyTheIngredientsOnTheWheelPathStartUnowned()
    {
        var prizes = JsonNode.Parse(new NevkoGameConfig().jsonLuckyWheelUnlockPath)!["mainUnlockables"]!.AsArray()
            .SelectMany(spin => spin!["items"]!.AsArray())
            .Where(item => (string?)item!["typeName"] == "Blendable").Select(item => (string?)item!["itemName"]);

        var unowned = Ingredients.Definitions().Where(item => !item.alwaysUnlocked && !item.skin.isUnlockedFromStart);

        // Sorting makes the order irrelevant, but a name missing or repeated on one side still
        // fails.
        Assert.Equal(prizes.Order(), unowned.Select(item => item.GetNameOfUnlockable()).Order());
    }

    [Fact]
    public void EveryLookReachesItsBottomPointFitsTheHandAndKeepsToItsBudget()
    {
        // An ingredient may lack one of its looks, and OfType drops those nulls.
        var skins = Ingredients.Definitions().SelectMany(item => new[] { item.skin, item.rottenSkin }).OfType<BlendableSkin>();
        Assert.All(skins, skin =>
        {
            var mesh = ((MeshRenderer)skin.renderer).Mesh.Data;
            var bounds = mesh.MeasureBounds();

            // The bottom point must match the mesh's lowest vertex to within 0.001, so moving one
            // means moving the other.
            Assert.Equal(skin.bottomPoint.LocalPosition.Y, bounds.Min.Y, 0.001);
            Assert.True(bounds.Max.Y < 0.85f, $"{skin.Name} stands {bounds.Max.Y} into the hand.");
            Assert.True(mesh.TriangleCount <= 2000, $"{skin.Name} has {mesh.TriangleCount} triangles.");
        });
    }
}
