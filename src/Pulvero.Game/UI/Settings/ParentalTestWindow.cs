namespace Pulvero.Game;

public sealed partial class ParentalTestWindow : Component
{
    public sealed class ParentalTestsData
    {
        public string[] tests = [];
    }
}
