/*
 * Drives a coffee grinder's look through animator flags, grinding particles, and beans that turn
 * and sink a little with each FeedBeans call.
 */
namespace Pulvero.Game;

public sealed class CoffeeGrinderSkin : CoffeeStationSkin
{
    private const float BeanTurnSpeed = 5;
    private const float BeanSinkSpeed = 0.05f;

    public required Animator animator;

    /// <summary>The beans in the hopper.</summary>
    public required SceneObject smallBeanHolder;

    public required ParticleSystem beanGrindParticles;
    public Category category;

    private float beanRotation;
    private float beanHeight;

    public enum Category { Classic, Luxurious }

    public override UnlockableType GetTypeOfUnlockable() => UnlockableType.CoffeeGrinder;

    public void SetShaking(bool shaking) => animator.SetBool("Shaking", shaking);

    public void SetGrinding(bool grinding)
    {
        animator.SetBool("Grinding", grinding);
        if (grinding)
            beanGrindParticles.Play();
        else
            beanGrindParticles.Stop();
    }

    /// <summary>One frame's share of the beans' way into the mill.</summary>
    public void FeedBeans()
    {
        beanRotation += BeanTurnSpeed * Time.Delta;
        // The height starts at 0 and FeedBeans only lowers it, so two seconds of feeding leave the
        // beans at -0.1. Scaling by Time.Delta keeps that the same at any frame rate, provided the
        // call comes once a frame.
        beanHeight -= BeanSinkSpeed * Time.Delta;
        smallBeanHolder.At(y: beanHeight).LocalEuler = new(0, beanRotation, 0);
    }

    protected override void OnCreate() => SetShaking(false);
}
