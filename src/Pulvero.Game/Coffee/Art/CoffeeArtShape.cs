namespace Pulvero.Game;

public sealed class CoffeeArtShape : Component
{
    public Sprite? orderCardIcon;
}
