/*
 * Sorts customers by kind; only Frank is suited by rotten drinks.
 */
namespace Pulvero.Game;

public enum CustomerType
{
    Normal = 0,
    Witch = 1,
    Robot = 2,
    Yeti = 3,
    Frank = 4,
    Mexican = 5,
}
