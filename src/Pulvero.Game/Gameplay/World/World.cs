/*
 * Builds one day's scene: it works out how many customers are left, picks a level for each, and
 * sets up the bar, the line and the surroundings for the first of them. OnCreate publishes the
 * instance as The.world, and OnStart then runs GenerateLevel, which fills the public fields that
 * the bar and its screen read. The order inside GenerateLevel matters, since later steps read the
 * level, stage and bar set by earlier ones. The overall level from the save drives the choice of
 * levels, the fallback environment and the seed of the decoration target.
 */
using static Pulvero.Game.GameStage;

namespace Pulvero.Game;

/// <summary>Picks today's levels and builds the scene around the current one.</summary>
public sealed partial class World : Component
{
    public required SceneObject levelHolder;
    public required SceneObject luckyWheelPoint;
    public required SceneObject levelCompleteBackground;
    public required GameEffect saluteBig;
    public required GameEffect saluteMedium;
    public required GameEffect saluteSmall;

    // All set when the scene starts.
    public GameLevel level = null!;
    public Environment environment = null!;
    public Environment.OverrideMaterialSettings overrideMaterials = null!;
    public BarController bar = null!;
    public TableSkin table = null!;
    public JuiceGlass blenderGlassTemplate = null!;
    public JuiceGlass correctGlassTemplate = null!;

    public int levelStageCount;
    public int day;

    /// <summary>Null for a coffee order.</summary>
    public GameStage? stage;

    public List<GameStage?> stages = [];
    public ResourceManager.Decor? stageDecor;

    public bool IsCocktailOrder => level.orderType == GameLevel.OrderType.Cocktail;

    private static int OverallLevel => Var.gameSaveData.levelPack.overallLevel;

    /// <summary>Returns the number of customers left in today's line, the current one included.</summary>
    public int CalculateDayAndCustomersInLine()
    {
        // Besides returning the count, this sets the day and both customer flags. With nobody
        // served and one in line, that customer is first and last at once.
        var plan = DayPlan.For(OverallLevel, PulveroInitializer.dayCustomerRhythm);
        day = plan.Day;
        The.gameLogic.firstCustomer = plan.Served == 0;
        The.gameLogic.lastCustomer = plan.InLine == 1;
        return plan.InLine;
    }

    public void GenerateLevel()
    {
        var customersInLine = CalculateDayAndCustomersInLine();
        FetchBlenderGlassTemplate();
        var picker = new LevelPicker(The.resources.GetLevels(), blenderGlassTemplate);
        var dayLevels = PickDayLevels(picker, customersInLine);

        levelStageCount = 1;
        level = dayLevels[0];
        // The list has exactly one entry, so stageIndex must be 0 here or the lookup below throws.
        // A coffee order stores null in that entry.
        stages = [IsCocktailOrder ? level.cocktailStage : null];
        stage = stages[GameLogic.stageIndex];
        FetchBlenderGlassTemplate();
        FetchCorrectGlassTemplate();
        SetupBackgroundPattern();
        var isFirstLevelWithFrank = level == picker.FirstWithFrank(OverallLevel);

        RandomExt.SeedWithSeconds();
        CreateBar();
        GenerateCustomerLine(dayLevels);

        // A coffee order has no stage, so it gets no decoration target and no blendables, and
        // stageDecor is left as it was.
        if (stage is not null)
        {
            PlaceDecorationTarget(stage);
            GenerateBlendableList(OverallLevel, GameLogic.stageIndex, 0, isFirstLevelWithFrank);
            FetchStageDecor();
        }

        RandomExt.SeedWithSeconds();
        The.gameUI.hud.stageProgression.Initialize();
        RandomExt.SeedWithSeconds();
        // This has to follow CreateBar, because it restores and sets up the spawned bar.
        SetEnvironment();
    }

    public void FetchBlenderGlassTemplate(GameLevel.OrderType orderTypeOverride = GameLevel.OrderType.Cocktail) =>
        blenderGlassTemplate = The.resources.GetStageGlass(false, false, orderTypeOverride);

    public void FetchCorrectGlassTemplate() =>
        correctGlassTemplate = The.resources.GetStageGlass(true, false, GameLevel.OrderType.Cocktail);

    public void FetchStageDecor() => stageDecor = The.resources.GetStageDecor(false);

    public void CreateBar() => bar = SpawnAtOrigin(The.resources.bar, levelHolder);

    public void SetEnvironment()
    {
        // The level's own environment wins; the overall level picks from the shared list only when
        // the level names none.
        environment = level.environment ?? The.resources.environments.ElementAtOrDefaultCircular(OverallLevel)!;
        overrideMaterials = environment.overrideMaterials;
        // The table is dressed from the environment assigned above, and the bar is then dressed
        // from the table, so these calls cannot change places.
        SetupTable();
        bar.Restore();
        SetupBar();
    }

    public void SetupTable()
    {
        table = SpawnAtOrigin(environment.tableSkinTemplate, levelHolder);
        table.Setup(environment);
    }

    protected override void OnCreate() => The.world = this;

    protected override void OnStart()
    {
        levelCompleteBackground.Active = false;
        fakeBackground.Active = false;
        GenerateLevel();
    }

    private static T SpawnAtOrigin<T>(T template, SceneObject parent) where T : Component =>
        template.Spawn(parent.Position, parent.Rotation, parent);

    private static void PlaceDecorationTarget(GameStage stage)
    {
        // Seeding with the overall level gives the same side and angle each time the same level is
        // built.
        Rng.Seed(OverallLevel);
        // The drawn side is written into the stage itself, so whoever reads the stage later sees
        // the same side that the angle below is based on. A draw of 0.5 still means right.
        if (stage.randomPosition)
            stage.decorationPosition = Rng.Value() <= 0.5f ? DecorationPosition.Right : DecorationPosition.Left;
        // Right gives an angle from 150 to 180, any other position one from 0 to 30.
        The.gameLogic.decorationPerfectPosition =
            stage.decorationPosition == DecorationPosition.Right ? Rng.Range(150f, 180f) : Rng.Range(0f, 30f);
    }

    // Normal customers take turns through the catalogue, so that the faces in a line differ.
    private List<GameLevel> PickDayLevels(LevelPicker picker, int count)
    {
        var levels = new List<GameLevel>();
        int? nextNormalCustomer = null;
        // -1 marks a place whose customer is not a normal one. The list is as long as the line, so
        // a place indexes both lists.
        customerLineNormalCustomerIndexes = [.. Enumerable.Repeat(-1, count)];
        for (var place = 0; place < count; place++)
        {
            levels.Add(picker.Pick(OverallLevel + place));
            if (!levels[place].IsWithNormalCustomer())
                continue;

            // The picker is asked at the first normal customer, and later ones count on from its
            // answer. If places 0 and 2 are normal and the answer is 7, the indexes become 7, -1,
            // 8.
            nextNormalCustomer ??= picker.NormalCustomersBefore(OverallLevel + place);
            customerLineNormalCustomerIndexes[place] = nextNormalCustomer ?? -1;
            nextNormalCustomer++;
        }

        return levels;
    }
}
