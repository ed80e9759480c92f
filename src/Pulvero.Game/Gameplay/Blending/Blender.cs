/*
 * Registers itself as the shared blender on creation and, for a cocktail order, puts on the last
 * unlocked skin at start; for other orders it lowers the counter and switches itself off. Turning
 * on or off is passed to the skin only when the state changes. The blender and the table content
 * are moved together through StandAt.
 */
namespace Pulvero.Game;

/// <summary>Holds the blender skin that the player wears.</summary>
public sealed class Blender : Component
{
    private static readonly Vector3 coffeeCounterPosition = new(0, -2.25f, 0);

    public required AudioSource motorAudioSource;
    public required AudioSource blendingAudioSource;

    /// <summary>Set on start, for a cocktail order only.</summary>
    public BlenderSkin skin = null!;

    public bool turnedOn { get; private set; }

    public void SetSkin(BlenderSkin template)
    {
        skin.GetNulled()?.Object.Destroy();
        skin = template.Spawn(Object.Position, Object.Rotation, Object);
        skin.Setup(this);
        skin.RefreshJarGraphics();
        // Runs after the new skin is assigned, because the waiting position is read from that
        // skin.
        RefreshStartOffset();
    }

    public void TurnOn()
    {
        // A repeated call must not start the skin again.
        if (turnedOn)
            return;
        turnedOn = true;
        skin.TurnOn();
    }

    public void TurnOff()
    {
        if (!turnedOn)
            return;
        turnedOn = false;
        skin.TurnOff();
    }

    /// <summary>Stands the blender and the counter where they wait before play.</summary>
    public void RefreshStartOffset()
    {
        // Once play has begun or a game over has happened, a skin change leaves the blender where
        // it stands. Gore level 0 uses the skin's safe offset, the other levels its normal one.
        if (!GameLogic.hadGameOver && The.gameLogic.currentGameState != GameLogic.GameState.Gameplay)
            StandAt(Var.settingsSaveData.goreMode == 0 ? skin.startSafeOffset : skin.startNormalOffset);
    }

    /// <summary>Moves the blender together with the counter under it.</summary>
    public void StandAt(Vector3 position)
    {
        The.world.table.tableContent.Position = position;
        Object.Position = position;
    }

    protected override void OnCreate() => The.blender = this;

    protected override void OnStart()
    {
        if (The.world.IsCocktailOrder)
        {
            SetSkin(The.resources.GetLastUnlockedBlenderSkin());
            The.hand.SetToTopOfBlender();
        }
        else
        {
            The.world.table.tableContent.Position = coffeeCounterPosition;
            Object.Active = false;
        }
    }

    /// <summary>
    /// The skin is null until OnStart has put one on, hence the guard.
    /// </summary>
    protected override void OnUpdate() => skin.GetNulled()?.UpdateGraphics();
}
