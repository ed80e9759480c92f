/*
 * Makes one object for each decoration and arranges them by type under straws, umbrellas and
 * slices. ForGlass builds the solid version with a holder, a perch and an animator, and ForPicture
 * the flat one for the glass's picture. Both get their lists from OfEachType and differ in what
 * they make of a decoration. The finished tree is then handed to a component that keeps references
 * to its roots and lists.
 */
namespace Pulvero.Content;

/// <summary>Every decoration, arranged for one glass or for its picture.</summary>
public static class DecorationSets
{
    /// <summary>The decorations stand on the left of the rim until their holder is turned.</summary>
    public static Decorations3D ForGlass(float rimRadius, float rimHeight, Model dew)
    {
        // The cast fixes the element type as UnlockableTag; without it the lists would hold
        // DecorationSkin, and a List of one type cannot stand in for a List of the other.
        var (straws, umbrellas, slices) = OfEachType(decoration => (UnlockableTag)decoration.ToTag());
        // The holder stays on the axis of the glass, so turning it carries the perch round the
        // rim. Straws move back inward by 0.7 of the radius: with a radius of 1 the perch is at -1
        // and the straws at -0.3, inside the glass.
        var root = new SceneObject("Decorations").With(
            dew.ToObject(Materials.Lit, "Dew").As(out var drops),
            new SceneObject("Holder").At(y: rimHeight).As(out var holder).With(
                new SceneObject("Perch").At(x: -rimRadius).As(out var perch).With(
                    new SceneObject("Straws").At(x: rimRadius * 0.7f).With(straws).As(out var strawsRoot),
                    new SceneObject("Umbrellas").With(umbrellas).As(out var umbrellasRoot),
                    new SceneObject("Slices").With(slices).As(out var slicesRoot))));

        // Runs after the tree is complete, because the decor lists are read back from the children
        // of the three roots.
        return root.Add(new Decorations3D
        {
            animator = root.Add(Flourishes(perch)),
            dueDrops = drops,
            decorHolder = holder,
            strawsRoot = strawsRoot,
            umbrellasRoot = umbrellasRoot,
            slicesRoot = slicesRoot,
            strawUnlockables = straws,
            umbrellaUnlockables = umbrellas,
            sliceUnlockables = slices,
            strawDecors = [.. strawsRoot.Children],
            umbrellaDecors = [.. umbrellasRoot.Children],
            sliceDecors = [.. slicesRoot.Children],
        });
    }

    public static Decorations2D ForPicture()
    {
        // Here the made elements are scene objects already, so the same lists serve as children
        // and as decors.
        var (straws, umbrellas, slices) = OfEachType(decoration => (SceneObject)decoration.ToImage());
        return new Element("Decorations").With(
            new Element("Straws").With(straws).As(out var strawsRoot),
            new Element("Umbrellas").With(umbrellas).As(out var umbrellasRoot),
            new Element("Slices").With(slices).As(out var slicesRoot)).Add(new Decorations2D
            {
                strawsRoot = strawsRoot,
                umbrellasRoot = umbrellasRoot,
                slicesRoot = slicesRoot,
                strawDecors = straws,
                umbrellaDecors = umbrellas,
                sliceDecors = slices,
            });
    }

    private static (List<T> Straws, List<T> Umbrellas, List<T> Slices) OfEachType<T>(Func<Decoration, T> make)
    {
        // Runs make once for each decoration and keeps their order within a type. A type with no
        // decorations gives an empty list, not an error.
        var made = Decorations.All.ToLookup(decoration => decoration.Type, make);
        return ([.. made[UnlockableType.DecorStraw]], [.. made[UnlockableType.DecorUmbrella]],
            [.. made[UnlockableType.DecorSlice]]);
    }

    /// <summary>Each type of glass welcomes its decoration with a move of its own.</summary>
    private static Animator Flourishes(SceneObject perch)
    {
        // Seconds during which each welcome holds still before it moves.
        const float landing = 0.4f;
        // Indexed by the number of the glass type, so the order is part of the meaning: 0 wiggles,
        // 1 hops and 2 spins. A new glass type needs a clip here, or the loop below runs past the
        // end. The clips move the perch and not the holder, whose height and turn stay untouched,
        // and the hop and spin end where they began.
        Clip[] welcomes =
        [
            new Clip().Wiggle(perch, 18, landing),
            new Clip().MoveY(perch, (landing, 0), (0.55f, 0.3f), (0.7f, 0), (0.8f, 0.08f), (0.9f, 0)),
            new Clip().TurnY(perch, (landing, 0), (1.1f, 360)),
        ];
        // Waiting is left either straight for Idle, by StartIdle, or by way of the welcome that
        // matches GlassType. Welcomes and the wiggle on Drink both lead back to Idle.
        var animator = new Animator().State("Waiting").State("Idle", Clip.Loop(2.4f).Swing(perch, z: 3))
            .On("Drink", new Clip().Wiggle(perch), then: "Idle")
            .Go("Waiting", "Idle", When.True("StartIdle"));
        foreach (var type in Enum.GetValues<JuiceGlass.GlassType>())
            animator.State($"{type}", welcomes[(int)type], then: "Idle")
                .Go("Waiting", $"{type}", When.Is("GlassType", (int)type));
        return animator;
    }
}
