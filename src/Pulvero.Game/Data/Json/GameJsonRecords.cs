using System.Text.Json.Serialization;

namespace Pulvero.Game;

/// <summary>Every record that the game reads or writes as JSON.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(GameSaveData))]
[JsonSerializable(typeof(SettingsSaveData))]
[JsonSerializable(typeof(ParallelLists<string, SavedUpgradable>))]
[JsonSerializable(typeof(JsonCollectionHelper.Wrapper<int>))]
[JsonSerializable(typeof(JsonCollectionHelper.Wrapper<LevelItemJson>))]
[JsonSerializable(typeof(JsonCollectionHelper.Wrapper<JsonUnlockPathItem>))]
[JsonSerializable(typeof(JsonLuckyWheelUnlockPath))]
[JsonSerializable(typeof(CocktailStageItemJson))]
[JsonSerializable(typeof(CoffeeStageItemJson))]
[JsonSerializable(typeof(LevelCompleteScreen.ChestPrizes))]
[JsonSerializable(typeof(LevelCompleteScreen.ChestPrizePicks))]
[JsonSerializable(typeof(LevelCompleteScreen.ChestPrizeOverrides))]
[JsonSerializable(typeof(ParentalTestWindow.ParentalTestsData))]
internal sealed partial class GameJsonRecords : JsonSerializerContext;
