namespace Pulvero.Game;

/// <summary>A glass with its layered drink, or the cup of a coffee order.</summary>
public sealed partial class JuiceGlass : Skin
{
    /// <summary>The fill of a glass into which nothing has been poured yet.</summary>
    public const float Unpoured = -0.5f;

    private static readonly string[] colorSlots = ["_Color0", "_Color1", "_Color2", "_Color3", "_Color4", "_Color5"];
    private static readonly string[] fillSlots = ["_ColorFill0", "_ColorFill1", "_ColorFill2", "_ColorFill3", "_ColorFill4"];

    public GlassType glassType;
    public required Decorations3D decoration;

    /// <summary>The level of an empty glass.</summary>
    public required SceneObject bottomPoint;

    /// <summary>The level of a full glass.</summary>
    public required SceneObject topPoint;

    public required Renderer liquidRenderer;
    public required Renderer liquidTopRenderer;
    public required SceneObject shadow;
    public SceneObject? drinkingStraw;

    /// <summary>The template of its picture in the interface.</summary>
    public required UIGlass UIElement;

    /// <summary>The layers, from the bottom up.</summary>
    public Color[] colors = [];

    public float fillAmount;

    /// <summary>The fill at which each layer but the sixth ends.</summary>
    public float[] colorFills = new float[fillSlots.Length];

    public bool hasRottenVegetable;
    public bool hasNormalVegetable;
    public bool hasOverblendedBlendable;
    public bool isCustomerGlass;
    public JuiceGlass? selfTemplate;
    public Category category;
    public bool showInInventory = true;
    public Vector3 handOffset;
    public Vector3 handRotation;

    public enum GlassType { Sunrise, Fresh, Twilight }

    public enum Category { Sunrise, Fresh, Twilight }

    public GameStage? stage { get; private set; }

    private Material Liquid => liquidRenderer.Material;

    private Vector3 Surface => Num.Lerp(bottomPoint.Position, topPoint.Position, fillAmount);

    public override UnlockableType GetTypeOfUnlockable() => UnlockableType.Glass;

    public override bool ShowInInventory() => showInInventory;

    public void Setup(Color[] liquidColors, GameStage? forStage)
    {
        stage = forStage;
        colors = liquidColors;
        Liquid.Set("_Top", topPoint.LocalPosition.Y).Set("_Bottom", bottomPoint.LocalPosition.Y)
            .Set("_ColorCount", colors.Length);
        for (var i = 0; i < colors.Length; i++)
        {
            Liquid.Set(colorSlots[i], colors[i]);
            if (i < fillSlots.Length)
                Liquid.Set(fillSlots[i], 1);
        }
    }

    /// <summary>With <paramref name="onlyIfLess"/> the level never drops.</summary>
    public void SetLiquidFill(float amount, bool onlyIfLess)
    {
        if (onlyIfLess && amount < fillAmount)
            return;
        fillAmount = amount;
        Liquid.Set("_FillAmount", amount);

        // Only a cocktail order has a blender skin.
        The.blender.GetNulled()?.skin.GetNulled()?.streamEffect?.floor.Position = Surface;
    }

    public void SetColorByID(int id, Color newColor)
    {
        if (id < 0 || id >= colors.Length)
            return;
        colors[id] = newColor;
        Liquid.Set(colorSlots[id], newColor);
    }

    /// <summary>Ends that layer where the drink stands now.</summary>
    public void SetColorFill(int id, Color newColor)
    {
        if (id < 0 || id >= fillSlots.Length)
            return;
        colorFills[id] = fillAmount;
        Liquid.Set(fillSlots[id], fillAmount);
    }

    public void SetupColorFills(float[] fills)
    {
        colorFills = fills;
        for (var i = 0; i < fillSlots.Length; i++)
            Liquid.Set(fillSlots[i], fills[i]);
    }

    /// <summary>Takes over the drink of the glass that this one replaces.</summary>
    public void CopyFrom(JuiceGlass other)
    {
        Setup(other.colors, other.stage);
        SetLiquidFill(other.fillAmount, onlyIfLess: false);
        SetupColorFills(other.colorFills);
        hasRottenVegetable = other.hasRottenVegetable;
        hasNormalVegetable = other.hasNormalVegetable;
        hasOverblendedBlendable = other.hasOverblendedBlendable;
        glassEffectTemplate = other.glassEffectTemplate;
        if (other.glassEffectInstance.GetNulled() is { } effect)
            PlayCopyOf(effect).SetSimulationSpeed(1);
    }

    public void SetupTopRenderer()
    {
        liquidTopRenderer.Object.Active = true;
        liquidTopRenderer.Object.Position = Surface - new Vector3(0, 0.04f, 0);
        liquidTopRenderer.Material.Set("_Color", colors.LastOrDefault(Color.White) + new Color(0.25f, 0.25f, 0.25f));
    }

    public void SetDecorationActive(bool isActive, bool idle)
    {
        decoration.Object.Active = isActive;
        if (isActive)
            decoration.SetGlassType(glassType, idle);
    }

    protected override void OnCreate()
    {
        // A customer may be out of sight when handed the glass, which then comes to life after it has been dressed.
        SetDecorationActive(isCustomerGlass, idle: isCustomerGlass);
        drinkingStraw?.Active = isCustomerGlass;
        liquidTopRenderer.Object.Active = false;
    }
}
