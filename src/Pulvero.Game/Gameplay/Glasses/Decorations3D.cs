namespace Pulvero.Game;

/// <summary>The decorations on a glass in the scene.</summary>
public sealed class Decorations3D : DecorationCollection
{
    public Animator? animator;

    /// <summary>Condensation on the glass.</summary>
    public SceneObject? dueDrops;

    /// <summary>Turned about the glass to where the player puts the decoration.</summary>
    public required SceneObject decorHolder;

    public List<UnlockableTag> strawUnlockables = [];
    public List<UnlockableTag> umbrellaUnlockables = [];
    public List<UnlockableTag> sliceUnlockables = [];

    public IEnumerable<UnlockableTag> AllUnlockables => strawUnlockables.Concat(umbrellaUnlockables).Concat(sliceUnlockables);

    public void SetGlassType(JuiceGlass.GlassType glassType, bool idle)
    {
        // The gallery dresses glasses with no world round them.
        if (The.world is { IsCocktailOrder: false })
            return;
        animator?.SetInteger("GlassType", (int)glassType);
        animator?.SetBool("StartIdle", idle);
    }

    public void Drink() => animator?.SetTrigger("Drink");

    public UnlockableTag? FindUnlockableByName(string name) =>
        AllUnlockables.FirstOrDefault(tag => tag.GetNameOfUnlockable() == name);

    public void DisableAllDecorations()
    {
        foreach (var tag in AllUnlockables)
            tag.Object.Active = false;
    }
}
