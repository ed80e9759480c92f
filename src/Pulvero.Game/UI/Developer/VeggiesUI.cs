/*
 * Rebuilds its cells from the catalogue at each Open, and Select moves the mark from one cell to
 * another.
 */
namespace Pulvero.Game;

/// <summary>A grid of every ingredient.</summary>
public sealed class VeggiesUI : Component
{
    private const int FreeItems = 2;

    public required VeggieGridItem vegiesGridItemTemplate;
    public required Element gridContent;
    public VeggieGridItem? selectedGridItem;

    public void Open()
    {
        Object.Active = true;
        // Without this, reopening would add a second set of cells below the first.
        gridContent.DestroyChildren();
        foreach (var (index, ingredient) in The.resources.vegetables.Index())
        {
            var cell = vegiesGridItemTemplate.Spawn(gridContent);
            cell.assignedVeggie = ingredient;
            cell.SetIcon(ingredient.uiIcon);
            cell.SetIsSelected(false);
            // The cells at index 0 and 1 show no task; from index 2 on they do.
            cell.SetProgressEnabled(index >= FreeItems);
            cell.SetProgressValues("MAKE JUICES", "0/10");
            cell.button.Clicked += () => Select(cell);
        }
    }

    public void Close() => Object.Active = false;

    private void Select(VeggieGridItem cell)
    {
        // Unmarking comes first, so tapping the marked cell again leaves it marked.
        selectedGridItem?.SetIsSelected(false);
        (selectedGridItem = cell).SetIsSelected(true);
    }
}
