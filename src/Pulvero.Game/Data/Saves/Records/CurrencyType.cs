/*
 * Names the currencies of the wallet; Dollars, being 0, is also the enum's default.
 */
namespace Pulvero.Game;

public enum CurrencyType
{
    Dollars = 0,
}
