namespace Pulvero.Game;

/// <summary>A decoration with its pose in the hand that places it.</summary>
public sealed class DecorationSkin : UnlockableTag
{
    public Vector3 handLocalPosition;
    public Vector3 handLocalRotation;
}
