namespace Pulvero.Game;

/// <summary>A hand as it is seen. Its origin is at the fingertips.</summary>
public sealed class HandSkin : Skin
{
    public const string POSE_ID = "PoseId";

    private const float BoneLag = 0.005f;

    public Animator? animator;

    /// <summary>With <see cref="bottomPoint"/>, the stretch that the cut amount measures.</summary>
    public required SceneObject topPoint;

    public required SceneObject bottomPoint;
    public required Renderer skinRenderer;
    public Renderer? boneRenderer;
    public PlayerHand? owner;
    public Category category;
    public bool showInInventory = true;
    public Color bloodColor = new(1, 0, 0);
    public Color handBloodyInsideColor = new(1, 0.921569f, 0.0156863f);

    public enum Category { Normies, Hipsters, Jacks, Masterminds, Monsters }

    public override UnlockableType GetTypeOfUnlockable() => UnlockableType.Hand;

    public override bool ShowInInventory() => showInInventory;

    public void Setup(PlayerHand hand)
    {
        owner = hand;
        SetupRenderers();

        // A hand is slow to sculpt, and it is dressed a moment before it comes into view.
        foreach (var pose in Object.AllBelow<MeshRenderer>(includeInactive: true))
            pose.Mesh.Foresee();
    }

    public override void SetupRenderers()
    {
        base.SetupRenderers();
        OverrideMaterials(The.world.overrideMaterials.handOverrideMaterial);
    }

    public void SetupEffects()
    {
        boneRenderer?.Enabled = Var.settingsSaveData.goreMode == 2;
        skinRenderer.Material.Set("_InsideColor", handBloodyInsideColor);
    }

    public void RefreshGraphics()
    {
        var cutAmount = owner?.cutAmount ?? 0;
        skinRenderer.Material.Set("_CutAmount", cutAmount);
        boneRenderer?.Material.Set("_CutAmount", cutAmount - BoneLag);
    }

    /// <summary>0 grips an ingredient or a decoration; 1 holds the blend tool.</summary>
    public void SetPose(int id) => animator?.SetInteger(POSE_ID, id);

    public Color GetBloodColor() => bloodColor;

    public Color GetInsideColor() => handBloodyInsideColor;
}
