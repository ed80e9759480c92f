namespace Pulvero.Game;

/// <summary>Draws what a panel offers. The draw follows the clock, so that a retried order gets another.</summary>
public static class ChoiceOffer
{
    /// <summary>The correct item among others, which are repeated when there are too few of them.</summary>
    public static List<T> Draw<T>(T correct, IEnumerable<T> candidates, T excluded, int count)
    {
        RandomExt.SeedWithSeconds();
        var others = candidates.Shuffled();
        others.Remove(excluded);
        return others.Prepend(correct).Distinct().Concat(others).Concat(Enumerable.Repeat(correct, count)).Take(count).Shuffled();
    }

    /// <summary>The ordered decoration among owned ones, and locked ones when those run out.</summary>
    public static List<ResourceManager.Decor> DrawDecorations(ResourceManager.Decor ordered, int count)
    {
        RandomExt.SeedWithSeconds();
        return Candidates().DistinctBy(decor => (decor.type, decor.name)).Concat(Enumerable.Repeat(ordered, count))
            .Take(count).Shuffled();

        IEnumerable<ResourceManager.Decor> Candidates()
        {
            yield return ordered;
            foreach (var owned in The.resources.GetAllUnlockedDecorations().Shuffled())
                yield return owned;
            foreach (var locked in The.resources.GetLockedDecorations().Shuffled())
                yield return locked;
        }
    }
}
