/*
 * Holds the authored lists and settings, and readies them once at startup. OnCreate makes the
 * first live copy available as The.resources and destroys later ones; ProcessResources then builds
 * the levels, caches the wheel's path and may start the game. The getters for levels and unlock
 * paths prefer what PulveroInitializer holds over the authored fields, so callers that want the
 * values in force should use them instead of the fields.
 */
namespace Pulvero.Game;

/// <summary>
/// The catalogue of all that is authored. The order of a list is the order in which screens show it, and its first entry
/// is its default. The first copy serves the whole process.
/// </summary>
public sealed partial class ResourceManager : Component
{
    public required Templates templates;
    public required Effects effects;
    public required Sounds sounds;
    public required Sprites sprites;
    public required Materials materials;
    public required Curves curves;
    public Colors colors = new();
    public required Unlockables unlockables;
    public List<Environment> environments = [];
    public List<BackgroundPattern> backgroundPatterns = [];
    public required BarController bar;
    public List<GameCocktail> cocktails = [];

    /// <summary>Only their number matters.</summary>
    public List<GameLevel> tutorialLevels = [];
    public List<GameLevel> levels = [];
    public List<HandSkin> handSkins = [];
    public List<BlenderSkin> blenderSkins = [];
    public List<BlendableSkin> blendableSkins = [];
    public List<TableSkin> tableSkins = [];
    public List<JuiceGlass> juiceGlasses = [];
    /// <summary>
    /// The order is also that of unlocking: GetClosestVegetableToUnlock takes the first that is
    /// neither always unlocked nor recorded.
    /// </summary>
    public List<Vegetable> vegetables = [];
    public List<JuiceGlass> coffeeCups = [];
    public List<CoffeeArtShape> coffeeArts = [];
    public List<CoffeeGrinderSkin> coffeeGrinderSkins = [];
    public List<CoffeeMachineSkin> coffeeMachineSkins = [];
    public List<Skin> randomOfferRewards = [];
    public LuckyWheelUnlockPath luckyWheelUnlockPath = new();
    public LevelProgressionUnlockPath levelProgressionUnlockPath = new();
    public TextPhrases phrases = new();
    public Strings strings = new();

    private bool resourcesProcessed;

    /// <summary>
    /// Cocktails, if there are any, replace the authored levels entirely. Without them the levels
    /// stay as they are.
    /// </summary>
    public void CocktailsToLevels()
    {
        if (cocktails.Count > 0)
            levels = cocktails.ConvertAll(cocktail => cocktail.ToGameLevel());
    }

    /// <summary>
    /// The remote list is used whole or not at all: a single remote level hides all the local ones.
    /// </summary>
    public List<GameLevel> GetLevels() =>
        PulveroInitializer.remoteGameLevels.Count > 0 ? PulveroInitializer.remoteGameLevels : levels;

    public LuckyWheelUnlockPath GetLuckyWheelUnlockPath() => PulveroInitializer.luckyWheelUnlockPath ?? luckyWheelUnlockPath;

    /// <summary>
    /// IsUnlockableInProgressionPath asks this method, while GetLevelProgressionUnlockable reads
    /// the authored field directly.
    /// </summary>
    public LevelProgressionUnlockPath GetLevelProgressionUnlockPath() =>
        PulveroInitializer.levelProgressionUnlockPath ?? levelProgressionUnlockPath;

    public VoiceGroup GetVoiceGroup(CustomerVoiceType voiceType) => voiceType switch
    {
        CustomerVoiceType.Female => sounds.femaleVoiceGroup,
        CustomerVoiceType.Robot => sounds.robotVoiceGroup,
        CustomerVoiceType.Monster => sounds.monsterVoiceGroup,
        _ => sounds.maleVoiceGroup,
    };

    protected override void OnCreate()
    {
        // The check for IsAlive lets a new copy take over when the reference points to one that
        // has been destroyed.
        if (The.resources is { IsAlive: true })
        {
            Object.Destroy();
            return;
        }

        The.resources = this;
        Scene.Keep(Object);
        ProcessResources();
    }

    private void ProcessResources()
    {
        if (resourcesProcessed)
            return;
        // Set before the work, so a call made while it runs returns at once, and a step that
        // throws is not tried again.
        resourcesProcessed = true;
        // Levels and wheel data come first, because InitializeGame may run at the end of this
        // method.
        CocktailsToLevels();
        luckyWheelUnlockPath.CacheData();
        // Starts the game only if the loading screen has passed and nobody has initialized it yet.
        // Otherwise the start is left to other code.
        if (LoadingUI.passed && !GameInitializer.initialized)
            GameInitializer.Instance.InitializeGame();
    }
}
