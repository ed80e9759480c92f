/*
 * Exercises the offline publisher's adverts and consent on a headless host whose clock the tests
 * move by hand. Settings are saved before the publisher is installed, because installing reads
 * them. Advert outcomes are collected in `results` through callbacks, so both their values and
 * their number can be checked.
 */
using Pulvero.Game;

namespace Pulvero.Tests;

public sealed class OfflinePublisherTests
{
    private readonly HeadlessHost host = new();
    private readonly List<bool> results = [];

    [Fact]
    public void Sitting_out_the_card_earns_the_reward_even_while_the_game_is_paused()
    {
        // With the game's time stopped the card must count real time: nothing is earned after 2.9
        // seconds, but the reward is in after 3.9.
        Time.Scale = 0;
        Install("{}").ShowRewarded("somewhere", results.Add);
        host.Run(2.9f);
        Assert.Empty(results);

        host.Run(1);
        Assert.Equal([true], results);
        Assert.Empty(Scene.Root.Children);
    }

    [Fact]
    public void Closing_the_card_fails_once_and_a_second_advert_cannot_cover_it()
    {
        var publisher = Install("{}");
        publisher.ShowRewarded("somewhere", results.Add);
        publisher.ShowRewarded("again", results.Add);
        var card = Assert.Single(Scene.Root.AllBelow<HouseAdvert>());
        card.Close();
        card.Close();
        host.Run(4);

        // One failure belongs to the refused second request and one to the closed card. The second
        // `Close` and the four seconds after it add nothing.
        Assert.Equal([false, false], results);
        Assert.True(publisher.IsRewardedReady("somewhere"));
    }

    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{"showInterstitials": true}""", true)]
    public void Interstitials_show_only_when_switched_on(string settings, bool shown)
    {
        Assert.Equal(shown, Install(settings).ShowInterstitial("somewhere", () => results.Add(true)));
        host.Run(4);
        Assert.Equal(shown ? 1 : 0, results.Count);
    }

    [Fact]
    public void Where_consent_applies_events_are_logged_only_while_it_is_given()
    {
        var publisher = Install("""{"consentApplies": true}""");
        var popup = Scene.Add(new SceneObject().With(new ConsentPopup()));
        publisher.TrackLevelStarted(1);
        Assert.True(popup.Active);

        popup.Get<ConsentPopup>().Accept();
        publisher.TrackLevelStarted(2);
        Assert.False(popup.Active);
        // A popup created once consent is given must hide itself.
        Assert.False(Scene.Add(new SceneObject().With(new ConsentPopup())).Active);

        publisher.WithdrawConsent();
        publisher.TrackLevelStarted(3);
        Assert.True(popup.Active);
        // Of three levels tracked, only the second fell between accepting and withdrawing, and the
        // other two are not logged later.
        Assert.Equal("Analytics: level 2 started", Assert.Single(host.Logged).Message);
    }

    private OfflinePublisher Install(string settings)
    {
        host.Files.Save(PublisherSettings.FileName, settings);
        return OfflinePublisher.Install();
    }
}
