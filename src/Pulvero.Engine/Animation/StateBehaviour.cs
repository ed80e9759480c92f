namespace Pulvero.Engine;

/// <summary>Code that is told when an animator enters or leaves a state. Each copy of the animator has its own.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator) { }

    public virtual void OnStateExit(Animator animator) { }
}
