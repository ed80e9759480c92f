/*
 * Draws a strip of six cells and a bar for the player's place in the current cycle of levels, then
 * animates the step that the finished level earns. Setup works out the place, picks the ingredient
 * to show and rebuilds the cells from the save. ShowProgressionAnimation relies on the cells,
 * index and fill that Setup left, so Setup must run first.
 */
using static Pulvero.Game.BlendableUnlockUIElement;

namespace Pulvero.Game;

/// <summary>The player's place in a cycle of six levels, with an ingredient halfway and the lucky wheel at the end.</summary>
public sealed class BlendableUnlockProgression : Component
{
    private const int IngredientCell = 2, LuckyCell = 5;

    public required Image fill;

    /// <summary>The cells hang from its right end, each by its own right edge.</summary>
    public required Element contentRectTransform;

    public required StageBlendableUnlockUIElement blendableUnlockElementTemplate;
    public required MainBlendableUnlockUIElement mainBlendableUnlockElementTemplate;
    public float gap = 38;

    public readonly List<BlendableUnlockUIElement> elements = [];

    public Vegetable? blendableToUnlock { get; private set; }

    /// <summary>The cell that this level completes.</summary>
    public int currentElementIndex { get; private set; }

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;

    public void Setup()
    {
        // Levels count from 1: level 4 gives place 3, level 6 gives 5 and level 7 starts again at
        // 0. Level 0 would give -1, which the next line raises to 0 for use as an index.
        var place = (Var.gameSaveData.levelPack.overallLevel - 1) % (LuckyCell + 1);
        currentElementIndex = Math.Max(place, 0);
        // The bar starts one cell behind, so that Advance has a stretch to fill: place 3 starts at
        // 2/5 and ends at 3/5.
        fill.FillAmount = Num.InverseLerp(0, LuckyCell, place - 1);
        // Must be set before the cells are spawned, as SpawnCell reads it. Past the ingredient
        // cell the prize has been won, so the strip shows that one and not the next.
        blendableToUnlock = place > IngredientCell ? JustUnlocked() : The.resources.GetClosestVegetableToUnlock();

        elements.ForEach(old => old.Object.Destroy());
        elements.Clear();
        var taken = 0f;
        // Runs from right to left because the cells hang from the right edge. Inserting at the
        // front still leaves elements[k] holding cell k.
        for (var k = LuckyCell; k >= 0; k--)
        {
            var cell = SpawnCell(k);
            cell.rectTransform.AnchoredPosition = new(-taken, 0);
            // A new cell's status is already Uncompleted, so without force SetStatus would return
            // before colouring the outline.
            cell.SetStatus(k < place ? UnlockElementStatus.Completed : UnlockElementStatus.Uncompleted, k < place, k >= place);
            elements.Insert(0, cell);
            taken += cell.rectTransform.Width + gap;
        }

        contentRectTransform.Width = taken - gap;
    }

    public void ShowProgressionAnimation() => The.gameLogic.Run(Advance());

    private static Vegetable? JustUnlocked()
    {
        var (save, ingredients) = (Var.gameSaveData, The.resources.vegetables);
        if (save.lastUnlockedBlendableName == "")
            return null;
        // The ingredient before the next one in the list is the latest won. If the next is the
        // first, the index is -1 and the result is null.
        if (The.resources.GetClosestVegetableToUnlock() is { } next)
            return ingredients.ElementAtOrDefault(ingredients.IndexOf(next) - 1);
        // With nothing left to unlock, the last ingredient stays for three levels: won at level
        // 21, it still shows at 24 but not at 25.
        return save.levelPack.overallLevel - save.lastLevelBlendableUnlocked <= 3
            ? ingredients.Find(ingredient => ingredient.Name == save.lastUnlockedBlendableName)
            : null;
    }

    private BlendableUnlockUIElement SpawnCell(int index) => (index, blendableToUnlock) switch
    {
        (LuckyCell, _) => SpawnPrize(The.resources.sprites.wheelIcon, "LUCKY"),
        (IngredientCell, { } ingredient) => SpawnPrize(ingredient.GetUiIcon(), ingredient.Name.ToUpperInvariant()),
        _ => blendableUnlockElementTemplate.Spawn(contentRectTransform),
    };

    private MainBlendableUnlockUIElement SpawnPrize(Sprite? icon, string text)
    {
        var cell = mainBlendableUnlockElementTemplate.Spawn(contentRectTransform);
        (cell.blendableIcon.Sprite, cell.blendableText.Text) = (icon, text);
        return cell;
    }

    private Steps Advance()
    {
        // The first cell has no stretch of bar leading to it, so it pops at once and the steps end
        // after the wait.
        if (currentElementIndex == 0)
            elements[0].SetStatus(UnlockElementStatus.Completed, true, false);
        yield return Wait.Seconds(0.35f);
        if (currentElementIndex == 0)
            yield break;

        float from = fill.FillAmount, to = Num.InverseLerp(0, LuckyCell, currentElementIndex);
        yield return Wait.Tween(0.3f, Curves.smooth, s => fill.FillAmount = Num.Lerp(from, to, s));
        elements[currentElementIndex].SetStatus(UnlockElementStatus.Completed, true, false);
    }
}
