/*
 * Shows the number of the coming order, by a trigger if the object is already on and by switching
 * it on if not.
 */
namespace Pulvero.Game;

/// <summary>The number of the order that is about to be made.</summary>
public sealed class LevelUI : Component
{
    public required Animator animator;
    public required Label levelText;

    public void SetLevel(int level) => levelText.Text = $"{Publisher.Text("level")} {level}";

    public void Show()
    {
        // With an overallLevel of 4 the label reads 5.
        SetLevel(Var.gameSaveData.levelPack.overallLevel + 1);
        if (Object.Active)
            animator.SetTrigger("Show");
        else
            Object.Active = true;
    }

    public void Hide(bool disable)
    {
        if (!Object.IsActiveInScene)
            return;
        animator.SetTrigger("Hide");
        // Half a second lets "Hide" play before the object goes off.
        if (disable)
            After(0.5f, () => Object.Active = false);
    }
}
