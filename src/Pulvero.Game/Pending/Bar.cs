namespace Pulvero.Game;

public sealed partial class BarController
{
    public enum BarMode { None = -1, Game, Upgrade }
    public List<SceneObject> customerGameViewPoints = [], customerBarViewPoints = [];
    public SceneObject randomOfferSpawnPoint = null!;
    public List<Customer> barSceneCustomers = [];
    public void SetBarMode(BarMode mode) { }
    public void UpdateShelfStatus() { }
}
public sealed class BarUpgradeScreen : MenuScreen
{
    public void ShowOrderGlass() { }
}
