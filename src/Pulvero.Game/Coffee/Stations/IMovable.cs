namespace Pulvero.Game;

/// <summary>A station that drives along the counter.</summary>
public interface IMovable
{
    ObjectMover ObjectMover { get; }

    void MoveToRightOutOfBoundsPosition();

    void MoveToLeftOutOfBoundsPosition();

    void MoveToCenterPosition();
}
