/*
 * Holds the parts of one grid cell and sets them when told to; the grid that spawns it assigns the
 * ingredient, listens to the button and decides which cell is marked.
 */
namespace Pulvero.Game;

public sealed class VeggieGridItem : Component
{
    public required Button button;
    public required Image iconImg;
    public required Image selectedImg;
    public required Label taskText;
    public required SceneObject progressBarObj;
    public required Label progressBarText;
    public Vegetable? assignedVeggie;

    public void SetIcon(Sprite? sprite) => iconImg.Sprite = sprite;

    public void SetProgressEnabled(bool enabled) => taskText.Active = progressBarObj.Active = enabled;

    public void SetProgressValues(string task, string progressText)
    {
        taskText.Text = task;
        progressBarText.Text = progressText;
    }

    public void SetIsSelected(bool selected) => selectedImg.Enabled = selected;
}
