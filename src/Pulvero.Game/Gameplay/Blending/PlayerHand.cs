/*
 * Keeps the hand's height and writes it to the object. While the game is played, Player asks each
 * frame for one of three things: rise with GoUp, sink with GoDown, or stand at an exact height
 * with ApplyHeight. The first two end in ApplyHeight as well, so height and the object stay in
 * step. The resting height is worked out in GoUp when handPositionCalculated is unset. SetSkin has
 * to run before the blade can reach the hand, because sinking reads the skin's position.
 */
namespace Pulvero.Game;

/// <summary>The hand that pushes the ingredient onto the blade. It only ever moves along the y axis.</summary>
public sealed class PlayerHand : Component
{
    private const float DeepCutDepth = 0.1f;
    private const float SpeedOnceCutDeep = 2;

    /// <summary>The blade touches the hand, or its tool, when it is higher than this.</summary>
    public readonly SceneObject blendPoint = new("BlendPoint");

    /// <summary>How far up the hand the blade has gone.</summary>
    public float cutAmount;

    /// <summary>
    /// The object's y. Writing it directly moves nothing until ApplyHeight runs.
    /// </summary>
    public float height;

    /// <summary>Set when a cocktail order starts.</summary>
    public HandSkin skin = null!;

    public BlenderBlendTool? blendTool;
    public bool deepCut;
    /// <summary>
    /// While this is set GoUp trusts handPointY. Clear it when the jar, the ingredient or the state
    /// changes the resting height.
    /// </summary>
    public bool handPositionCalculated;

    /// <summary>The height at which the hand rests.</summary>
    public float handPointY;

    private float deepCutSpeed = 0.04f;

    private static GameLogic.GameState State => The.gameLogic.currentGameState;

    public void GoUp()
    {
        if (!handPositionCalculated)
            CalculateHandPoint();
        // A hand at or above its rest is left there, so the last step may end slightly above
        // handPointY. On LevelComplete the hand does not rise at all.
        if (height >= handPointY || State == GameLogic.GameState.LevelComplete)
            return;

        var speed = State switch
        {
            GameLogic.GameState.StageComplete => Publisher.Config.handSpeedUp,
            GameLogic.GameState.GameOver => Publisher.Config.handSpeedGore,
            _ => Publisher.Config.handSpeedNormal,
        };
        ApplyHeight(height + speed * Time.Delta);
    }

    public void GoDown()
    {
        // Speeds are in units per second, downwards. Blendable falls through to 0, because Player
        // then sets the height from what is left of the ingredient.
        var speed = The.player.blendingType switch
        {
            Player.BlendingType.None => Publisher.Config.handSpeedBfCut,
            Player.BlendingType.Hand => SinkOntoBlade(),
            Player.BlendingType.AfterBlendable => Var.gameSaveData.UseDynamicSpeedDifficulty()
                ? Num.Lerp(Publisher.Config.handSpeedAfCut, Publisher.Config.handSpeedAfCutMax, The.blendable.speedDifficulty)
                : Publisher.Config.handSpeedAfCut,
            _ => 0,
        };
        ApplyHeight(height - speed * Time.Delta);
    }

    public void ApplyHeight(float newHeight)
    {
        height = newHeight;
        Object.Position = new(0, height, 0);
    }

    /// <summary>The hand rests at the rim, or higher when what is left of the ingredient would not fit in the jar.</summary>
    public void CalculateHandPoint()
    {
        var (jar, ingredient) = (The.blender.skin, The.blendable);
        // With cutAmount 0.25, height 2 and offset 0.1, this is 0.75 * 2 + 0.1 = 1.6. Above a
        // lowest point at 0.5 that asks for 2.1, which wins over a rim at 1.9.
        var hanging = (1 - ingredient.cutAmount) * ingredient.height + ingredient.handBlendableOffset;
        handPositionCalculated = true;
        handPointY = State == GameLogic.GameState.GameOver
            ? jar.bladePoint.Position.Y + 1.75f
            : MathF.Max(jar.topPoint.Position.Y, jar.lowestPoint.Position.Y + hanging);
    }

    public void SetToTopOfBlender() => ApplyHeight(The.blender.skin.topPoint.Position.Y);

    public void Enable()
    {
        Object.Active = true;
        skin.SetPose(blendTool is null ? 0 : 1);
    }

    /// <summary>Without gore the hand holds the blender's tool, which breaks in its place.</summary>
    public void SetSkin(HandSkin template)
    {
        blendTool?.Object.Destroy();
        skin.GetNulled()?.Object.Destroy();

        // Null when gore is on or the blender has no tool; the bare hand is then used.
        var tool = Var.settingsSaveData.goreMode == 0 ? The.blender.skin.GetNulled()?.blendTool : null;
        blendTool = tool?.Spawn(Object.Position, Object.Rotation, Object);
        blendTool?.Object.Active = true;

        // The tool is spawned first because the hand is placed at its handle.
        skin = template.Spawn(blendTool?.handlePoint.Position ?? Object.Position, Object.Rotation, Object);
        skin.Setup(this);
        // The 0.1 belongs to the bare hand only, since + binds tighter than ??. A tool is touched
        // at its own position.
        blendPoint.Position = blendTool?.Object.Position ?? skin.Object.Position + Vector3.UnitY * 0.1f;
    }

    public void GetDeepCut()
    {
        // Stops SinkOntoBlade from repeating the sound, the effects and the shake each frame.
        deepCut = true;
        Audio.PlayClip(The.resources.sounds.cutHand);
        The.blender.skin.EnableHeavyGoreEffects();
        The.camera.Shake(0.4f, 0.2f, 15);
    }

    public Curve GetBlendingCurve()
    {
        var (ingredient, curves) = (The.blendable.sourceBlendable, The.resources.curves);
        if (Publisher.Config.forceDefaultCurve != 1 && ingredient is { useDefaultCurve: false, blendingCurve: { } ownCurve })
            return ownCurve;

        // Index 1 picks blending2, 2 picks blending3 and 3 picks blending4; any other index, 0
        // included, gives blending.
        return Publisher.Config.curveIndex switch
        {
            1 => curves.blending2,
            2 => curves.blending3,
            3 => curves.blending4,
            _ => curves.blending,
        };
    }

    protected override void OnCreate()
    {
        The.hand = this;
        Object.With(blendPoint);
    }

    private float SinkOntoBlade()
    {
        // The cut is shallow until the blade is more than 0.1 above the skin's origin. With the
        // skin at 1, a blade at 1.05 is still shallow and one at 1.2 is deep.
        if (The.blender.skin.bladePoint.Position.Y <= skin.Object.Position.Y + DeepCutDepth)
        {
            // The hand gives way faster the longer it is pressed: from 0.04, one second of
            // pressing brings the speed to 0.14.
            deepCutSpeed += 0.1f * Time.Delta;
            return deepCutSpeed;
        }

        if (!deepCut)
            GetDeepCut();
        return SpeedOnceCutDeep;
    }
}
