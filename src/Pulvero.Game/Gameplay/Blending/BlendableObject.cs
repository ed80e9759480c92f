namespace Pulvero.Game;

/// <summary>The ingredient in the hand. It sits at the hand's origin, and its skin hangs below.</summary>
public sealed class BlendableObject : Component
{
    /// <summary>The ingredient is used up.</summary>
    public bool blended;

    /// <summary>The share of its height, from the bottom, that has gone through the blade.</summary>
    public float cutAmount;

    public float unclampedCutAmount;

    /// <summary>The rating of the cut: 1 on the perfect line.</summary>
    public float perfectCutAmount;

    // Set on start for a cocktail order, and again by every pick.
    public Vegetable sourceBlendable = null!;
    public BlendableSkin skin = null!;
    public float height;

    /// <summary>The gap between the hand's origin and the top of the ingredient.</summary>
    public float handBlendableOffset { get; private set; }

    public float handOffsetDifficulty { get; private set; }

    public float speedDifficulty { get; private set; }

    public float Bottom => skin.bottomPoint.Position.Y;

    public float Top => skin.topPoint.Position.Y;

    /// <summary>Takes up the offered ingredient at that index and starts its layer in the glass.</summary>
    public void Setup(int index)
    {
        var logic = The.gameLogic;
        sourceBlendable = logic.blendables[index];
        var color = sourceBlendable.GetColor(false);
        The.blender.skin.glass.SetColorByID(logic.colorIndex, color);
        The.blender.skin.glass.SetColorFill(logic.colorIndex - 1, color);

        SetSkin(sourceBlendable.GetSkin());
        cutAmount = 0;
        height = skin.Object.Position.Y - Bottom;
        logic.colorIndex++;
    }

    public void SetSkin(BlendableSkin template)
    {
        skin.GetNulled()?.Object.Destroy();
        InstantiateSkin(template);
    }

    public void InstantiateSkin(BlendableSkin template)
    {
        DrawDifficulty();
        var top = template.Object.ToLocal(template.topPoint.Position);
        skin = template.Spawn(Object.Position - top - Vector3.UnitY * handBlendableOffset, Object.Rotation, Object);
        skin.Setup(this);
        The.blender.skin.ClearEffects();
    }

    public void GetBlendedCompletely()
    {
        cutAmount = 1;
        blended = true;
    }

    protected override void OnCreate() => The.blendable = this;

    // The better the player has been with this ingredient, the harder it may get. A retry gets the same draws.
    private void DrawDifficulty()
    {
        var save = Var.gameSaveData;
        var skill = save.GetBlendableOffset(sourceBlendable) * 0.01f;
        var previous = RandomExt.InitState(
            save.levelPack.overallLevel * (GameLogic.stageIndex + 1) * (The.gameLogic.blendedCount + 1));

        handOffsetDifficulty = Rng.Range(0, skill);
        speedDifficulty = Rng.Range(0, skill);
        handBlendableOffset = Publisher.Config.useHandBlendableOffsetRemotes != 0
            ? Rng.Range(Publisher.Config.handBlendableOffsetMin, Publisher.Config.handBlendableOffset)
            : Num.Lerp(sourceBlendable.handOffsetRange.max, sourceBlendable.handOffsetRange.min, handOffsetDifficulty);
        RandomExt.RestoreState(previous);
    }
}
