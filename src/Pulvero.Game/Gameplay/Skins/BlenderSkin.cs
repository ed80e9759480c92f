/*
 * Shows and sounds a blender and makes the glass it fills. Setup comes first: it binds the owner,
 * spawns the effects and calls SetupGlass for the current stage. TurnOn and TurnOff set the
 * animator, while the blade, swirl and motor sound follow in UpdateGraphics, which reads
 * owner.turnedOn and advances by Time.Delta, so it expects one call a frame. bladeSpinSpeed is the
 * state behind all three. RefreshJarGraphics chooses the jar by goreMode and must run before
 * splashes can land on one.
 */
namespace Pulvero.Game;

/// <summary>A blender as it is seen and heard, with the glass that stands under its spout.</summary>
public sealed partial class BlenderSkin : Skin
{
    public const float MAX_BLADE_SPIN_SPEED = 2000;

    /// <summary>
    /// Rates per second: the blade needs 2000 / 5000 = 0.4 seconds to reach full speed and 2
    /// seconds to stop, and the grinding sound fades fully in 1 / 5 = 0.2 seconds.
    /// </summary>
    private const float SpinUp = 5000, SpinDown = 1000, GrindingFade = 5;

    /// <summary>The jar's rim.</summary>
    public required SceneObject topPoint;

    public required SceneObject bladePoint;

    /// <summary>The jar's floor.</summary>
    public required SceneObject lowestPoint;

    /// <summary>Where the glass stands.</summary>
    public required SceneObject glassPoint;

    public Vector3 startNormalOffset = new(0, -2.5f, 0);
    public Vector3 startSafeOffset;
    public Sprite? safeIcon;
    public required BlenderJar normalJarGraphics;
    public required BlenderJar safeJarGraphics;
    public BlenderBlendTool? blendTool;
    public required Animator animator;
    public required SceneObject blade;
    public required SceneObject streamPoint;
    public required Renderer bladeRenderer;
    public required Renderer bladeSwirlRenderer;

    /// <summary>The juice in the bottom of the jar, which takes the colour of the stream.</summary>
    public Renderer? juiceRenderer;

    /// <summary>Made by <see cref="Setup"/>.</summary>
    public JuiceGlass glass = null!;

    public Blender? owner;
    public float bladeSpinRot;
    public float bladeSpinSpeed;
    public Color swirlOffColor = new(1, 1, 1, 0);
    public Color swirlOnColor = Color.White;
    public BlenderJar? currentBlenderJar;
    public Category category;
    public bool showInInventory = true;

    public enum Category { Classic, Swift, Rapid, Luxurious, Marvelous }

    private static int GoreMode => Var.settingsSaveData.goreMode;

    private float SpinShare => Num.InverseLerp(0, MAX_BLADE_SPIN_SPEED, bladeSpinSpeed);

    public override UnlockableType GetTypeOfUnlockable() => UnlockableType.Blender;

    public override bool ShowInInventory() => showInInventory;

    public override Sprite? GetIconSprite() => GoreMode == 0 ? safeIcon : base.GetIconSprite();

    public void Setup(Blender blender)
    {
        owner = blender;
        SetupRenderers();
        OverrideMaterials(The.world.overrideMaterials.blenderOverrideMaterial);
        vegetableEffects = SpawnAt(bladePoint, The.resources.effects.blenderVegetableTop);
        // Spawned before the glass, because SetLiquidFill, which SetupGlass calls, moves the
        // stream's floor to the drink's surface.
        streamEffect = SpawnAt(streamPoint, The.resources.effects.blenderStream);
        SetupGlass(null);
    }

    public void SetupGlass(JuiceGlass? template)
    {
        template ??= The.world.blenderGlassTemplate ?? The.resources.juiceGlasses[0];
        // Overwrites the field without removing the glass it held, so a caller that needs the old
        // one, as for JuiceGlass.CopyFrom, must keep hold of it first.
        glass = template.Spawn(glassPoint.Position, Object.Rotation, Object);
        glass.selfTemplate = template;

        var stage = The.world.stages.ElementAtOrDefault(GameLogic.stageIndex);
        // One layer for each ingredient, in blending order from the bottom. A null ingredient
        // becomes a white layer, so the later ones keep their index; without a stage there are no
        // layers.
        glass.Setup([.. stage?.vegetables.Select(ingredient => ingredient?.GetColor(false) ?? Color.White) ?? []], stage);
        // Unpoured lies below 0, so onlyIfLess would refuse it on a glass whose fill is 0.
        glass.SetLiquidFill(JuiceGlass.Unpoured, onlyIfLess: false);
    }

    public void RefreshJarGraphics()
    {
        var safe = GoreMode == 0;
        safeJarGraphics.Object.Active = safe;
        normalJarGraphics.Object.Active = !safe;
        currentBlenderJar = safe ? safeJarGraphics : normalJarGraphics;
    }

    public void TurnOn()
    {
        animator.SetBool("TurnedOn", true);
        owner?.motorAudioSource.Play();
    }

    /// <summary>The motor's sound dies away with the blade's speed.</summary>
    public void TurnOff() => animator.SetBool("TurnedOn", false);

    public void UpdateGraphics()
    {
        // A skin on which Setup has not run has no owner and stays still and silent.
        if (owner is null)
            return;

        SpinBlade(owner.turnedOn);
        // At half speed the volume is 0.05 and the pitch 0.6.
        owner.motorAudioSource.Volume = 0.1f * SpinShare;
        owner.motorAudioSource.Pitch = Num.Lerp(0.2f, 1, SpinShare);

        // Grinding follows the player's cutting and not the motor, so it can fade while the blade
        // still spins.
        var grinding = owner.blendingAudioSource;
        grinding.Volume = Num.MoveTowards(grinding.Volume, The.player.cutting ? 1 : 0, GrindingFade * Time.Delta);
    }

    public override void SetupForUI(int renderQueue, Material? overrideMaterial, bool changeRenderQ)
    {
        normalJarGraphics.bloodSplatterRenderer?.Object.Active = false;
        base.SetupForUI(renderQueue, overrideMaterial, changeRenderQ);
    }

    public override void SetFadeWithBackground()
    {
        normalJarGraphics.SetFadeWithBackground();
        safeJarGraphics.SetFadeWithBackground();
        base.SetFadeWithBackground();
    }

    public override IEnumerable<Material> FadingLooks() => [.. base.FadingLooks(), The.resources.materials.glassFadeMaterial];

    protected override void OnCreate()
    {
        blendTool?.Object.Active = false;
        RefreshSwirlAlpha();
    }

    private void SpinBlade(bool turnedOn)
    {
        // The swirl is redrawn only while the speed changes. The top is not clamped: 1950 plus a
        // frame of 0.02 seconds gives 2050, which then holds until the blender is turned off.
        if (turnedOn ? bladeSpinSpeed < MAX_BLADE_SPIN_SPEED : bladeSpinSpeed > 0)
        {
            bladeSpinSpeed = MathF.Max(bladeSpinSpeed + (turnedOn ? SpinUp : -SpinDown) * Time.Delta, 0);
            RefreshSwirlAlpha();
        }

        // Wrapping first keeps the angle small however long the blade runs: 350 plus a 40 degree
        // step gives 390, which the next frame wraps to 30.
        bladeSpinRot = Num.Repeat(bladeSpinRot, 360) + bladeSpinSpeed * Time.Delta;
        blade.LocalEuler = new(0, bladeSpinRot, 0);
    }

    private void RefreshSwirlAlpha() =>
        bladeSwirlRenderer.Material.Set("_Color", Color.Lerp(swirlOffColor, swirlOnColor, SpinShare));
}
