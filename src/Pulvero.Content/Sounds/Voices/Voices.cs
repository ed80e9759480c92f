/*
 * Makes one shared set of lines for each throat, with the field's name as prefix of its sounds.
 */
namespace Pulvero.Content;

public static class Voices
{
    public static readonly VoiceLines Male = new(nameof(Male), Throat.Man);
    public static readonly VoiceLines Female = new(nameof(Female), Throat.Woman);
    public static readonly VoiceLines Robot = new(nameof(Robot), Throat.Robot);
    public static readonly VoiceLines Monster = new(nameof(Monster), Throat.Monster);
}
