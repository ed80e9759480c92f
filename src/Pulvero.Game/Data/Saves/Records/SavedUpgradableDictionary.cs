using System.Text.Json.Serialization;

namespace Pulvero.Game;

/// <summary>The bar's slots by the name of their object.</summary>
[JsonConverter(typeof(ParallelListsConverter<SavedUpgradableDictionary, string, SavedUpgradable>))]
public sealed class SavedUpgradableDictionary : Dictionary<string, SavedUpgradable>;
