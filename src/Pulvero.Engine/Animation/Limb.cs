namespace Pulvero.Engine;

/// <summary>Two bones as they were modelled, in a straight line from <paramref name="Root"/>: an arm or a leg.</summary>
public readonly record struct Limb(Vector3 Root, Vector3 Direction, float UpperLength, float LowerLength)
{
    public Vector3 Joint => Root + Direction * UpperLength;

    public Vector3 End => Joint + Direction * LowerLength;

    /// <summary>
    /// Moves both bones so that the end comes as near to <paramref name="target"/> as it can, with the joint pointing toward
    /// <paramref name="bend"/>. The bones swing without twisting.
    /// </summary>
    public (Matrix4x4 Upper, Matrix4x4 Lower) Reach(Vector3 target, Vector3 bend)
    {
        var ahead = Vector3.Normalize(target - Root);
        var distance = Math.Clamp(Vector3.Distance(target, Root), LowerLength / 2, UpperLength + LowerLength);
        var along = (distance * distance + UpperLength * UpperLength - LowerLength * LowerLength) / (2 * distance);
        var aside = Vector3.Normalize(bend - ahead * Vector3.Dot(bend, ahead));
        var upper = ahead * along + aside * MathF.Sqrt(MathF.Max(UpperLength * UpperLength - along * along, 0));

        var upperTurn = Swing(Direction, upper);
        var lowerTurn = Swing(upper, ahead * distance - upper) * upperTurn;
        return (Moved(Root, upperTurn, Root), Moved(Joint, lowerTurn, Root + upper));
    }

    /// <summary>Turns about <paramref name="pivot"/> and takes it to <paramref name="place"/>.</summary>
    public static Matrix4x4 Moved(Vector3 pivot, Quaternion turn, Vector3 place) =>
        Matrix4x4.CreateTranslation(-pivot) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(place);

    private static Quaternion Swing(Vector3 from, Vector3 to) =>
        Quaternion.Normalize(new(Vector3.Cross(from, to), from.Length() * to.Length() + Vector3.Dot(from, to) + 1e-6f));
}
