/*
 * Builds the coffee stations as one tree: cup, scoop, grinder with its bar, coffee machine and
 * milk art. Create makes the shared pieces first, then hands the same cup, scoop and track of
 * three points to both stations, so that what one leaves in them the next one finds. The children
 * start hidden under the root that carries the toggle. CupRest ties the layout together: the track
 * is measured from it, and LatteRig places the milk art by it.
 */
namespace Pulvero.Content;

/// <summary>The coffee part of the scene. It sleeps under its toggle until there is a coffee to make.</summary>
internal static class CoffeeRig
{
    /// <summary>Where the cup is filled, and stays for the milk art.</summary>
    public static readonly Vector3 CupRest = Counter + CoffeeParts.CupSpot;

    /// <summary>The grinder stands to the right, clear of the waiting customer's face.</summary>
    public const float GrinderX = 1.4f;

    /// <summary>
    /// A property, not a field, because CupRest above reads it during static initialisation. Fields
    /// are set in the order they are written, so a field here would still be zero at that moment.
    /// </summary>
    private static Vector3 Counter => new(0, -2.25f, 0);

    public static SceneObject Create()
    {
        var root = new SceneObject("Coffee").With(new CoffeeHierarchyToggle());

        // The stations work round the cup's place, and so stand a little below and behind their points.
        var track = new Track(
            root.Point("Left", CupRest - Vector3.UnitX * 21),
            root.Point("Centre", CupRest),
            root.Point("Right", CupRest + Vector3.UnitX * 11));
        // Made once and passed on; a second cup or scoop for either station would break the
        // hand-over between them.
        var (cup, scoop) = (Cup(), Scoop.Create());
        // Comes before the grinder, which needs both the canvas and the GrindBar inside it.
        var bar = GrindBarLayout.Create(out var grindBar);

        return root.With(
            cup.Object.Hidden(),
            LatteRig.Create(cup).Hidden(),
            scoop.Object.Hidden(),
            bar.Hidden(),
            Machine(track, cup, scoop).Hidden(),
            Grinder(track, cup, scoop, bar, grindBar).Hidden());
    }

    private static CoffeeCupFacade Cup()
    {
        // The surface and the steam are captured here, since the facade and the level controller
        // below refer to them.
        var root = new SceneObject("Cup")
            .With(CoffeeSurface.Create().As(out var surface), AmbientEffects.Steam(0.5f).As(out var steam));
        return root.Add(new CoffeeCupFacade
        {
            CoffeeSurfaceGO = surface,
            coffeeSteamParticles = steam,
            coffeeCupMover = root.Add(new CoffeeCupMover { accelerationRate = 2.6f }),
            coffeeLevelController = root.Add(
                new CoffeeLevelController { coffeeMeshTransform = surface, coffeeRiseSpeed = 0.015f, Enabled = false }),
        });
    }

    private static SceneObject Grinder(
        Track track, CoffeeCupFacade cup, CoffeeContainerFacade scoop, Canvas barCanvas, GrindBar bar)
    {
        // Starts at x 8, to the right of its working place. The track's centre plus positionOffset
        // is Counter + CupSpot + (1.4, 0, 0) - CupSpot, or (1.4, -2.25, 0), which keeps the
        // grinder at GrinderX whatever CupSpot is.
        var root = new SceneObject("Grinder").At(Counter with { X = 8 });
        return root.With(new CoffeeGrinderFacade
        {
            perfectZoneMinPoint = 69,
            perfectZoneMaxPoint = 81,
            postPerfectZoneMinValue = 30,
            fillSpeed = 22,
            fillableObject = bar.Object,
            fillBarCanvas = barCanvas,
            grindBar = bar,
            audiosource = root.Add(Mix.Source(Loops.CoffeeGrinder)),
            ObjectMover = root.Add(new CoffeeGrinderMover()),
            coffeeContainerAttachPoint = root.Point("Seat", CoffeeParts.GrinderSeat),
            leftOutOfBoundsTransform = track.Left,
            centerTransform = track.Centre,
            rightOutOfBoundsTransform = track.Right,
            positionOffset = Vector3.UnitX * GrinderX - CoffeeParts.CupSpot,
            coffeeCupFacade = cup,
            coffeeContainerFacade = scoop,
        });
    }

    private static SceneObject Machine(Track track, CoffeeCupFacade cup, CoffeeContainerFacade scoop)
    {
        // The stream hangs below the seat by the scoop's depth less 0.05, so it follows a change
        // of Scoop.Depth.
        var stream = JuiceEffects.CoffeeStream();
        var root = new SceneObject("Coffee machine")
            .With(stream.Object.At(CoffeeParts.MachineSeat - Vector3.UnitY * (Scoop.Depth - 0.05f)));
        // Here the offset only cancels CupSpot: the centre plus positionOffset is Counter itself,
        // which brings the machine's own "Cup spot" exactly to CupRest.
        return root.With(new CoffeeMachine
        {
            perfectZoneMinPoint = 68,
            perfectZoneMaxPoint = 84,
            postPerfectZoneMinValue = 30,
            fillSpeed = 23,
            fillableObject = cup.Object,
            coffeeStreamEffect = stream,
            audiosource = root.Add(Mix.Source(Loops.CoffeeMachine)),
            ObjectMover = root.Add(new CoffeeMachineMover { speed = 20 }),
            coffeeContainerAttachPoint = root.Point("Seat", CoffeeParts.MachineSeat),
            coffeeCupAnchor = root.Point("Cup spot", CoffeeParts.CupSpot),
            leftOutOfBoundsTransform = track.Left,
            centerTransform = track.Centre,
            rightOutOfBoundsTransform = track.Right,
            positionOffset = -CoffeeParts.CupSpot,
            coffeeCupFacade = cup,
            coffeeContainerFacade = scoop,
        });
    }

    /// <summary>
    /// Points shared by both stations: 21 to the left of the cup's rest, the rest itself, and 11 to
    /// the right.
    /// </summary>
    private sealed record Track(SceneObject Left, SceneObject Centre, SceneObject Right);
}
