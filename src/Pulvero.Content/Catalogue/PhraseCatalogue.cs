/*
 * Fills the game's phrase lists from the mishap and verdict texts, storing each text's key in
 * place of its wording. Each call to Create builds new lists through Keys.
 */
namespace Pulvero.Content;

internal static class PhraseCatalogue
{
    public static ResourceManager.TextPhrases Create() => new()
    {
        fingerCutPhrases = Keys(MishapTexts.FingerCut),
        breakBlenderPhrases = Keys(MishapTexts.BrokenTool),
        gameOverPhrases = Keys(MishapTexts.DeepCut),
        rottenBlendables = Keys(MishapTexts.Rotten),
        frankRottenBlendables = Keys(MishapTexts.TooFresh),
        perfectPhrases = Keys(VerdictTexts.Perfect),
        greatPhrases = Keys(VerdictTexts.Great),
        goodPhrases = Keys(VerdictTexts.Good),
        badPhrases = Keys(VerdictTexts.Bad),
        yuckPhrases = Keys(VerdictTexts.Yuck),
    };

    /// <summary>
    /// Keeps the array's order and any duplicates; an empty array gives an empty list.
    /// </summary>
    private static List<string> Keys(Phrase[] phrases) => [.. phrases.Select(phrase => phrase.Key)];
}
