namespace Pulvero.Game;

public static class CoffeeArtSelector
{
    /// <summary>The ordered shape and then two others, or as many as the catalogue has.</summary>
    public static List<CoffeeArtShape> SelectRandomShapes(CoffeeArtShape ordered, IReadOnlyCollection<CoffeeArtShape> catalogue)
    {
        if (catalogue.Count > 0)
            return [ordered, .. catalogue.Except([ordered]).Shuffled().Take(2)];
        Log.Error("Coffee art selector has no coffee art shape prefabs assigned!");
        return [];
    }
}
