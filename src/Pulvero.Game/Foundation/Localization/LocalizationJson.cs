using System.Text.Json.Serialization;

namespace Localization;

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(LocalizationList))]
internal sealed partial class LocalizationJson : JsonSerializerContext;
