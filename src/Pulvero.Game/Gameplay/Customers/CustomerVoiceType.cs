/*
 * Selects the voice group that supplies a customer's clips and pitch.
 */
namespace Pulvero.Game;

public enum CustomerVoiceType
{
    Male = 0,
    Female = 1,
    Robot = 2,
    Monster = 3,
}
