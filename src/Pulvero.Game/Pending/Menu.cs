namespace Pulvero.Game;

public sealed class MainMenu : MenuScreen;
public sealed class OptionsScreen : MenuScreen { public void BackButton() { } }
