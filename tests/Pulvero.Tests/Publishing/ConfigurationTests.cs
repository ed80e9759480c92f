/*
 * Checks how the remote configuration and the publisher's settings are read from files, above all
 * what a faulty value costs. A test saves text in the headless host's file store, loads it, and
 * compares the result with a default configuration and with the log. Creating the host comes
 * first, since the loaders take no host and find the current one themselves.
 */
using System.Reflection;
using Pulvero.Game;

namespace Pulvero.Tests;

public sealed class ConfigurationTests
{
    private readonly HeadlessHost host = new();

    [Theory]
    [InlineData("blendtime", "2")]
    [InlineData("blendTime", "\"2\"")]
    [InlineData("blendTime", "0")]
    [InlineData("handSpeedBfCut", "-6")]
    [InlineData("rottenVegieChance", "1e99")]
    [InlineData("currencyGatherTime", "0")]
    [InlineData("minRottenLevel", "2.5")]
    [InlineData("forceGoreMode", "7")]
    [InlineData("jsonLevelSet", "null")]
    [InlineData("luckyWheelRhytm", """{"Items":[2]}""")]
    [InlineData("dayCustomerRhythmList", """ "{\"Items\":[2000000000]}" """)]
    public void A_bad_key_is_logged_by_name_and_costs_only_itself(string key, string value)
    {
        // The sound key comes after the bad one, so the test also shows that reading goes on past
        // the fault.
        host.Files.Save(RemoteConfig.FileName, $$"""{"{{key}}": {{value}}, "blendTimeMin": 0.1}""");

        Assert.Equivalent(new NevkoGameConfig { blendTimeMin = 0.1f }, RemoteConfig.Load());
        Assert.Contains($"\"{key}\"", Assert.Single(host.Logged).Message);
    }

    [Fact]
    public void All_76_defaults_can_be_written_out_as_a_configuration()
    {
        // Reflection picks up new fields by itself, but the count of 76 below must be raised by
        // hand when a key is added.
        var keys = typeof(NevkoGameConfig).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .ToDictionary(key => key.Name, key => key.GetValue(new NevkoGameConfig()));
        host.Files.Save(RemoteConfig.FileName, System.Text.Json.JsonSerializer.Serialize(keys));

        Assert.Equivalent(new NevkoGameConfig(), RemoteConfig.Load());
        Assert.Equal((76, 0), (keys.Count, host.Logged.Count));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"blendTime": 4""")]
    public void An_unreadable_file_leaves_the_defaults_unless_it_was_asked_for_by_name(string text)
    {
        host.Files.Save(RemoteConfig.FileName, text);
        // For the text that breaks off after `"blendTime": 4` the value must still be 5, the
        // default: nothing is taken from a file that cannot be read whole.
        Assert.Equal(5, OfflinePublisher.Install().Config.blendTime);
        Assert.Contains(RemoteConfig.FileName, Assert.Single(host.Errors));

        var path = Path.GetTempFileName();
        File.WriteAllText(path, text);
        // The exception is caught first and asserted later, so the temporary file is deleted even
        // when the check fails.
        var failure = Record.Exception(() => OfflinePublisher.Install(path));
        File.Delete(path);
        Assert.Contains(path, Assert.IsType<ConfigurationException>(failure).Message);
    }

    [Theory]
    [InlineData("store.example", "store.example")]
    [InlineData("store.example/other?x=", null)]
    public void The_store_host_is_a_bare_name(string given, string? used)
    {
        host.Files.Save(PublisherSettings.FileName, $$"""{"storeHost": "{{given}}"}""");
        Assert.Equal(used, OfflinePublisher.Install().StoreHost);
    }
}
