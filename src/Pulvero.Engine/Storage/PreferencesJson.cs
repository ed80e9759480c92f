using System.Text.Json.Serialization;

namespace Pulvero.Engine;

[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(ParallelLists<string, string>), TypeInfoPropertyName = "Entries")]
internal sealed partial class PreferencesJson : JsonSerializerContext;
