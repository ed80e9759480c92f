/*
 * Keeps a difficulty offset for each ingredient by name, held between 0 and 100 on reading and on
 * writing, and decides from the level when dynamic speed applies.
 */
namespace Pulvero.Game;

public sealed partial class GameSaveData
{
    /// <summary>How much harder the ingredient has become for this player, from 0 to 100.</summary>
    public int GetBlendableOffset(Vegetable vegetable) =>
        Math.Clamp(blendableOffsets.Find(entry => entry.name == vegetable.Name).offsetPerc, 0, 100);

    public void UpdateBlendableOffset(Vegetable vegetable, int change)
    {
        // An ingredient without an entry starts from 0, since Find gives a default struct; 95 plus
        // 10 is stored as 100.
        var updated = new BlendableOffset(vegetable.Name, Math.Clamp(GetBlendableOffset(vegetable) + change, 0, 100));
        var index = blendableOffsets.FindIndex(entry => entry.name == vegetable.Name);
        if (index < 0)
            blendableOffsets.Add(updated);
        else
            blendableOffsets[index] = updated;
    }

    /// <summary>
    /// A minimum of -1 turns this off; overallLevel counts finished levels, so a minimum of 5 is
    /// met at 4.
    /// </summary>
    public bool UseDynamicSpeedDifficulty() =>
        Publisher.Config.dynamicSpeedDifficultyMinLevel is not -1 and var firstLevel && levelPack.overallLevel + 1 >= firstLevel;
}
