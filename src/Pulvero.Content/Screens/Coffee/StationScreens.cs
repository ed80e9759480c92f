namespace Pulvero.Content;

/// <summary>The screens of the grinder and the machine. They leave the whole picture free to be held.</summary>
internal static class StationScreens
{
    public static Element Grind() => Screen("Grind", hintHeight: -830, hint =>
        new CoffeeGrindScreen { tutorialTextPosition = hint, closePreviousMenu = false });

    public static Element Fill() =>
        Screen("Fill", hintHeight: -770, hint => new CoffeeFillScreen { tutorialTextPosition = hint });

    private static Element Screen(string name, float hintHeight, Func<Element, MenuScreen> rules)
    {
        var root = Ui.Layer(name, new Element("Hint place").At(y: hintHeight).As(out var hint)).Hidden();
        new Entrance().OpenClose(root);
        return root.With(rules(hint));
    }
}
