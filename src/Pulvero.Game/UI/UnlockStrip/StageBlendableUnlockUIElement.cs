/*
 * Adds two tick marks to a cell and lights its outline in any status but Uncompleted.
 */
namespace Pulvero.Game;

/// <summary>A small cell, which is ticked off.</summary>
public sealed class StageBlendableUnlockUIElement : BlendableUnlockUIElement
{
    public required SceneObject emptyCheckMark;
    public required SceneObject filledCheckMark;

    protected override bool IsLit => status != UnlockElementStatus.Uncompleted;

    public override void SetStatus(UnlockElementStatus newStatus, bool animate, bool force)
    {
        // Set ahead of the base call, so the marks are right even when that returns early for an
        // unchanged status.
        emptyCheckMark.Active = newStatus != UnlockElementStatus.Uncompleted;
        filledCheckMark.Active = newStatus == UnlockElementStatus.Completed;
        base.SetStatus(newStatus, animate, force);
    }
}
