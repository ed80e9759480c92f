using Pulvero.Game;
using Pulvero.Workbench;

namespace Pulvero.Tests;

/// <summary>Short forms of the long playthroughs that are run by hand; the player fails on a stall or a debt.</summary>
public sealed class PlaythroughTests
{
    [Theory]
    [InlineData(Temperament.Perfect, 1, false, 20)]
    [InlineData(Temperament.Sloppy, 2, false, 20)]
    [InlineData(Temperament.Broke, 3, false, 20)]
    [InlineData(Temperament.Monkey, 4, false, 6)]
    [InlineData(Temperament.Monkey, 5, true, 6)]
    public void EveryPlayerFinishesItsLevelsWithoutAFault(Temperament player, int seed, bool interstitials, int levels)
    {
        var files = new MemoryFileStore();
        if (interstitials)
            files.Texts[PublisherSettings.FileName] = """{"showInterstitials": true}""";

        var game = Playthrough.Headless(new() { Player = player, Seed = seed }, files);
        game.Play(levels);

        Assert.Empty(game.Report().Errors);
        var adverts = ((HeadlessHost)App.Host).Logged.Count(line => line.Message.StartsWith("Analytics: advert ad_interstitial"));
        Assert.Equal(interstitials, adverts > 0);
    }

    [Fact]
    public void UpgradingTheBarByAdvertsForMinutesOnEndIsNoStall()
    {
        var config = Path.GetTempFileName();
        File.WriteAllText(config, """{"barUpgradeForAdCooldown": 0}""");
        var game = Playthrough.Headless(new() { ConfigFile = config });
        File.Delete(config);

        game.Play(levels: 5);
        Assert.True(game.Report().GameSeconds > 400);
    }

    [Fact]
    public void APlayerInDebtFailsTheRun()
    {
        var game = Playthrough.Headless();
        game.Run(1);
        Var.gameSaveData.AddCurrency(CurrencyType.Dollars, -1);
        Assert.Throws<StallException>(() => game.Run(1));
    }
}
