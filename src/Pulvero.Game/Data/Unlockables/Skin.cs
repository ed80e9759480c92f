/*
 * Gives a component what it needs to act as a prize: the IUnlockable getters hand out its public
 * fields, while subclasses supply the type and the inventory rule. The drawing half works on the
 * renderers list, which SetupRenderers fills. SetupForUI refills that list on each call,
 * SetFadeWithBackground only when it is empty, and OverrideMaterials takes it as it stands. Fading
 * prepares one material for the fade, the live one in SetFadeWithBackground and a duplicate in
 * FadingLooks.
 */
namespace Pulvero.Game;

/// <summary>The look of a blender, hand, table, ingredient, glass or coffee station. Its object's name names the item.</summary>
public abstract class Skin : Component, IUnlockable
{
    private const int FadingQueue = 2100;
    private const string FadeKeyword = "SET_COLOR";
    private const string FadeToggle = "_SetColorToggle";

    public bool isUnlockedFromStart;
    public float luckyWheelWeight = 1;
    public int unlockablePrice;
    public Sprite? luckyWheelSprite;
    public Sprite? luckyWheelPrizeSprite;
    public Vector3 luckyWheelPosition = new(0, 0.12f, 0);
    public Vector3 luckyWheelRotation = new(0, 0, 35);
    public Vector3 luckyWheelScale = Vector3.One;
    public Vector3 luckyWheelPrizeScale = Vector3.One;
    public Vector3 progressionRewardScale = Vector3.One;
    public string rewardDisplayName = "SKIN";
    public Vector3 rewardScreenPosition = new(0, 2, 0);
    public Vector3 rewardScreenRotation = new(340, 0, 0);
    public Vector3 rewardScreenScale = Vector3.One;
    public List<Renderer> shadowRenderers = [];
    public Renderer? skinFillRenderer;
    public List<Renderer> renderers = [];

    public string GetNameOfUnlockable() => Name;

    public abstract UnlockableType GetTypeOfUnlockable();

    public bool GetIsUnlockedFromStart() => isUnlockedFromStart;

    public int GetUnlockablePrice() => unlockablePrice;

    public float GetLuckyWheelWeight() => luckyWheelWeight;

    public Sprite? GetLuckyWheelBgSprite() => luckyWheelSprite;

    public virtual Sprite? GetIconSprite() => luckyWheelPrizeSprite;

    /// <summary>
    /// Goes through the virtual GetIconSprite, so a subclass that overrides the icon changes the
    /// shadow with it.
    /// </summary>
    public Sprite? GetShadowSprite() => GetIconSprite();

    public Vector3 GetLuckyWheelScale() => luckyWheelScale;

    public Vector3 GetLuckyWheelRotation() => luckyWheelRotation;

    public Vector3 GetLuckyWheelPosition() => luckyWheelPosition;

    public Vector3 GetLuckyWheelPrizeScale() => luckyWheelPrizeScale;

    public Vector3 GetProgressionRewardScale() => progressionRewardScale;

    public abstract bool ShowInInventory();

    public virtual bool IsSpecial() => false;

    /// <summary>
    /// Replaces the list instead of adding to it, so entries put in by hand are lost.
    /// </summary>
    public virtual void SetupRenderers() => renderers = Object.AllBelow<Renderer>();

    /// <summary>Readies the skin to stand inside the interface. Its shadows and its fill are left alone.</summary>
    public virtual void SetupForUI(int renderQueue, Material? overrideMaterial, bool changeRenderQ)
    {
        SetupRenderers();
        foreach (var renderer in renderers)
        {
            if (renderer == skinFillRenderer || shadowRenderers.Contains(renderer))
                continue;
            // The override goes in before the queue is set, because the queue belongs to the
            // material in use and would otherwise be set on the one about to be replaced.
            if (overrideMaterial is not null)
                renderer.SharedMaterial = overrideMaterial;
            if (changeRenderQ)
                renderer.Material.Queue = renderQueue;
        }
    }

    /// <summary>Makes the skin take part in the scene-wide colour fade, as far as its shaders can.</summary>
    public virtual void SetFadeWithBackground()
    {
        // A list that is already filled is kept, so whoever filled it decides which renderers
        // fade.
        if (renderers.Count == 0)
            SetupRenderers();
        foreach (var renderer in renderers)
            Fading(renderer.Material);
    }

    /// <summary>Copies of its materials as the fade draws them, so that a device can ready their shaders before it.</summary>
    public virtual IEnumerable<Material> FadingLooks() => [.. (renderers.Count > 0 ? renderers : Object.AllBelow<Renderer>())
        .Select(renderer => Fading(renderer.SharedMaterial.Duplicate()))];

    public virtual void PlayStreamEffect(Color color) { }

    public virtual void StopStreamEffect() { }

    private static Material Fading(Material material)
    {
        material.Queue = FadingQueue;
        // The keyword is switched on only where the shader declares it, and the toggle only where
        // the material has it. A material with neither just gets the new queue.
        if (material.Shader.Keywords.Contains(FadeKeyword))
            material.SetKeyword(FadeKeyword);
        if (material.Has(FadeToggle))
            material.Set(FadeToggle, 1);
        return material;
    }

    /// <summary>
    /// Covers the whole list, shadow and fill renderers included, unlike SetupForUI. Null changes
    /// nothing, and neither does an empty list, so SetupRenderers has to come first.
    /// </summary>
    protected void OverrideMaterials(Material? material)
    {
        if (material is not null)
            renderers.ForEach(renderer => renderer.SharedMaterial = material);
    }
}
