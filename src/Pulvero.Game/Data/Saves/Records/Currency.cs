/*
 * Holds one wallet entry; being a struct, a changed copy must be written back to the list.
 */
namespace Pulvero.Game;

public record struct Currency(CurrencyType currencyType, double amount);
