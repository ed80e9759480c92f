namespace Pulvero.Game;

/// <summary>
/// A prize wheel of six slots. It follows the unlock path through one spin or a chain of free ones, and then becomes the mega
/// wheel, which is left to chance. The screen makes a new copy for every visit.
/// </summary>
public sealed partial class LuckyWheel : Component
{
    public const int TOTAL_WHEEL_PIECES = 6;

    private const float SlotDegrees = 360f / TOTAL_WHEEL_PIECES;
    private const float SlotRadius = 1.02f;

    public CustomerType wheelCustomerType;
    public List<MoneyUnlockable> normalMoney = [];
    public List<MoneyUnlockable> megaMoney = [];
    public required FreeSpinUnlockable freeSpinX3;
    public Color normalBackgroundColor = Color.White;
    public Color megaBackgroundColor = new(0.5f, 0.5f, 0.5f);

    /// <summary>Turns about its z axis, which points at the viewer. The slot that stops at the top is paid.</summary>
    public required SceneObject wheelTr;
    public required UILuckyWheelPiece[] pieces;
    public required SceneObject[] wheel1;
    public required SceneObject[] wheel2;
    public required SceneObject[] normalGraphics1;
    public required SceneObject[] normalGraphics2;
    public required SceneObject[] megaGraphics;

    private RewardLuckyWheelScreen ownerScreen = null!;

    public enum LuckyWheelType { Reward, BlendObject }

    public enum LuckyWheelStyle { Normal1, Normal2, Mega }

    public LuckyWheelType type { get; private set; }

    public LuckyWheelStyle style { get; private set; }

    public bool isWheelInNormalState { get; private set; } = true;

    /// <summary>What the slots hold, in their order.</summary>
    public List<IUnlockable> randomUnlockables { get; private set; } = [];

    private static GameSaveData Save => Var.gameSaveData;

    public void Setup(LuckyWheelType type, RewardLuckyWheelScreen owner, LuckyWheelStyle style)
    {
        (this.type, ownerScreen) = (type, owner);
        SetupItems_Reward();
        saluteParticles.Object.Active = glowAnimator.Object.Active = false;
        ResetAllItems();
        foreach (var (i, piece) in pieces.Index())
        {
            var (sin, cos) = MathF.SinCos(i * SlotDegrees * Num.Radians);
            piece.Object.LocalPosition = new Vector3(sin, cos, 0) * -SlotRadius;
            piece.Object.LocalRotation = Rotations.Euler(0, 0, 180 - i * SlotDegrees) * Rotations.Euler(0, 180, 0);
            piece.Object.Active = true;
        }

        centerPointCanvasObj.Active = false;
        SetLuckyWheelStyle(style);
    }

    public void SetLuckyWheelStyle(LuckyWheelStyle style)
    {
        this.style = style;
        Show(wheel1, style != LuckyWheelStyle.Normal2);
        Show(wheel2, style == LuckyWheelStyle.Normal2);
        Show(normalGraphics1, style == LuckyWheelStyle.Normal1);
        Show(normalGraphics2, style == LuckyWheelStyle.Normal2);
        Show(megaGraphics, style == LuckyWheelStyle.Mega);

        static void Show(SceneObject[] parts, bool shown) => parts.ForEach(part => part.Active = shown);
    }

    public void ShowFirstMegaWheelItems()
    {
        centerPointCanvasObj.Active = glowAnimator.Object.Active = false;
        SetupItems_Reward();
        ResetAllItems();
        pieces.ForEach(piece => piece.BackgroundAlpha = 1);
    }

    private void ResetAllItems()
    {
        foreach (var (piece, item) in pieces.Zip(randomUnlockables))
        {
            piece.SetupSlot(item, canvasAlpha: 1);
            piece.SetupPieceGraphics(item, spriteAlpha: 1, outlineAlpha: 1);
        }
    }
}
