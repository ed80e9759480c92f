/*
 * Lifts and tilts each letter as a rigid quad according to a curve sampled across the text's
 * bounds. Reshape does the work, while the after-update check marks the label as changed when the
 * curve or its scale differs from the last values seen.
 */
namespace Pulvero.Game;

/// <summary>Stands the characters of the label on its object along a curve that spans the text.</summary>
public sealed class CurvedMeshText : Component, ITextEffect
{
    private const float SlopeStep = 0.0001f;

    private static readonly Curve arch = new(new(0, 0), new(0.5f, 2), new(1, 0));

    public Curve vertexCurve = arch;
    public float curveScale = 1;

    /// <summary>
    /// Starts far from any ordinary scale, so that the first check counts as a change.
    /// </summary>
    private float old_CurveScale = float.MaxValue;
    private Curve? oldVertexCurve;

    public void Reshape(Label label, Span<LetterQuad> quads)
    {
        var (left, width, height) = (label.TextBounds.Min.X, label.TextBounds.Size.X, curveScale * 10);
        foreach (ref var quad in quads)
        {
            // The middle of the letter on its baseline is both the sampling point and the pivot of
            // the tilt.
            var foot = new Vector3((quad.BottomLeft.X + quad.TopRight.X) / 2, quad.Baseline, 0);
            var along = (foot.X - left) / width;
            // With the default arch and a scale of 1, a letter at the middle rises by 2 * 10 = 20.
            var lift = vertexCurve.Evaluate(along) * height;
            // The angle comes from the rise over a tiny step along the curve, with the step scaled
            // to the text's width.
            var tilt = MathF.Atan2(vertexCurve.Evaluate(along + SlopeStep) * height - lift, SlopeStep * width);
            quad.Transform(Matrix4x4.CreateRotationZ(tilt, foot) * Matrix4x4.CreateTranslation(0, lift, 0));
        }
    }

    protected override void OnEnable() => (Object as Label)?.MarkChanged();

    protected override void OnAfterUpdate()
    {
        if (MathF.Abs(old_CurveScale - curveScale) < 1e-5f && vertexCurve == oldVertexCurve)
            return;
        (old_CurveScale, oldVertexCurve) = (curveScale, vertexCurve);
        (Object as Label)?.MarkChanged();
    }
}
