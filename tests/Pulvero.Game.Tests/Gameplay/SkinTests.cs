/*
 * Runs the visible parts of the game without a screen: blender, jar, glass, glass picture,
 * ingredient and blending tool. The constructor fills the shared catalogue, player and world that
 * these parts read, and StandBlender then puts a working blender into the scene. Tests act on the
 * skins, let the host pass time, and read the result from materials, renderers and scene objects.
 * Since the catalogue and world are shared state, they must be set before anything is spawned.
 */
using Pulvero.Content;

namespace Pulvero.Game.Tests;

public class SkinTests : DataTest
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    public SkinTests()
    {
        Catalogue.effects = EffectCatalogue.Create();
        Catalogue.curves = Bare.Of<ResourceManager.Curves>(curves => curves.juiceSplatterY = Vorlix.Math.Curves.linear);
        The.player = Bare.Of<Player>();
        The.world = Bare.Of<World>(world =>
            (world.level, world.overrideMaterials, world.blenderGlassTemplate) = (new(), new(), Glasses.Highball));
    }

    [Fact]
    public void TheBladeSpinsUpAndRunsDownWithTheMotorsSound()
    {
        var blender = StandBlender();
        // With the frame rate fixed at 50, five steps make 0.1 s, the moment for which the speed
        // of 500 and the volume of 0.025 are expected.
        Host.FramesPerSecond = 50;

        blender.TurnOn();
        Host.Step(5);
        Assert.Equal(500, blender.skin.bladeSpinSpeed, 0.1);
        Assert.Equal(0.025, blender.motorAudioSource.Volume, 1e-4);

        blender.TurnOff();
        Host.Run(1);
        Assert.Equal(0, blender.skin.bladeSpinSpeed);
        Assert.Equal(0, blender.skin.bladeSwirlRenderer.Material.GetColor("_Color").A);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void WithoutGoreTheJarAndTheIconAreTheSafeOnes(int goreMode, bool safe)
    {
        // Set before the blender is stood up, because the jar graphics are compared straight after
        // that with no further step.
        Var.settingsSaveData.goreMode = goreMode;
        var skin = StandBlender().skin;

        Assert.Equal((safe, !safe), (skin.safeJarGraphics.Object.Active, skin.normalJarGraphics.Object.Active));
        Assert.Equal(safe, skin.GetIconSprite() == skin.safeIcon);
    }

    [Fact]
    public void SplattersUseEachShellOnceAndGiveItBack()
    {
        var skin = StandBlender().skin;
        var shells = skin.currentBlenderJar!.juiceSplatterRenderers;

        // The loop asks for one splatter more than there are shells, so the last request finds
        // them all in use and must neither fail nor switch one off.
        for (var i = 0; i <= shells.Length; i++)
            skin.SpawnJuiceSplatter(Red);
        Assert.All(shells, shell => Assert.True(shell.Enabled));

        Host.Run(3.5f);
        Assert.All(shells, shell => Assert.False(shell.Enabled));
    }

    [Fact]
    public void LayersEndWhereTheDrinkStoodAndSurviveAChangeOfGlass()
    {
        var skin = StandBlender().skin;
        var glass = skin.glass;
        // The glass has two layers, so index -1 and colour 2 lie outside it and must be harmless.
        // The fill of 0.3 comes after 0.5 and is ignored because of onlyIfLess. Closing layer 0
        // then records the level at which the liquid stands, which is why _ColorFill0 is expected
        // at 0.5.
        glass.Setup([Red, Red], null);
        glass.SetColorFill(-1, Red);
        glass.SetLiquidFill(0.5f, onlyIfLess: true);
        glass.SetLiquidFill(0.3f, onlyIfLess: true);
        glass.SetColorFill(0, Green);
        glass.SetColorByID(1, Green);
        glass.SetColorByID(2, Blue);
        glass.EnableRottenEffect();
        // The stream lands on the surface of the liquid: at a fill of 0.5 that is midway between
        // the bottom and top points.
        Assert.Equal((glass.bottomPoint.Position + glass.topPoint.Position) / 2, skin.streamEffect!.floor.Position);

        var other = Glasses.Martini.Spawn();
        other.CopyFrom(glass);

        var liquid = other.liquidRenderer.Material;
        Assert.Equal(
            (0.5f, 0.5f, Green), (liquid.GetFloat("_FillAmount"), liquid.GetFloat("_ColorFill0"), liquid.GetColor("_Color1")));
        // Fill and colours come over from the old glass, but the top must be the new glass's own,
        // as the two differ in shape.
        Assert.Equal(other.topPoint.LocalPosition.Y, liquid.GetFloat("_Top"));
        Assert.True(other.hasRottenVegetable);
        Assert.Same(other.Object, other.glassEffectInstance!.Object.Parent);
        // The template's shared material still reads 0, which proves that the liquid is drawn with
        // a material of the spawned glass alone.
        Assert.Equal(0, Glasses.Martini.liquidRenderer.SharedMaterial.GetFloat("_FillAmount"));
    }

    [Fact]
    public void AGlassRefusesASecondEffectUntilTheFirstIsCleared()
    {
        var glass = Glasses.Highball.Spawn();
        glass.EnableGlassEffect(Catalogue.effects.cocktailEffects[0]);

        glass.EnableRottenEffect();
        Assert.False(glass.hasRottenVegetable);

        // Stopping with setNull frees the place for an effect, so the same call that was refused
        // above now succeeds.
        glass.StopGlassEffect(setNull: true, speed: 7);
        glass.EnableRottenEffect();
        Assert.True(glass.hasRottenVegetable);
    }

    [Fact]
    public void ThePictureStacksItsLayersUnderTheFrontAndMirrorsADecorationOnTheRight()
    {
        var picture = Glasses.Highball.UIElement.Spawn();

        picture.Setup([Red, Green, Blue]);
        picture.decorations.EnableRandomDecorations(
            new() { [DecorationCollection.DecorType.Slice] = "KiwiSlice" }, picture, GameStage.DecorationPosition.Right);

        // The last child is the glass front and the three before it are the layers. Each is filled
        // from the bottom up to its own top: Blue, the uppermost of three, fills the whole, Green
        // 2/3 and Red 1/3. As Red comes last, it covers the lower part of the others.
        var layers = picture.Object.Children.SkipLast(1).TakeLast(3).Cast<Image>();
        Assert.Equal([(Blue, 1), (Green, 2 / 3f), (Red, 1 / 3f)], layers.Select(layer => (layer.Color, layer.FillAmount)));
        Assert.Same(picture.glassFrontImage, picture.Object.Children[^1]);
        Assert.Equal("KiwiSlice", Assert.Single(picture.decorations.sliceDecors, decor => decor.IsActiveInScene).Name);
        // A scale of -1 in X mirrors the decoration for the right edge.
        Assert.Equal(
            (picture.rightEdge.Position, -1), (picture.decorations.Object.Position, picture.decorations.Object.LocalScale.X));
    }

    /// <summary>
    /// The ingredient reaches from 0 down to -2 and the band is 0.2 high, so its centre must stay
    /// between -0.1 and -1.9. An authored -0.05 is therefore moved to -0.1 and -9 to -1.9, while
    /// -0.5 is kept.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, -0.5f)]
    [InlineData(-0.05f, -0.1f)]
    [InlineData(-9, -1.9f)]
    public void ThePerfectBandIsKeptWithinTheIngredient(float authored, float expected)
    {
        var skin = Ingredients.Carrot.Definition.skin.Spawn(new(0, 5, 0), Quaternion.Identity);
        skin.topPoint.At(y: 0);
        skin.bottomPoint.At(y: -2);
        skin.rendMaterial.Set("_PerfectPoint", authored).Set("_PerfectAreaHeight", 0.2f);

        skin.Setup(new() { sourceBlendable = Ingredients.Carrot.Definition });

        // The result is a world height: the skin stands at y = 5, so -0.5 is read as 4.5.
        Assert.Equal(5 + expected, skin.GetPerfectPointValue(), 1e-4);
    }

    [Fact]
    public void ABrokenToolLeavesItsPiecesInTheBlender()
    {
        var blender = StandBlender();
        var tool = blender.skin.blendTool!.Spawn();
        tool.Object.Active = true;

        tool.Break();
        Host.Step(5);

        // The pieces must end up below the blender's object, not just play, so that they belong to
        // it once the tool is broken.
        Assert.Equal((false, true), (tool.normalGraphics.Active, tool.brokenGraphics.Active));
        Assert.All(tool.brokenChunkParticleSystems,
            pieces => Assert.True(pieces.IsPlaying && pieces.Object.IsWithin(blender.Object)));
    }

    /// <summary>
    /// Builds a blender with its two audio sources. The skin list, table and hand are provided
    /// first, and the step of zero length then lets the blender get its skin without any time
    /// passing, so timed tests begin at zero.
    /// </summary>
    private static Blender StandBlender()
    {
        Catalogue.blenderSkins = [Blenders.Beach];
        The.world.table = Bare.Of<TableSkin>(table => table.tableContent = new());
        var root = Scene.Add(new SceneObject("Blender"));
        Scene.Add(new SceneObject("Hand")).Add(new PlayerHand());
        var blender = root.Add(
            new Blender { motorAudioSource = root.Add(new AudioSource()), blendingAudioSource = root.Add(new AudioSource()) });
        App.Step(0);
        return blender;
    }
}
