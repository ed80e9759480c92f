/*
 * Plays interstitial and rewarded adverts through a fake `Sdk` and checks when the game continues
 * and when input is blocked. `continued` counts how often the game was told to go on, and
 * `UiPointer.IsBlocked` shows the block. Tests switch adverts on in `Sdk`, let time pass on the
 * host and end an advert with `FinishAdvert`.
 */
namespace Pulvero.Game.Tests;

public sealed class AdvertTests : DataTest
{
    private int continued;

    public AdvertTests() => Scene.Add(new SceneObject().With(new SaferInterstitials()));

    [Fact]
    public void Without_an_advert_the_game_goes_straight_on()
    {
        // With no advert to show, the callback runs within the call, before the host steps.
        ShowInterstitial();
        Assert.Equal((1, false), (continued, UiPointer.IsBlocked));
    }

    [Fact]
    public void Input_is_blocked_until_the_advert_closes()
    {
        Sdk.ShowsInterstitials = true;
        ShowInterstitial();
        Host.Run(5);
        Assert.Equal((0, true), (continued, UiPointer.IsBlocked));

        Sdk.FinishAdvert(true);
        Host.Step();
        Assert.Equal((1, false), (continued, UiPointer.IsBlocked));
    }

    /// <summary>
    /// A tap after 1.3 seconds is too early and is ignored; after 1.6 seconds it releases the game.
    /// </summary>
    [Theory]
    [InlineData(1.3f, 0)]
    [InlineData(1.6f, 1)]
    public void A_late_tap_frees_the_game_from_an_advert_that_never_closes(float seconds, int expected)
    {
        Sdk.ShowsInterstitials = true;
        ShowInterstitial();
        Host.Run(seconds);
        Press();
        Host.Run(1);

        Assert.Equal(expected, continued);
    }

    [Fact]
    public void Input_comes_back_when_the_advert_closes_though_its_waiter_was_stopped()
    {
        Sdk.ShowsInterstitials = true;
        var waiter = SaferInterstitials.inst.Run(WaitForAdvert());
        Host.Run(0.5f);
        // Stopping the waiter must not lift the block while the advert is still open. Its
        // continuation is lost, so `continued` stays 0 at the end.
        waiter.Stop();
        Host.Run(1);
        Assert.True(UiPointer.IsBlocked);

        Sdk.FinishAdvert(true);
        Host.Step();
        Assert.Equal((0, false), (continued, UiPointer.IsBlocked));
    }

    [Fact]
    public void The_block_ends_with_the_scene()
    {
        Sdk.ShowsInterstitials = true;
        ShowInterstitial();
        // The advert is never finished here; destroying the component that shows it is what lifts
        // the block.
        SaferInterstitials.inst.Object.Destroy();
        Host.Step();

        Assert.False(UiPointer.IsBlocked);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void The_idle_advert_comes_only_to_an_idle_player(bool touching, int adverts)
    {
        AfkInterstitials.ResetTimer();
        // The press is never released, so the pointer stays down for the whole loop and the player
        // never counts as idle.
        if (touching)
            Press();
        // Seventy seconds have room for two idle adverts but not for a third.
        for (var second = 0; second < 70; second++)
        {
            Host.Run(1);
            AfkInterstitials.ShowIfReady();
        }

        Assert.Equal(Enumerable.Repeat("ad_interstitial_afk", adverts), Sdk.Calls);
    }

    [Fact]
    public void The_advert_button_waits_for_an_advert_and_pauses_after_a_failure()
    {
        Sdk.HasRewarded = false;
        var watch = new WatchAdButton { adKey = "somewhere", loadingHolder = new(), contentHolder = new() };
        var button = Scene.Add(new Button().With(watch));
        Host.Run(2);
        Assert.Equal((false, true), (button.Interactable, watch.loadingHolder.Active));

        Sdk.HasRewarded = true;
        Host.Step();
        Assert.Equal((true, true), (button.Interactable, watch.contentHolder.Active));

        // Asking again without an advert being enabled pauses the button for about a second: still
        // off after 0.9, on again after 1.1.
        watch.CheckAd(onEnable: false);
        Host.Run(0.9f);
        Assert.False(button.Interactable);
        Host.Run(0.2f);
        Assert.True(button.Interactable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_advert_buttons_current_look_runs_even_when_the_other_is_missing(bool loadingLookMissing)
    {
        Sdk.HasRewarded = false;
        var look = Scene.Add(new SceneObject()).Add(new Animator().State("Idle").Accepts("Idle"));
        var watch = new WatchAdButton { adKey = "somewhere", loadingHolder = new(), contentHolder = new() };
        // One of the two animators is left null, and the code has to cope with that while
        // switching the other one.
        if (loadingLookMissing)
            watch.loadedADAnimator = look;
        else
            watch.loadingADAnimator = look;
        Scene.Add(new Button().With(watch));
        Host.Step();
        // The given look runs while loading if it is the loading one, and once an advert is there
        // if it is the loaded one.
        Assert.Equal(!loadingLookMissing, look.Enabled);

        Sdk.HasRewarded = true;
        Host.Step();
        Assert.Equal(loadingLookMissing, look.Enabled);

        watch.CheckAd(onEnable: false);
        // The pause brings back the loading look at once, without a step.
        Assert.Equal(!loadingLookMissing, look.Enabled);
    }

    private Steps WaitForAdvert()
    {
        // `continued` rises when the advert is over, unless the sequence was stopped before that.
        yield return Wait.For(SaferInterstitials.ShowYieldableInterstitial("somewhere"));
        continued++;
    }

    private static void Press() => Input.Post(new InputEvent.PointerButton(Vector2.Zero, Down: true));

    private void ShowInterstitial() => SaferInterstitials.ShowInterstitial("somewhere", () => continued++);
}
