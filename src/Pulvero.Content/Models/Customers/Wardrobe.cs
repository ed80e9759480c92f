namespace Pulvero.Content;

/// <summary>Every part of every customer. Foreseeing it sculpts them in turn, so that no arrival stalls a frame.</summary>
internal sealed class Wardrobe(IEnumerable<Character> characters) : Asset
{
    public override void Prepare()
    {
        foreach (var asset in characters.SelectMany(character => character.Assets))
            asset.Prepare();
    }
}
