/*
 * Turns owned and locked decoration tags into Decor values and draws random ones. The filters of
 * the ownership code decide what counts as owned, and here that means recorded in the save: a
 * decoration that is only unlocked from the start is listed as locked.
 */
using static Pulvero.Game.DecorationCollection;

namespace Pulvero.Game;

public sealed partial class ResourceManager
{
    public List<Decor> GetAllUnlockedDecorations() => DecorsOf(unlocked: true);

    public List<Decor> GetLockedDecorations() => DecorsOf(unlocked: false);

    /// <summary>
    /// Gives null both when no entry has that exact name and when the entry found is not an Image.
    /// </summary>
    public Sprite? GetSpriteForDecoration(DecorType decorType, string name) =>
        (templates.decorations2D.DecorsOf(decorType).Find(decor => decor.Name == name) as Image)?.Sprite;

    /// <summary>
    /// With nothing recorded the result is a straw with a null name, so callers must check the
    /// name.
    /// </summary>
    public (DecorType Type, string? Name) GetRandomDecoration() => GetFilteredDecorations(true).GetRandomOrDefault() is { } tag
        ? (tag.GetDecorType(), tag.GetNameOfUnlockable())
        : (DecorType.Straw, null);

    /// <summary>An owned umbrella, an owned slice or nothing, each as likely as the others.</summary>
    public Dictionary<DecorType, string> GetRandomDecorations()
    {
        // The value is dropped, but the draw still comes before those below. Removing it could
        // change what they give for the same seed.
        _ = Rng.Range(1, 5);
        // Sorting by random keys gives the types other than straw equal chances. The type is drawn
        // before ownership is looked at, so one of which the player owns nothing ends in an empty
        // dictionary, not in a second draw.
        var type = Enum.GetValues<DecorType>().OrderBy(_ => Rng.Value()).First(drawn => drawn != DecorType.Straw);
        var tag = GetFilteredDecorations(true).FindAll(owned => owned.GetDecorType() == type).GetRandomOrDefault();
        return tag is null ? [] : new() { [type] = tag.GetNameOfUnlockable() };
    }

    /// <summary>Every recorded decoration, straws included: by type, then in the order in which they were gained.</summary>
    public List<Decor> GetAllUnlockedDecorationsOld() =>
    [
        .. Save.unlockedSkinsAll
            .Where(record => templates.decorations3D.AllUnlockables.Any(tag => record.Equals(tag)))
            .OrderBy(record => record.skinType)
            .Select(record => new Decor { type = record.skinType.GetDecorType(), name = record.name }),
    ];

    private List<Decor> DecorsOf(bool unlocked) => GetFilteredDecorations(unlocked)
        .ConvertAll(tag => new Decor(tag, GameStage.DecorationPosition.Right) { isUnlocked = unlocked });
}
