/*
 * Decides which head, top and pants a customer shows, and remembers each pick as an id so that
 * another customer can copy it. SetHeadId does most of the work, since hair, head shape,
 * accessories and the puke effect belong to the head. It either draws these afresh or shows the
 * ids already stored, depending on the sign of the id it gets.
 */
namespace Pulvero.Game;

// A negative id asks for a look drawn at random.
public sealed partial class Customer
{
    public required CharacterHead[] heads;
    public required SceneObject[] tops;
    public required SceneObject[] pants;

    public CharacterHead? activeHead;
    public int headId;
    public int hairId;
    public int headMeshId;
    public int accessoriesId;
    public int topId;
    public int pantsId;

    public void SetHeadId(int id)
    {
        var drawn = id < 0;
        headId = ShowOne([.. heads.Select(variant => variant.Object)], id);
        // An id past the end hides every head and leaves activeHead null, and the rest of the look
        // is skipped.
        activeHead = heads.ElementAtOrDefault(headId);
        if (activeHead is not { } head)
            return;

        // The old effect hangs on the previous head's mouth, so it is replaced along with the
        // head.
        pukeEffect?.Object.Destroy();
        pukeEffect = head.sadMouth is null ? null : The.resources.effects.puke?.Copy();
        pukeEffect?.Object.Hidden().SetParent(head.sadMouth);

        if (head.hairRandomizer is { } hair)
        {
            hairId = ShowOne(hair, drawn, hairId, afresh: true);
            head.MatchEyebrowsToHair();
        }

        if (head.headMeshRandomizer is { } shape)
        {
            if (drawn)
            {
                // The draw only supplies the index; the call below shows the shape, for drawn and
                // stored ids alike.
                shape.Randomize(forced: true, dontRepeat: true);
                headMeshId = shape.lastRandIndex;
            }

            shape.EnableObjectByIndex(headMeshId);
        }

        if (head.accessoriesRandomizer is { } accessories)
            accessoriesId = ShowOne(accessories, drawn, accessoriesId, afresh: false);
    }

    public void SetTopId(int id) => topId = ShowOne(tops, id);

    public void SetPantsId(int id) => pantsId = ShowOne(pants, id);

    /// <summary>
    /// The three ids must be copied before SetHeadId, which reads them when its own id is not
    /// negative. In the other order the old hair, shape and accessories would be shown.
    /// </summary>
    public void CopyLooks(Customer other)
    {
        (hairId, headMeshId, accessoriesId) = (other.hairId, other.headMeshId, other.accessoriesId);
        SetHeadId(other.headId);
        SetTopId(other.topId);
        SetPantsId(other.pantsId);
    }

    private static int ShowOne(SceneObject[] variants, int id)
    {
        if (id < 0)
            id = Rng.Range(0, variants.Length);
        foreach (var (index, variant) in variants.Index())
            variant.Active = index == id;
        return id;
    }

    // Hair is drawn afresh and never the same twice running; accessories keep a draw that was made already.
    private static int ShowOne(ObjectRandomizer variants, bool drawn, int id, bool afresh)
    {
        if (!drawn)
        {
            variants.EnableObjectByIndex(id);
            return id;
        }

        // With a single object active, the first index of the draw is the whole result.
        variants.activeObjectCount = 1;
        variants.Randomize(forced: afresh, dontRepeat: afresh);
        return variants.lastRandIndexes!.FirstOrDefault();
    }
}
