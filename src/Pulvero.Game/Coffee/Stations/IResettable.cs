/*
 * Gives components one shared call that returns them to their starting state.
 */
namespace Pulvero.Game;

public interface IResettable
{
    void Reset();
}
