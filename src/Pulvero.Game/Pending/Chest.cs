/*
 * Holds a chest box's look and the lucky box parts of the level-complete screen, where
 * ShowCustomerLuckyBoxContent goes straight on to BlendableProgress.
 */
namespace Pulvero.Game;

public sealed class UIChestBox : Component { public Sprite? icon; public Material? backgroundMaterial; public Color backgroundColor; }
public sealed partial class LevelCompleteScreen
{
    public SceneObject luckyBoxContent = new();
    public Animator luckyBoxContentAnimator = null!;
    public Button noThanksChestButton = new(), continueChestButton = new();
    public void ShowCustomerLuckyBoxContent() => BlendableProgress();
    private void TakeChestTables() { }
}
