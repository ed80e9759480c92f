/*
 * Describes one decoration, filled in field by field or copied from an UnlockableTag.
 */
namespace Pulvero.Game;

public sealed partial class ResourceManager
{
    /// <summary>A decoration as an order or the decoration panel shows it.</summary>
    public sealed class Decor
    {
        public DecorationCollection.DecorType type;
        public string name = "";
        public int price = -1;
        public bool isUnlocked = true;
        public GameStage.DecorationPosition position;
        public UnlockableTag? unlockableTag;

        public Decor()
        {
        }

        /// <summary>
        /// The lock state is not taken from the tag: isUnlocked keeps its default of true.
        /// </summary>
        public Decor(UnlockableTag tag, GameStage.DecorationPosition side)
        {
            (unlockableTag, position) = (tag, side);
            (type, name, price) = (tag.GetDecorType(), tag.GetNameOfUnlockable(), tag.decorationPrice);
        }

        /// <summary>
        /// Price, side and lock state do not count, so the same decoration on two sides is equal.
        /// Null gives false.
        /// </summary>
        public bool Equals(Decor? other) => type == other?.type && name == other.name;
    }
}
