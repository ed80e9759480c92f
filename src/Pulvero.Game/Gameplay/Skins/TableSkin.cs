/*
 * Shows the level number on the counter's sign and picks the scenery that goes with it. Setup
 * draws the scenery once, guarded by randomized, then builds the renderers and applies the given
 * environment's table material. A later SetupRenderers repeats the material step with the world's
 * own override, so The.world must be set by then. The choice of scenery also reads The.gameLogic.
 */
namespace Pulvero.Game;

/// <summary>The counter, with its level sign and the scenery for each time of day.</summary>
public sealed class TableSkin : Skin
{
    public required Label levelText;

    /// <summary>What moves together with the blender.</summary>
    public required SceneObject tableContent;

    public required SceneObject topSignCanvas;
    public EnvPalette[] palettes = [];
    public SceneObject[] objectsToHideInBarView = [];
    public required Randomizer backgroundVariations;
    public bool useSystemRandom;
    public int activeObjectCount = 1;
    public PaletteType currentPaletteType;
    public bool randomized;
    public List<int> lastRandIndexes = [];

    public enum PaletteType { Day, Dusk, Night }

    public override UnlockableType GetTypeOfUnlockable() => UnlockableType.Table;

    public override bool ShowInInventory() => false;

    public void Setup(Environment environment)
    {
        // overallLevel counts from zero, so a save at 0 reads LEVEL 1.
        levelText.Text = $"LEVEL {Var.gameSaveData.levelPack.overallLevel + 1}";
        if (!randomized)
            ChoosePalette();
        base.SetupRenderers();
        OverrideMaterials(environment.overrideMaterials.tableOverrideMaterial);
    }

    public override void SetupRenderers()
    {
        base.SetupRenderers();
        OverrideMaterials(The.world.overrideMaterials.tableOverrideMaterial);
    }

    // A day opens in daylight and closes at dusk; the hours between are drawn.
    private void ChoosePalette()
    {
        randomized = true;
        foreach (var palette in palettes)
            palette.paletteObject.Active = false;

        // The time seed lets this draw vary between runs. The old stream is put back afterwards,
        // so seeded draws elsewhere go on undisturbed.
        RandomStream? previous = useSystemRandom ? RandomExt.InitStateToTime() : null;
        lastRandIndexes = ObjectRandomizer.DrawIndexes(palettes.Length, activeObjectCount);
        if (previous is { } state)
            RandomExt.RestoreState(state);

        foreach (var index in The.gameLogic.firstCustomer ? [0] : The.gameLogic.lastCustomer ? [1] : lastRandIndexes)
        {
            // An index without a palette is passed over. With several active, currentPaletteType
            // keeps the last one's type.
            if (palettes.ElementAtOrDefault(index) is not { } palette)
                continue;
            palette.paletteObject.Active = true;
            currentPaletteType = palette.type;
        }
    }

    public sealed record EnvPalette(PaletteType type, SceneObject paletteObject);
}
