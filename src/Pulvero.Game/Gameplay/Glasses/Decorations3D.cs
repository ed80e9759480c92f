namespace Pulvero.Game;

public sealed partial class Decorations3D : DecorationCollection
{
    public List<UnlockableTag> strawUnlockables = [];
    public List<UnlockableTag> umbrellaUnlockables = [];
    public List<UnlockableTag> sliceUnlockables = [];

    public IEnumerable<UnlockableTag> AllUnlockables => strawUnlockables.Concat(umbrellaUnlockables).Concat(sliceUnlockables);

    public UnlockableTag? FindUnlockableByName(string name) => AllUnlockables.FirstOrDefault(tag => tag.GetNameOfUnlockable() == name);
}
