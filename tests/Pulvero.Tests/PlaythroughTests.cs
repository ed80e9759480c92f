/*
 * Runs whole games headless with an automatic player and checks that they end without logged
 * errors. Each game is built over a file store or a configuration prepared beforehand, since both
 * are read at the start. Tests of saving build a second game over the same store and compare what
 * it loads.
 */
using Pulvero.Game;
using Pulvero.Workbench;

namespace Pulvero.Tests;

/// <summary>Short forms of the long playthroughs that are run by hand; the player fails on a stall or a debt.</summary>
public sealed class PlaythroughTests
{
    [Theory]
    [InlineData(Temperament.Perfect, 1, false, 20)]
    [InlineData(Temperament.Sloppy, 2, false, 30)]
    [InlineData(Temperament.Broke, 3, false, 30)]
    [InlineData(Temperament.Monkey, 4, false, 10)]
    [InlineData(Temperament.Monkey, 5, true, 10)]
    public void EveryPlayerFinishesItsLevelsWithoutAFault(Temperament player, int seed, bool interstitials, int levels)
    {
        var files = new MemoryFileStore();
        // Stored before the game is built; without this file no interstitial advert may turn up in
        // the analytics lines counted below.
        if (interstitials)
            files.Texts[PublisherSettings.FileName] = """{"showInterstitials": true}""";

        var game = Playthrough.Headless(new() { Player = player, Seed = seed }, files);
        game.Play(levels);

        Assert.Empty(game.Report().Errors);
        var adverts = ((HeadlessHost)App.Host).Logged.Count(line => line.Message.StartsWith("Analytics: advert ad_interstitial"));
        Assert.Equal(interstitials, adverts > 0);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(25)]
    [InlineData(47)]
    public void AGameStoppedInTheMiddleOfALevelGoesOnFromTheLastOneFinished(float seconds)
    {
        var files = new MemoryFileStore();
        var game = Playthrough.Headless(new() { Player = Temperament.Monkey }, files);
        game.Play(levels: 3);
        game.Run(seconds);
        // Taken in the middle of a level, from the save in memory. The second game must load the
        // same level and dollars, so an unfinished level may not change either without saving it.
        var kept = (Var.gameSaveData.levelPack.overallLevel, Var.gameSaveData.GetCurrency(CurrencyType.Dollars));

        game = Playthrough.Headless(files: files);
        Assert.Equal(kept, (Var.gameSaveData.levelPack.overallLevel, Var.gameSaveData.GetCurrency(CurrencyType.Dollars)));
        Assert.Empty(game.Report().Errors);
    }

    [Theory]
    [InlineData("barUpgradeForAdCooldown", 0, Temperament.Perfect)]
    [InlineData("megaLuckyWheelSpinCount", int.MaxValue, Temperament.Perfect)]
    [InlineData("handSpeedAfCut", 0, Temperament.Sloppy)]
    public void SettingsThatKeepAPlayerBusyForMinutesAreNoStall(string key, int value, Temperament player)
    {
        var config = Path.GetTempFileName();
        File.WriteAllText(config, $$"""{"{{key}}": {{value}}}""");
        var game = Playthrough.Headless(new() { ConfigFile = config, Player = player });
        // The configuration has been read by now, so the temporary file can go before the long
        // run.
        File.Delete(config);

        game.Play(levels: 5);
        Assert.Empty(game.Report().Errors);
    }

    [Fact]
    public void APlayerInDebtFailsTheRun()
    {
        var game = Playthrough.Headless();
        game.Run(1);
        // One dollar is enough for a debt as long as the new wallet is still empty after a second.
        Var.gameSaveData.AddCurrency(CurrencyType.Dollars, -1);
        Assert.Contains("wallet", Assert.Throws<StallException>(() => game.Run(1)).Message);
    }
}
