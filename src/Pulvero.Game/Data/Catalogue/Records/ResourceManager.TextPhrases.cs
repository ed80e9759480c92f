/*
 * Groups the text keys by occasion under ResourceManager.phrases. The lists start empty and,
 * unlike the required members of the sibling records, may be left so without a compile error, so
 * code that draws from one has to allow for no entries.
 */
namespace Pulvero.Game;

public sealed partial class ResourceManager
{
    /// <summary>Lists of text keys, of which one is drawn each time.</summary>
    public sealed class TextPhrases
    {
        public List<string> fingerCutPhrases = [];
        public List<string> breakBlenderPhrases = [];
        public List<string> gameOverPhrases = [];
        public List<string> perfectPhrases = [];
        public List<string> greatPhrases = [];
        public List<string> goodPhrases = [];
        public List<string> badPhrases = [];
        public List<string> yuckPhrases = [];
        public List<string> luckyWheelPhrases = [];
        public List<string> normalHeaders = [];
        public List<string> rottenHeaders = [];
        public List<string> rottenBlendables = [];
        public List<string> frankRottenBlendables = [];
    }
}
