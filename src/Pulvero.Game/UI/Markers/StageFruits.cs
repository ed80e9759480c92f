/*
 * Builds a column of icons from the order's ingredients at the start, then moves the active one
 * along as they are blended. SetNextBlendable takes its position from blendedCount, so that count
 * has to go up before the call.
 */
using static Pulvero.Game.BlendableUIElement;

namespace Pulvero.Game;

/// <summary>A column of ingredient icons that shows which are blended and which still wait.</summary>
public sealed class StageFruits : Component
{
    public required Animator animator;
    public required Element content;
    public required BlendableUIElement blendableUiElementTemplate;
    public BlendableUIElement? currentBlendable;
    public List<BlendableUIElement> blendableElements = [];

    /// <summary>The margin above the first icon and below the last.</summary>
    public float offset = 15;

    public float gap = 15;

    public void SetNextBlendable()
    {
        currentBlendable?.SetStatus(BlendableStatus.Blended);
        // Past the last ingredient this is null, so the last icon turns Blended and no other
        // becomes Active.
        currentBlendable = blendableElements.ElementAtOrDefault(The.gameLogic.blendedCount);
        currentBlendable?.SetStatus(BlendableStatus.Active);
    }

    public void Show() => animator.SetTrigger("Show");

    public void Hide() => animator.SetTrigger("Hide");

    protected override void OnStart()
    {
        var (ingredients, template) = (The.gameLogic.blendables, blendableUiElementTemplate);
        var step = template.rectTransform.Height + gap;
        content.DestroyChildren();
        blendableElements.Clear();
        // Three icons of height 50, with offset and gap at 15, make a step of 65 and a height of
        // 30 + 195 - 15 = 210. The subtraction drops the gap after the last icon.
        content.Height = 2 * offset + ingredients.Count * step - gap;

        // The template is on while it is copied, and off afterwards so that it does not show as an
        // icon itself.
        template.Object.Active = true;
        foreach (var (i, ingredient) in ingredients.Index())
        {
            var icon = blendableElements.AddReturn(template.Spawn(content));
            icon.rectTransform.AnchoredPosition = new(0, -offset - i * step);
            icon.Setup(ingredient);
            icon.SetStatus(i == 0 ? BlendableStatus.Active : BlendableStatus.Ready);
        }

        currentBlendable = blendableElements.FirstOrDefault();
        template.Object.Active = false;
    }
}
