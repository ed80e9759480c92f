/*
 * Holds a list of ingredients, dropping repeats when it is set.
 */
namespace Pulvero.Game;

public sealed class VegetableCollection : Asset
{
    public List<Vegetable> items { get; init => field = [.. value.Distinct()]; } = [];
}
