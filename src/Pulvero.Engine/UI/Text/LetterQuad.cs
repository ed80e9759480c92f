namespace Pulvero.Engine;

/// <summary>Where a visible character is drawn, in its label's space.</summary>
public struct LetterQuad
{
    public Vector3 BottomLeft;
    public Vector3 TopLeft;
    public Vector3 TopRight;
    public Vector3 BottomRight;

    public float Baseline { get; internal init; }

    internal Letter Letter { get; init; }

    /// <summary>The character's em in canvas units.</summary>
    internal float Size { get; init; }

    public void Transform(in Matrix4x4 matrix)
    {
        (BottomLeft, TopLeft) = (Vector3.Transform(BottomLeft, matrix), Vector3.Transform(TopLeft, matrix));
        (TopRight, BottomRight) = (Vector3.Transform(TopRight, matrix), Vector3.Transform(BottomRight, matrix));
    }
}
