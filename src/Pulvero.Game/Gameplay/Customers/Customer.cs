namespace Pulvero.Game;

public sealed partial class Customer : Component
{
    public CustomerType customerType;
}
