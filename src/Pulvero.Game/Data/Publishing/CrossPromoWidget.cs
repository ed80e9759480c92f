namespace Pulvero.Game;

/// <summary>The publisher's corner of the level-complete screen.</summary>
public sealed class CrossPromoWidget : Component
{
    /// <summary>One is shown at a time, and each level brings the next.</summary>
    public List<SceneObject> pages = [];

    public void Show()
    {
        Object.Active = true;
        for (var i = 0; i < pages.Count; i++)
            pages[i].Active = i == Var.gameSaveData.levelPack.overallLevel % pages.Count;
    }

    public void Hide() => Object.Active = false;
}
