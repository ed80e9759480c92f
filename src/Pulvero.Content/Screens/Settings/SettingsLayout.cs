/*
 * Builds the settings screen from an upper part, holding the switches and the parental gate in the
 * same place, and a lower panel with the gore slider. The helpers pass their inner elements out,
 * and Create gives them to OptionsScreen before connecting the buttons. Each switch, in contrast,
 * has its own SettingsButton component and handles its own click.
 */
using static Pulvero.Game.SettingsButton;

namespace Pulvero.Content;

/// <summary>The settings: a panel of switches, whose place the parental gate takes, over the gore slider.</summary>
internal static class SettingsLayout
{
    /// <summary>
    /// GateLayout uses these too, which keeps the gate and the switches the same size.
    /// </summary>
    public const float PanelWidth = 940, UpperHeight = 1030;

    /// <summary>
    /// The distance from the slider's middle to either outer stop, so the stops lie at -280, 0 and
    /// 280.
    /// </summary>
    private const float KnobReach = 280;

    public static Element Create()
    {
        // The entrance pops `upper`, the parent of both the switches and the gate, so it works
        // whichever of them is shown.
        var root = Ui.Layer(nameof(OptionsScreen),
            Ui.Backdrop(Hue.Teal),
            Ui.BackButton().As(out var back),
            Ui.Ribbon(SettingsTexts.Title, Hue.Violet, 680).Pinned(Anchor.Top, y: -124).As(out var title),
            Ui.Cluster(Switches(out var withdraw, out var debug).As(out var switches), GateLayout.Create().As(out var gate))
                .At(y: 196).As(out var upper),
            Ui.Panel(PanelWidth, 450,
                Ui.Text(SettingsTexts.Gore, TextStyles.Body, 58).Sized(800, 90).At(y: 150),
                GoreSlider(out var left, out var right, out var knob, out var holder, out var icons).At(y: 10).As(out var slider))
                .At(y: -570).As(out var gore));

        // The same element serves as the knob's canvas group and as the icon holder, so fading and
        // scaling both act on the icons and not on the knob's disc. The scale curve goes from 1 to
        // 0 at the halfway point and back to 1, so an icon is at zero size in the middle of a
        // change.
        var screen = root.Add(new OptionsScreen
        {
            animator = new Entrance().FromTop(title).Pop(upper, gore).FromLeft(back).OpenClose(root),
            openSound = Sfx.ScreenOpen,
            closeSound = Sfx.ScreenClose,
            withdrawConsentButton = withdraw,
            goreOptions = gore,
            goreSlider = slider,
            goreSliderKnobRect = knob,
            leftKnobPoint = left,
            rightKnobPoint = right,
            goreKnobCanvasGroup = holder,
            goreSettingIconHolder = holder,
            goreSettingIcons = icons,
            goreIconScaleCurve = Curve.Through((0, 1), (0.5f, 0), (1, 1)),
            parentalTestWindow = gate,
            nonGoreButtonCanvasGroup = switches,
        });
        back.Clicked += screen.BackButton;
        withdraw.Clicked += screen.WithdrawConsentButton;
        debug.Clicked += screen.DebugButton;
        // The new value is discarded here, so the screen has to read it from the slider it was
        // given.
        slider.Changed += _ => screen.OnGoreSliderValueChanged();
        return root;
    }

    /// <summary>
    /// Makes the panel of switches and the row of buttons below it, and passes the two buttons out
    /// for Create to connect.
    /// </summary>
    private static Element Switches(out Button withdraw, out Button debug)
    {
        withdraw = Ui.Decline(SettingsTexts.WithdrawConsent);
        debug = Ui.Button(SettingsTexts.Debug, Hue.Blue, 300, 124);
        // Outside development the debug button still exists but is inactive, so the caller can
        // connect it without a null check.
        debug.Active = App.IsDevelopment;
        // The row is placed relative to the upper part at y = 196, which puts it at 196 - 1066 =
        // -870, under the gore panel. As a child of this cluster it fades or hides together with
        // the switches, although it lies far from them.
        return Ui.Cluster(
            Ui.Panel(PanelWidth, UpperHeight,
                Logo.Create().Scaled(0.68f).At(y: 352),
                Switch(SettingType.Audio, SettingsTexts.Sound, UiSymbols.Sound).At(y: 50),
                Switch(SettingType.Music, SettingsTexts.Music, UiSymbols.Music).At(y: -145),
                Switch(SettingType.Vibration, SettingsTexts.Vibration, UiSymbols.Vibration).At(y: -340)),
            Layout.Row(30, withdraw, debug).At(y: -1066));
    }

    /// <summary>
    /// Makes one switch: the whole row is the button, and the face on its right starts without a
    /// sprite. SettingsButton receives the face and the icon together with the type it stands for.
    /// </summary>
    private static Button Switch(SettingType type, Phrase name, Sprite symbol)
    {
        var row = Ui.Pressable(820, 180, Ui.Well(820, 180,
            Ui.Text(name, TextStyles.Body with { Alignment = Anchor.Left }, 62).Stretched(56, 20, 280, 24),
            Ui.Picture(null, 220, 140).Pinned(Anchor.Right, -134, -3)
                .With(Ui.Icon(symbol, 104).At(y: 7).As(out var icon)).As(out var face)));
        var setting = row.Add(new SettingsButton { settingType = type, backgroundImage = face, icon = icon });
        return row.Named(type.ToString()).OnClick(setting.Click);
    }

    // Three stops, each with a third or so of the slider to be pressed in.
    private static Slider GoreSlider(
        out Element left, out Element right, out Element knob, out Element holder, out SceneObject[] icons)
    {
        // One hue for each stop, in rising order of gore; GoreLevels must have a text for every
        // index used here.
        Hue[] hues = [Hue.Green, Hue.Yellow, Hue.Coral];
        // The icons all lie in the same spot inside the holder, in the order of their levels.
        icons = [.. GoreIcons.Levels.Select(icon => Ui.Icon(icon, 124))];
        // The list must be made here: `left` and `right` are taken from it and the slider gets it
        // as children. A lazy query would build the stops again, and the two ends would not be
        // those on the slider.
        var stops = hues.Select((hue, level) => Ui.Cluster(
            Ui.Icon(UiSprites.Disc, 92).Tinted(Palette.Ink).With(Ui.Icon(hue.Round, 84).At(y: -1)),
            Ui.Text(SettingsTexts.GoreLevels[level], TextStyles.Note, 44).Sized(260, 64).At(y: -135))
                .At((level - 1) * KnobReach)).ToList();
        (left, right) = (stops[0], stops[^1]);
        // The holder goes inside the knob, so the icons travel with it.
        holder = Ui.Cluster(icons).At(y: 7);
        knob = Ui.Icon(UiSprites.Disc, 184).Tinted(Palette.Ink).With(Ui.Icon(Hue.Cream.Round, 188).At(y: -2), holder);
        // The values are whole numbers from 0 to HighestGoreMode; three stops match them only
        // while that is 2. The slider is 760 wide and its track 2 * 280 + 40 = 600, so presses
        // count up to 80 units past either end of the track.
        return new Slider(0, SettingsSaveData.HighestGoreMode) { WholeNumbers = true }.Sized(760, 200)
            .With(Ui.Picture(UiSprites.Track, 2 * KnobReach + 40, 48)).With(stops).With(knob);
    }
}
