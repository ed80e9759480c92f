namespace Pulvero.Engine;

/// <summary>The scene that is playing, and the way to the next one.</summary>
public static class Scene
{
    private static readonly List<SceneRecipe> recipes = [];
    private static readonly HashSet<SceneObject> kept = [];
    private static readonly Queue<SceneItem> doomed = [];
    private static SceneLoad? pending;

    static Scene() => Statics.Track(() =>
    {
        recipes.Clear();
        kept.Clear();
        doomed.Clear();
        (pending, Name, OpenedAt, Root) = (null, "", 0, SceneObject.NewSceneRoot());
    });

    public static string Name { get; private set; } = "";

    /// <summary>The game time at which this scene opened.</summary>
    public static double OpenedAt { get; private set; }

    public static IReadOnlyList<SceneRecipe> Recipes => recipes;

    /// <summary>Holds the top objects of the scene. Search from it, but leave its pose and switch alone.</summary>
    public static SceneObject Root { get; private set; } = null!;

    public static void Register(SceneRecipe recipe) => recipes.Add(recipe);

    public static T Add<T>(T top) where T : SceneObject
    {
        top.SetParent(null);
        return top;
    }

    /// <summary>Moves an object to the top of the scene and lets it survive every later load.</summary>
    public static void Keep(SceneObject survivor)
    {
        if (survivor.Parent is not null)
            survivor.SetParent(null, keepWorldPose: true);
        kept.Add(survivor);
    }

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(string name) => pending = new(RecipeOf(name), []);

    public static void Reload() => Load(Name);

    /// <summary>Lets this scene make what it can of itself before it is reloaded, as a fade closes over it.</summary>
    public static void ForeseeReload() => RecipeOf(Name).MakeAhead();

    public static SceneLoad LoadInBackground(string name)
    {
        var recipe = RecipeOf(name);
        return pending = new(recipe, App.Host.PresentsAssets ? recipe.Foreseen() : []);
    }

    /// <summary>Fills <paramref name="list"/> with all that the scene shows.</summary>
    public static void Draw(DrawList list) => Root.Draw(list);

    internal static void Doom(SceneItem item) => doomed.Enqueue(item);

    internal static void FinishFrame()
    {
        DestroyDoomed();
        if (pending is not { AllowActivation: true, IsPrepared: true } load)
            return;
        pending = null;
        Open(load.Recipe);
    }

    private static SceneRecipe RecipeOf(string name) =>
        recipes.Find(recipe => recipe.Name == name) ?? throw new WiringException($"There is no scene called \"{name}\".");

    private static void Open(SceneRecipe recipe)
    {
        kept.RemoveWhere(survivor => !survivor.IsAlive);
        foreach (var top in Root.Children.Except(kept))
            top.Destroy();
        DestroyDoomed();

        (Name, OpenedAt) = (recipe.Name, Time.Now);
        foreach (var top in recipe.Build().ToList())
            Add(top);

        // Started before the first draw, so that no frame shows the scene half set up.
        Scheduler.StartNewComponents();
        Scheduler.Run(Phase.AfterUpdate);
        DestroyDoomed();
    }

    private static void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var item))
            item.DestroyNow();
    }
}
