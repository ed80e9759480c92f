/*
 * Finds catalogue entries by the name of their object. Names must match exactly, case and spaces
 * included; the first match wins and no match gives null. GetUnlockableByName is the general
 * entry: it picks the list from the unlockable's type and passes the name on to the specific
 * lookup.
 */
namespace Pulvero.Game;

public sealed partial class ResourceManager
{
    /// <summary>
    /// "Hot Pepper" becomes "hotpepper". Replace removes the space character alone, so Trim still
    /// has work to do on tabs or line breaks at the ends. The lookups below do not apply this to
    /// their names.
    /// </summary>
    public static string IgnoredCaseString(string text) => text.ToLowerInvariant().Replace(" ", "").Trim();

    /// <summary>
    /// With firstIfNull an unknown name gives the first blender, the list's default. The result is
    /// still null if there are no blenders.
    /// </summary>
    public BlenderSkin? GetBlenderByName(string blenderName, bool firstIfNull = false) =>
        blenderSkins.Named(blenderName) ?? (firstIfNull ? blenderSkins.FirstOrDefault() : null);

    public JuiceGlass? GetJuiceGlassByName(string glassName) => juiceGlasses.Named(glassName);

    public HandSkin? GetHandByName(string handName) => handSkins.Named(handName);

    public CoffeeMachineSkin? GetCoffeeMachineByName(string coffeeMachineName) => coffeeMachineSkins.Named(coffeeMachineName);

    public CoffeeGrinderSkin? GetCoffeeGrinderByName(string coffeeGrinderName) => coffeeGrinderSkins.Named(coffeeGrinderName);

    public BlendableSkin? GetBlendableByName(string blendableName) => blendableSkins.Named(blendableName);

    /// <summary>By the name of the object, not that of the item.</summary>
    public UnlockableTag? GetDecorationByName(string decorationName, UnlockableType decorType) => (decorType switch
    {
        UnlockableType.DecorUmbrella => templates.decorations3D.umbrellaUnlockables,
        UnlockableType.DecorSlice => templates.decorations3D.sliceUnlockables,
        _ => OfferedDecorations,
    }).Named(decorationName);

    public Environment? GetEnvironmentByName(string environmentName) =>
        environments.Find(environment => environment.Name == environmentName);

    /// <summary>
    /// A glass is sought among the juice glasses, not the coffee cups. AnyGlassDecoration has no
    /// list of its own, so it searches slices first and then umbrellas. Types without a case, such
    /// as money, give null.
    /// </summary>
    public IUnlockable? GetUnlockableByName(string unlockableName, UnlockableType unlockableType) => unlockableType switch
    {
        UnlockableType.Hand => GetHandByName(unlockableName),
        UnlockableType.Blender => GetBlenderByName(unlockableName),
        UnlockableType.Blendable => GetBlendableByName(unlockableName),
        UnlockableType.Glass => GetJuiceGlassByName(unlockableName),
        _ when unlockableType.IsDecoration() || unlockableType == UnlockableType.AnyGlassDecoration =>
            GetDecorationByName(unlockableName, unlockableType),
        _ => null,
    };
}
