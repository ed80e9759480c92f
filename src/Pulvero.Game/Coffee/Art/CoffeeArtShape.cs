namespace Pulvero.Game;

public sealed partial class CoffeeArtShape : Component
{
    public Sprite? orderCardIcon;
}
