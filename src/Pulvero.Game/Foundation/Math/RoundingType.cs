/*
 * Selects how GetNumberWithSuffix rounds the digits it shows.
 */
namespace Vorlix.Math;

public enum RoundingType
{
    Default,
    Up,
    Down,
}
