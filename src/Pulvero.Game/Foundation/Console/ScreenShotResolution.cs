namespace Vorlix;

/// <summary>The picture sizes that the stores ask for.</summary>
public enum ScreenShotResolution
{
    IPadPRO,
    IPhoneX,
    IPhone6,
    IPhone6Small,
    All,
}
