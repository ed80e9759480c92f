namespace Pulvero.Game;

/// <summary>Paints landing milk as growing blobs, into a texture for each part of the shape and one for spills.</summary>
public sealed class CoffeeArtDrawer : Component
{
    private const float SmallBrushSize = 0.75f;
    private const float LargeBrushSize = 2;
    private const float SpillStartSize = 0.3375f;

    public int coffeeTextureResolution = 1024;

    /// <summary>A blob is this sprite's size, in texels, times the brush size.</summary>
    public required Sprite milkBrushTexture;

    public required LayerMask coffeeArtLayerMask;
    public required LayerMask coffeeLayerMask;
    public float pourTimeToReachMaxBrushSize = 2.5f;
    public float milkDropExpandTimeOnCoffeeArt = 1.5f;
    public float milkDropExpandTimeOutsideCoffeeArt = 0.5f;
    public float milkDropStartSizeFactor = 1.5f;
    public float milkExpansionAreaMultiplier = 4;
    public required Curve milkExpansionCurve;
    public required Renderer mainCoffeeRenderer;
    public required Collider mainCoffeeCollider;

    private readonly Dictionary<Collider, RenderTexture> paintTextures = [];
    private readonly List<RenderTexture> renderTextures = [];
    private readonly RayHit[] hits = new RayHit[2];
    private int currentRenderTextureIndex = -1;
    private Sequence? increaseBrushSizeAsPlayerPoursCoroutine;

    public static CoffeeArtDrawer Instance => The.coffeeArtDrawer!;

    public float targetMilkBrushSize { get; private set; }

    public float currentMilkBrushSize { get; private set; }

    public float NormalizedBrushSize => (currentMilkBrushSize - SmallBrushSize) / (targetMilkBrushSize - SmallBrushSize);

    /// <summary>The area multiplier, scaled from the slider's middle so that what is painted is what counts.</summary>
    public float MilkExpansionMultiplier => targetMilkBrushSize / ((SmallBrushSize + LargeBrushSize) / 2);

    private float StartSize => milkDropStartSizeFactor * SmallBrushSize;

    public void Enable()
    {
        Reset();
        Object.Active = Enabled = true;
        CoffeeScoreData.SpillAmount = 0;
    }

    /// <summary>Starts on clean textures, for the shape that lies in the cup.</summary>
    public void Reset()
    {
        paintTextures.Clear();
        renderTextures.Clear();
        var shape = The.coffeeCup.CurrentCoffeeArtShape!;
        foreach (var part in shape.GetCoffeeArtShapeParts())
            shape.SetCoffeeArtTexture(NewTextureFor(part.partCollider), part.PartIndex);
        mainCoffeeRenderer.Material.Set("_SpilledMilkTexture", NewTextureFor(mainCoffeeCollider));
    }

    public void Disable()
    {
        renderTextures.ForEach(texture => texture.Release());
        Object.Active = false;
    }

    public void SetMaximumMilkBrushSize(float brushSizeLerpValue) =>
        targetMilkBrushSize = Num.Lerp(SmallBrushSize, LargeBrushSize, brushSizeLerpValue) * milkExpansionAreaMultiplier;

    public void StartIncreasingBrushSizeAsPlayerPours()
    {
        StopIncreasingBrushSizeAsPlayerPours();
        increaseBrushSizeAsPlayerPoursCoroutine = Run(GrowBrush());
    }

    public void StopIncreasingBrushSizeAsPlayerPours() => CoroutineExt.Stop(ref increaseBrushSizeAsPlayerPoursCoroutine);

    /// <summary>Paints one drop where the player sees it land.</summary>
    public void Draw(Vector3 drawPosition)
    {
        // An abandoned order switches the painter off while its last drops are still falling.
        if (!Object.IsActiveInScene)
            return;

        var camera = The.camera.camera;
        var ray = camera.RayThrough(camera.WorldToScreen(drawPosition));
        var count = Physics.Raycast(ray, hits, coffeeArtLayerMask | coffeeLayerMask);
        if (count == 1)
        {
            CoffeeScoreData.SpillAmount++;
            Run(Expand(mainCoffeeCollider, hits[0].Uv, SpillStartSize, currentMilkBrushSize / 3 * 1.2f,
                milkDropExpandTimeOutsideCoffeeArt));
        }
        else if (count == 2 && Physics.Raycast(ray, coffeeLayerMask) is { } onCoffee)
        {
            // Every paint texture is laid out like the coffee's own.
            var part = hits[hits[0].Collider.Tag == CoffeeArtShapePart.CoffeeArtTag ? 0 : 1].Collider;
            var seconds = milkDropExpandTimeOnCoffeeArt * Num.Clamp01(currentMilkBrushSize * 0.5f * milkExpansionAreaMultiplier);
            Run(Expand(part, onCoffee.Uv, StartSize, currentMilkBrushSize, seconds));
        }
    }

    protected override void OnCreate() => The.coffeeArtDrawer = this;

    // The textures take turns, so that a frame draws into only one of them.
    protected override void OnUpdate()
    {
        if (renderTextures.Count > 1)
            currentRenderTextureIndex = (currentRenderTextureIndex + 1) % renderTextures.Count;
    }

    private RenderTexture NewTextureFor(Collider collider) =>
        renderTextures.AddReturn(paintTextures[collider] = new(coffeeTextureResolution, coffeeTextureResolution, Color.Black));

    private Steps GrowBrush()
    {
        yield return Wait.Tween(pourTimeToReachMaxBrushSize, t =>
            currentMilkBrushSize = Num.Lerp(StartSize, targetMilkBrushSize, t));
    }

    private Steps Expand(Collider surface, Vector2 uv, float startSize, float targetSize, float seconds)
    {
        var texture = paintTextures[surface];
        for (var elapsed = 0f; elapsed < seconds;)
        {
            if (currentRenderTextureIndex >= 0 && renderTextures[currentRenderTextureIndex] == texture)
            {
                var size = Num.Lerp(startSize, targetSize, milkExpansionCurve.Evaluate(elapsed / seconds));
                texture.Stamp(milkBrushTexture.Texture, uv * coffeeTextureResolution, milkBrushTexture.Size * size);
                elapsed += Time.Delta;
            }

            yield return Wait.Frame;
        }
    }
}
