/*
 * The grinder parks this station off to the right and later calls it to the centre. Arrive then
 * takes over the scoop, waits for the hidden cup to be replaced, and enables the filling. The fill
 * hooks run the stream, its floor and the steam. Once filling ends, the result is scored, the
 * machine drives off to the left, and the game goes on to the milk art. The cup rides in with the
 * machine but stays behind when it leaves.
 */
using static Pulvero.Game.GameLogic;

namespace Pulvero.Game;

/// <summary>The second station of a coffee order: it takes the scoop, waits for a cup to be chosen, and fills it.</summary>
public sealed class CoffeeMachine : CoffeeStation<CoffeeMachineSkin>
{
    private const float SteamingFrom = 20;

    public required SceneObject coffeeCupAnchor;
    public required StreamEffect coffeeStreamEffect;

    public bool playingCoffeeStream { get; private set; }

    protected override GameState WorkingState => GameState.CoffeeFill;

    public override void MoveToRightOutOfBoundsPosition()
    {
        // Placed before it is parented, because SetParent keeps the world pose and the cup then
        // travels with the machine.
        coffeeCupFacade.Object.Position = coffeeCupAnchor.Position;
        coffeeCupFacade.SetParent(Object);
        base.MoveToRightOutOfBoundsPosition();
    }

    public override void MoveToCenterPosition() => Run(Arrive());

    public override void MoveToLeftOutOfBoundsPosition()
    {
        // Let go first, or the machine would carry the cup away. The cup goes to the centre by its
        // own mover.
        coffeeCupFacade.SetParent(null);
        coffeeCupFacade.MoveToPosition(centerTransform.Position);
        base.MoveToLeftOutOfBoundsPosition();
    }

    public override void Reset()
    {
        // This empties the cup, so the floor goes back to the bottom. A glass must be in place by
        // now, since both take their heights from it.
        coffeeCupFacade.Enable();
        MoveFloorTo(0);
    }

    public override void SetProgress()
    {
        Audio.PlayClip(The.resources.sounds.curtainsTransition);
        ShowMark(Vector3.Zero, needsWoosh: true);
        CoffeeScoreData.FillProgress = Score(perfectZoneMinPoint - goodZoneMinPoint);
    }

    protected override void StartFillEffects()
    {
        coffeeStreamEffect.PlayAllParticleSystems();
        playingCoffeeStream = true;
    }

    protected override void PlayingFillEffects()
    {
        MoveFloorTo(currentFillValue / Full);
        var steam = coffeeCupFacade.coffeeSteamParticles;
        steam.Object.Position = coffeeStreamEffect.floor.Position;
        // PlayingFillEffects can come again and again, so the steam is started only if it is not
        // already playing.
        if (currentFillValue > SteamingFrom && !steam.IsPlaying)
            steam.Play();
    }

    protected override void StopFillEffects()
    {
        coffeeStreamEffect.StopAllParticleSystems();
        playingCoffeeStream = false;
    }

    protected override void FillStoppedInScoreZoneOrReachedMax()
    {
        coffeeCupFacade.DisablePerfectZoneMarker();
        SetProgress();
        // The delay leaves the mark on view for a while before the machine drives off.
        After(1.25f, HandleStageCompletion);
        Disable();
        Run(FadeOutSound());
    }

    protected override void HandleStageCompletion()
    {
        // Parented before the drive, so that the table's content leaves with the machine.
        The.world.table.tableContent.SetParent(Object, keepWorldPose: true);
        MoveToLeftOutOfBoundsPosition();
        coffeeCupFacade.EnableDrawableCoffeeSurface();
        The.gameUI.CloseCoffeePourScreen();
        coffeeStreamEffect.StopAllParticleSystems();
        // The art begins only after the time the drive takes.
        After(Arrival(), () => The.gameLogic.SetGameState(GameState.CoffeeArt, true));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        The.coffeeMachine = this;
        MoveToRightOutOfBoundsPosition();
    }

    protected override void OnStart()
    {
        SetSkin(The.resources.GetLastUnlockedCoffeeMachineSkin());
        // Stays off until Arrive enables it, after a cup is chosen.
        Disable();
    }

    /// <summary>
    /// A share of 0 is the cup's bottom point and 1 its top. With those at heights 1 and 3, a share
    /// of 0.5 puts the floor at 2.
    /// </summary>
    private void MoveFloorTo(float share)
    {
        var floor = coffeeStreamEffect.floor;
        floor.Position = floor.Position.SetY(
            Num.Lerp(coffeeCupFacade.BottomPoint.Position.Y, coffeeCupFacade.TopPoint.Position.Y, share));
    }

    private Steps Arrive()
    {
        DriveTo(centerTransform);
        yield return Arrival();
        yield return Wait.For(coffeeContainerFacade.StartAttaching());

        Audio.PlayClip(The.resources.sounds.curtainsTransition);
        // Parented only now, so the scoop flies in freely and then leaves with the machine.
        coffeeContainerFacade.SetParent(Object);
        // This is the hidden default cup. The wait below compares references, so a choice must put
        // a new object in Glass; showing or changing the old one would leave the machine waiting.
        var standIn = coffeeCupFacade.Glass;
        completedGlasses = [standIn];
        The.gameUI.ingameScreen.ShowGlassSelect(0.1f);
        yield return Wait.Until(() => coffeeCupFacade.Glass != standIn);
        yield return Wait.Seconds(1);

        Enable();
        The.gameLogic.SetGameState(GameState.CoffeeFill, true);
        Audio.PlayClip(The.resources.sounds.UiElementAppearSmall);
        // The fade starts after 0.3 seconds and lasts 0.75, so the perfect zone shows about 1.05
        // seconds from here.
        coffeeCupFacade.MakeCupTransparent();
    }
}
