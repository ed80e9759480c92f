namespace Pulvero.Content;

/// <summary>Lets the milk in the pour bar catch up with the share of the shape that is covered.</summary>
internal sealed class PourGauge : Component
{
    /// <summary>Of the bar a second, so that each measured drop flows in rather than jumps.</summary>
    private const float Speed = 0.5f;

    protected override void OnUpdate()
    {
        var milk = (Image)Object;
        milk.FillAmount = Num.MoveTowards(milk.FillAmount, The.coffeeArtTracker.DrawProgress / 100, Speed * Time.Delta);
    }
}
