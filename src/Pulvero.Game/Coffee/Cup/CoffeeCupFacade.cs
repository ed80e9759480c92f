namespace Pulvero.Game;

/// <summary>The cup of the order, whichever is chosen, from under the machine to the level-complete screen.</summary>
public sealed class CoffeeCupFacade : Component, IFillable, IResettable
{
    private const string Solidity = "_PointTransparency";
    private const float FadeSeconds = 0.75f;

    /// <summary>Keeps the art clear of the coffee under it.</summary>
    private const float ArtLift = 0.005f;

    /// <summary>How full the cup looks when the milk begins, however the filling went.</summary>
    private const float SurfaceShare = 0.9f;

    /// <summary>For the milk art the handle turns to the lower right, where it fits beside the saucer on a narrow screen.</summary>
    private const float HandleTurn = 45, TurnSeconds = 0.8f;

    public required CoffeeCupMover coffeeCupMover;
    public required CoffeeLevelController coffeeLevelController;
    public required ParticleSystem coffeeSteamParticles;

    private float currentFillValue;

    public CoffeeArtShape? CurrentCoffeeArtShape { get; set; }

    /// <summary>The coffee that milk is drawn on. It is inactive until the cup is filled.</summary>
    public required SceneObject CoffeeSurfaceGO { get; init; }

    public JuiceGlass Glass { get; set; } = null!;

    public CoffeeCupRendererData CoffeeCupRendererData => Glass.Object.Get<CoffeeCupRendererData>();

    public SceneObject TopPoint => Glass.topPoint;

    public SceneObject BottomPoint => Glass.bottomPoint;

    public Renderer CoffeeRenderer => Glass.liquidRenderer;

    public Collider BoundingCollider => CoffeeCupRendererData.coffeeSurfaceStencilCollider;

    private float FillZoneHeight => TopPoint.Position.Y - BottomPoint.Position.Y;

    /// <summary>Puts in a hidden cup, for the player's choice to replace.</summary>
    // Kept out of the order, which must go on asking for the customer's cup after this one dies with the scene.
    public void SpawnDefaultCup()
    {
        Glass = The.resources.GetStageGlass(false, false, GameLevel.OrderType.Coffee)
            .Spawn(Object.Position, Quaternion.Identity, Object);
        Glass.Object.Active = false;
    }

    public void Enable() => Reset();

    public void Disable() => coffeeLevelController.Enabled = false;

    public void Reset()
    {
        coffeeLevelController.Enabled = CoffeeRenderer.Enabled = true;
        CoffeeRenderer.Material.Set("_Bottom", BottomPoint.LocalPosition.Y).Set("_Top", TopPoint.LocalPosition.Y);
        Fill(0);
    }

    public void Fill(float fillValue)
    {
        CoffeeRenderer.Material.Set("_FillAmount", Glass.fillAmount = fillValue / 100);
        currentFillValue = fillValue;
    }

    public void EnablePerfectZone()
    {
        var band = CoffeeCupRendererData.perfectZoneRenderer;
        band.Material.Set("_BottomY", BottomPoint.LocalPosition.Y).Set("_TopY", TopPoint.LocalPosition.Y)
            .Set("_PerfectZoneMinPoint", The.coffeeMachine.perfectZoneMinPoint)
            .Set("_PerfectZoneMaxPoint", The.coffeeMachine.perfectZoneMaxPoint);
        band.Enabled = true;
    }

    public void DisablePerfectZoneMarker() => CoffeeCupRendererData.perfectZoneRenderer.Enabled = false;

    public void MakeCupTransparent() => After(0.3f, () => Run(Fade(to: 0, then: EnablePerfectZone)));

    public void MakeCupSolid() => Run(Fade(to: 1, then: ShowSurface));

    public void EnableDrawableCoffeeSurface()
    {
        MakeCupSolid();
        CoffeeSurfaceGO.Position = Object.Position + Vector3.UnitY * SurfaceShare * FillZoneHeight;
        Run(TurnHandle());
    }

    public Vector3 GetCoffeeArtSpawnPosition() =>
        Object.Position + Vector3.UnitY * (currentFillValue / 100 * FillZoneHeight + ArtLift);

    public void MoveToPosition(Vector3 targetPosition) => coffeeCupMover.StartMoving(Object.Position, targetPosition);

    public void SetParent(SceneObject? newParent) => Object.SetParent(newParent, keepWorldPose: true);

    public void ParentCoffeeShapeToCup() => CurrentCoffeeArtShape?.Object.SetParent(Object, keepWorldPose: true);

    /// <summary>Makes the customer's copy of the cup look as the player left it.</summary>
    public LatteTop TopOff(JuiceGlass copy) => LatteTop.Lay(copy, CoffeeSurfaceGO, CurrentCoffeeArtShape?.Object);

    public void PrepareCupForLevelComplete()
    {
        Object.SetParent(The.gameUI.levelCompleteScreen.gamePlayObjectHolder);
        Object.At(Vector3.Zero).Scaled(Canvas.UnitsPerWorldUnit).LocalRotation = Quaternion.Identity;
        Object.Active = true;
        if (CurrentCoffeeArtShape is not { } art)
            return;

        // In the cup's own space, since the screen tilts it to show the art.
        art.Enabled = false;
        art.Object.LocalPosition = art.Object.LocalPosition.SetY(CoffeeSurfaceGO.LocalPosition.Y + ArtLift);
    }

    protected override void OnCreate() => The.coffeeCup = this;

    private void ShowSurface() => (CoffeeCupRendererData.cupFillRenderer.Enabled, CoffeeSurfaceGO.Active) = (false, true);

    // The parts turn, and not the cup, so that what the milk is aimed at and counted on stays square to the screen.
    private Steps TurnHandle()
    {
        var parts = Glass.Object.Children.Select(part => (part, part.LocalRotation)).ToArray();
        yield return Wait.Tween(TurnSeconds, Curves.smooth, t =>
        {
            foreach (var (part, upright) in parts)
                part.LocalRotation = Rotations.Euler(0, HandleTurn * t, 0) * upright;
        });
    }

    private Steps Fade(float to, Action then)
    {
        var body = CoffeeCupRendererData.cupRenderer.Material;
        var from = body.GetFloat(Solidity);
        yield return Wait.Tween(FadeSeconds, Curves.smooth, t => body.Set(Solidity, Num.Lerp(from, to, t)));
        then();
    }
}
