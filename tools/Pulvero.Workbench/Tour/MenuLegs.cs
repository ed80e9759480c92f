namespace Pulvero.Workbench;

/// <summary>The menus that play does not lead through, in every language.</summary>
internal static class MenuLegs
{
    private static readonly DeviceLanguage[] Languages =
        [DeviceLanguage.English, DeviceLanguage.Spanish, DeviceLanguage.Russian, DeviceLanguage.Chinese];

    public static IEnumerable<Leg> All() => Languages.Select(language =>
        new Leg(new() { FirstLevel = 4, Language = language }, Visit, language == DeviceLanguage.English ? "" : $"-{language}"));

    private static void Visit(Playthrough game)
    {
        game.StopAtMainMenu();
        CollectionVisit.Make(game, filmed: App.Host.Language == DeviceLanguage.English);
        game.OpenSettings();
        game.ChooseGore(2);
        game.TapInAnswer();
        game.Photograph(nameof(ParentalTestWindow));
        game.TapAndWatch(Gestures.Pressable(MenuErrands.Settings, CommonTexts.Ok.Key));
        game.TapAndWatch(Gestures.Pressable(MenuErrands.Settings, nameof(Music)));
        game.Photograph("OptionsScreen-changed");

        // Nothing is asked of the player on a new install, so the popup is held open by hand.
        var consent = Scene.Root.FindBelow<ConsentPopup>(includeInactive: true)!;
        (consent.Enabled, consent.Object.Active) = (false, true);
        game.Run(0.6f);
        game.Photograph(nameof(ConsentPopup));
        consent.Object.Active = false;

        game.Do(Gestures.PressKey(Key.Back));
        game.Run(1);

        // Over the main menu the key asks whether to quit, and a second press takes that back.
        game.Do(Gestures.PressKey(Key.Back));
        game.Run(1.5f);
        game.Do(Gestures.PressKey(Key.Back));
        game.Run(1);
        game.Player.Enabled = true;
        NevkoApp.ShowRewarded(NevkoApp.AD_REWARDED_BAR_UPGRADE, () =>
        {
            Var.gameSaveData.showedRateUs = false;
            The.gameUI.mainMenu.ShowRateUs();
        });
        game.Run(HouseAdvert.Seconds + 5);
        HoldLoading(game);
    }

    // The real loading is over too soon to be pictured.
    private static void HoldLoading(Playthrough game)
    {
        game.Until(() => The.gameUI.mainMenu.open);
        Scene.Load(LoadingScene.Recipe.Name);
        game.Run(0.05f);
        var loading = Scene.Root.GetBelow<LoadingUI>();
        loading.StopSequences();
        loading.SetLoadingFill(0.6f);
        Tour.Film("Loading", seconds: 0.6f, frames: 6);
        Tour.Shot("Loading", after: 1);
    }
}
