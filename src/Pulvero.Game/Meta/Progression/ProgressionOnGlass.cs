namespace Pulvero.Game;

/// <summary>The marker over a glass that leads to the wheel. Once that glass is behind the player, it is a tick.</summary>
public sealed class ProgressionOnGlass : Component
{
    public required SceneObject wheel;
    public required Image rays;
    public required Image check;
    public required Image wheelNormal;
    public required Image wheelPlus;
    public required Animator animator;

    public void Setup(bool isPlus, bool completed)
    {
        rays.Active = check.Active = true;
        rays.Enabled = false;
        check.Enabled = completed;
        wheel.Active = !completed;
        wheelNormal.Active = !isPlus;
        wheelPlus.Active = isPlus;
        animator.Enabled = false;
    }

    public void PlayUnlockWheel()
    {
        animator.Enabled = true;
        animator.SetTrigger("Unlock Wheel");
    }
}
