namespace Pulvero.Game;

/// <summary>Sets how big the blobs of milk may grow. The brush's marker stays the same size.</summary>
public sealed class MilkBrushSizeSetter : Component
{
    public const float StartValue = 0.5f;

    public static void SetBrushSize(float brushSizeLerpValue) =>
        CoffeeArtDrawer.Instance.SetMaximumMilkBrushSize(brushSizeLerpValue);

    protected override void OnStart() => SetBrushSize(StartValue);
}
