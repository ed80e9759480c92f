using System.Text.Json;

namespace Pulvero.Game;

/// <summary>The script of the lucky wheel: for each visit, the prizes that it lands on one after another.</summary>
public sealed class LuckyWheelUnlockPath : Asset
{
    public List<ObjectList> mainWheelUnlockables = [];

    private List<List<IUnlockable>>? cache;

    /// <summary>Null when the text is blank or malformed. Items that the catalogue lacks are skipped.</summary>
    public static LuckyWheelUnlockPath? FromJsonRemotesToLocals(string json)
    {
        try
        {
            if (GameJson.Read<JsonLuckyWheelUnlockPath>(json) is not { } parsed)
                return null;

            var path = new LuckyWheelUnlockPath();
            foreach (var spin in parsed.mainUnlockables ?? [])
            {
                if (spin?.items is { Length: > 0 } items)
                    path.mainWheelUnlockables.Add(new(items.Select(item => item?.Resolve()).OfType<object>()));
            }

            return path;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public List<List<IUnlockable>> GetMainWheelUnlockables() => cache ??= Resolve();

    public void CacheData() => cache = Resolve();

    public string GenerateJSON()
    {
        CacheData();
        return JsonLuckyWheelUnlockPath.Write(GetMainWheelUnlockables().Select(spin => spin.Select(JsonUnlockPathItem.Of)));
    }

    // An ingredient is won as its Vegetable, never as its skin.
    private List<List<IUnlockable>> Resolve() => mainWheelUnlockables.ConvertAll(spin => spin.list
        .Select(entry => entry as IUnlockable ?? (entry as SceneObject)?.Find<IUnlockable>())
        .OfType<IUnlockable>()
        .Where(item => item is not BlendableSkin && item.GetTypeOfUnlockable() != UnlockableType.None)
        .ToList());

    /// <summary>One sequence of spins. An entry is an item, or an object that carries one.</summary>
    public sealed class ObjectList(params IEnumerable<object> entries)
    {
        public List<object> list = [.. entries];
    }
}
