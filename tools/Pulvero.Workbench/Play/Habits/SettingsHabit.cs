namespace Pulvero.Workbench;

/// <summary>Only a monkey gets here by itself; it leaves again.</summary>
internal sealed class SettingsHabit : ScreenHabit<OptionsScreen>
{
    public override int Urgency => 20;

    public override Steps Act()
    {
        yield return Wait.Seconds(1.5f);
        yield return Tap(UiSymbols.Back.Name);
    }
}
