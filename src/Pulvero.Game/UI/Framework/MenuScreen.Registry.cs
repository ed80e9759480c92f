namespace Pulvero.Game;

// The screens of the scene, and the way from one to another.
public abstract partial class MenuScreen
{
    static MenuScreen() => Statics.Track(() => (screens, currentMenu, activeScreen) = ([], null, null));

    /// <summary>In tree order.</summary>
    public static List<MenuScreen> screens { get; private set; } = [];

    /// <summary>The screen of this scene that opened last with <see cref="autoOrder"/>, even if it has closed since.</summary>
    public static MenuScreen? currentMenu
    {
        get => field.GetNulled();
        private set;
    }

    /// <summary>The screen that opened last, until any screen closes.</summary>
    public static MenuScreen? activeScreen
    {
        get => field.GetNulled();
        private set;
    }

    public static void SetupMenuScreens(SceneObject menuParent)
    {
        screens = menuParent.AllBelow<MenuScreen>(includeInactive: true);
        foreach (var screen in screens.Where(screen => !screen.autoOpen))
            screen.Object.Active = false;
    }

    public static T GetMenuScreen<T>() where T : MenuScreen =>
        (T?)screens.Find(static screen => screen is T) ?? throw new WiringException($"The scene has no {typeof(T).Name}.");

    public static MenuScreen? GetByName(string targetName) => screens.Find(screen => screen.Name == targetName);

    public static bool IsOpen(string targetMenuName) => GetByName(targetMenuName)?.open ?? false;

    /// <summary>Opens a screen in place of all others. Does nothing, and returns null, when it is the current one.</summary>
    public static MenuScreen? Open(MenuScreen targetMenu, bool useAnimation)
    {
        if (targetMenu == currentMenu)
            return null;
        if (targetMenu.closePreviousMenu)
            screens.FindAll(screen => screen != targetMenu && screen.open).ForEach(screen => screen.Close(true));
        if (screens.Contains(targetMenu))
            targetMenu.Open(useAnimation, true);
        return targetMenu;
    }

    public static MenuScreen? Open(string targetMenuName, bool useAnimation)
    {
        if (GetByName(targetMenuName) is { } target)
            return Open(target, useAnimation);
        Log.Error("Can't find menu screen " + targetMenuName);
        return null;
    }

    public static void OpenPrevious() => currentMenu?.Back(false);

    public static void Close(string targetMenuName, bool whipeCurrentMenu, bool useAnimation) =>
        Close(GetByName(targetMenuName), whipeCurrentMenu, useAnimation);

    public static void Close(MenuScreen? targetMenu, bool whipeCurrentMenu, bool useAnimation)
    {
        TestWhipeCurrentMenu(whipeCurrentMenu);
        targetMenu?.Close(useAnimation);
    }

    public static void CloseAll(bool whipeCurrentMenu, bool useAnimation)
    {
        TestWhipeCurrentMenu(whipeCurrentMenu);
        screens.ForEach(screen => screen.Close(useAnimation));
    }

    public static void TestWhipeCurrentMenu(bool whipeCurrentMenu)
    {
        if (whipeCurrentMenu || currentMenu?.previousMenu is not null)
            currentMenu = null;
    }
}
