/*
 * Poses two kinds of still: a blender cutting an ingredient under a hand, and a hand holding a
 * decoration over a full glass. Blending starts from the height of the blade and works out where
 * food, fingers and tool must stand for the wanted cut, then tells the materials how much to cut
 * away. What has to run, such as the motor and the effects, is set off in Start, once everything
 * is in the scene.
 */
using Pulvero.Game;

namespace Pulvero.Workbench;

/// <summary>A hand, an ingredient, a blender and a glass together, as the player sees them.</summary>
internal sealed class BlendingSheet : Sheet
{
    protected override int Columns => 4;

    protected override (int Width, int Height) Cell => (500, 890);

    protected override IEnumerable<Exhibit> Exhibits() =>
    [
        Blending("Fingers", Blenders.Beach, Hands.Barkeeper, Glasses.Highball, Ingredients.Carrot, 0.15f),
        Blending("Nearly done", Blenders.Tiki, Hands.Pirate, Glasses.Hurricane, Ingredients.Orange, 0.55f),
        Blending("Pusher", Blenders.Kitty, Hands.Pearls, Glasses.Martini, Ingredients.Strawberry, 0.2f, safe: true),
        Blending("Too far", Blenders.Racer, Hands.Sailor, Glasses.Mason, Ingredients.Strawberry, 1.45f),
        Placing(Hands.Barkeeper, Glasses.Highball, Decorations.LemonSlice),
        Placing(Hands.Festival, Glasses.Hurricane, Decorations.Parasol),
        Placing(Hands.Tiger, Glasses.Fishbowl, Decorations.Cherries),
        Placing(Hands.Zombie, Glasses.Chalice, Decorations.EyeballPick),
    ];

    private static ModelExhibit Placing(HandSkin handSkin, JuiceGlass glassSkin, Decoration decoration)
    {
        var glass = GlassSheet.Poured(glassSkin, 1);
        // The set of 3D skins must hold one with the decoration's name.
        var held = (DecorationSkin)Decorations.Set3D.FindUnlockableByName(decoration.Name)!.Copy();
        held.Object.At(held.handLocalPosition).LocalEuler = held.handLocalRotation;
        held.Object.Active = true;
        return new(decoration.Name, glass.Object.With(handSkin.Copy().Object.At(y: 3.6f).Turned(y: 35).With(held)))
        {
            Frame = new(new(-2, -0.5f, 0), new(2, 7, 0)),
            Start = glass.SetupTopRenderer,
        };
    }

    /// <summary>
    /// The cut is the share of the food, counted from its bottom, that has passed the blade. From 1
    /// upwards the food is hidden and the blade may reach the hand.
    /// </summary>
    private static ModelExhibit Blending(
        string label, BlenderSkin blenderSkin, HandSkin handSkin, JuiceGlass glassSkin, Ingredient ingredient, float cut,
        bool safe = false)
    {
        var (blender, hand, food) = (blenderSkin.Copy(), handSkin.Copy(), ingredient.Definition.skin!.Copy());
        var (glass, tool) = (GlassSheet.Poured(glassSkin, 0.55f), blender.blendTool!.Copy());
        var (blade, juice) = (blender.bladePoint.Position.Y, ingredient.Definition.color);
        // Heights are read before the copies are placed, so they count from each model's own
        // origin. Unclamped, because the cut may pass 1: food from -1 to 1 with a cut of 1.45
        // gives 1.9, which puts the origin 1.9 below the blade and the food's top 0.9 below it.
        var origin = blade - Num.LerpUnclamped(food.bottomPoint.Position.Y, food.topPoint.Position.Y, cut);
        var fingertips = origin + food.topPoint.Position.Y + ingredient.Definition.handOffsetRange.max;
        food.rendMaterial.Set("_CutAmount", cut);
        // The share of the hand below the blade: fingertips 0.5 under it on a hand 5 high give
        // 0.1. It is negative while the fingertips are still above.
        hand.skinRenderer.Material.Set("_CutAmount", (blade - fingertips) / hand.topPoint.Position.Y)
            .Set("_InsideColor", hand.bloodColor);
        // The bone gets the same amount as the skin, so both end at the blade.
        hand.boneRenderer!.Material.Set("_CutAmount", (blade - fingertips) / hand.topPoint.Position.Y);
        (hand.boneRenderer.Enabled, tool.Object.Active, food.Object.Active) = (true, safe, cut < 1);
        (blender.safeJarGraphics.Object.Active, blender.normalJarGraphics.Object.Active) = (safe, !safe);
        // Both effects must be in place before Start, which plays them and moves the stream's
        // floor.
        blender.vegetableEffects = JuiceEffects.Blending().Spawn(blender.bladePoint);
        blender.streamEffect = JuiceEffects.Stream().Spawn(blender.streamPoint);

        // With the tool, the tool takes the place of the fingertips and the hand moves up to its
        // handle.
        var stage = new SceneObject().With(
            Shapes.RoundedBox(12, 0.5f, 5).Paint(Palette.Wood).ToObject(Materials.Lit).At(y: -0.25f),
            blender, glass.Object.At(blender.glassPoint.Position), food.Object.At(y: origin), tool.Object.At(y: fingertips),
            hand.Object.At(y: fingertips + (safe ? tool.handlePoint.LocalPosition.Y : 0)));
        return new(label, stage)
        {
            CameraPosition = new(0.75f, 8.3f, -22.5f),
            Pitch = 11,
            Seconds = 0.8f,
            Start = () =>
            {
                hand.SetPose(safe ? 1 : 0);
                blender.TurnOn();
                blender.PlayBlendableEffects(juice);
                blender.PlayStreamEffect(juice);
                // The stream's floor goes to the surface of the juice, found by how full the glass
                // is.
                blender.streamEffect.floor.Position =
                    Num.Lerp(glass.bottomPoint.Position, glass.topPoint.Position, glass.fillAmount);
                blender.bladeSwirlRenderer.Material.Set("_Color", blender.swirlOnColor);
                // The juice splatter gives way to the blood one when the food is used up, as in
                // "Too far" with 1.45.
                var splatter = cut < 1
                    ? blender.normalJarGraphics.juiceSplatterRenderers[0]
                    : blender.normalJarGraphics.bloodSplatterRenderer!;
                splatter.Material.Set("_Color", juice with { A = 0.8f });
                if (cut < 1)
                    splatter.Material.SetTiling("_MainTex", new(1, 0.5f), new(0, 0.5f));
                splatter.Enabled = true;
            },
        };
    }
}
