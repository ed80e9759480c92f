using Pulvero.Game;

namespace Pulvero.Tests;

/// <summary>A game played up to the bar, whose screen and controller a test then looks at.</summary>
public abstract class BarTest
{
    protected static BarUpgradeScreen Screen => MenuScreen.GetMenuScreen<BarUpgradeScreen>();

    protected static BarController Bar => The.world.bar;
}
