namespace Pulvero.Engine;

/// <summary>
/// A window onto taller content, moved by dragging or by the wheel. It glides on and springs back from its ends.
/// </summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 220;
    private const float Friction = 3;
    private const float Spring = 14;
    private const float Stretchiness = 110;

    private float velocity;
    private float dragged;
    private float wheelDebt;

    public ScrollView(string name = nameof(ScrollView)) : base(name)
    {
        ClipsChildren = true;
        Add(new Driver());
    }

    /// <summary>The child that moves. It is hung from the top of the view; each content keeps its own scroll.</summary>
    public Element? Content
    {
        get;
        set
        {
            (field, velocity, wheelDebt) = (value, 0, 0);
            if (value is null || value.Anchors.Min.Y == 1)
                return;
            value.Anchors = new(value.Anchors.Min with { Y = 1 }, value.Anchors.Max with { Y = 1 });
            value.Pivot = value.Pivot with { Y = 1 };
            Scroll = 0;
        }
    }

    /// <summary>How far the content has moved up.</summary>
    public float Scroll
    {
        get => Content?.AnchoredPosition.Y ?? 0;
        set => Content?.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    public float ScrollRange => MathF.Max((Content?.Height ?? 0) - Height, 0);

    protected internal override bool TakesDrags => true;

    private float Overshoot => Scroll - Math.Clamp(Scroll, 0, ScrollRange);

    /// <summary>Makes <paramref name="content"/> a child and the content.</summary>
    public ScrollView Showing(Element content)
    {
        Content = content;
        return this.With(content);
    }

    protected internal override void OnDrag(Vector2 movement)
    {
        base.OnDrag(movement);
        var pull = movement.Y * Overshoot > 0 ? movement.Y / (1 + MathF.Abs(Overshoot) / Stretchiness * 2) : movement.Y;
        Scroll += pull;
        dragged += pull;
    }

    internal void OnWheel(float notches) =>
        (velocity, wheelDebt) = (0, Math.Clamp(Scroll + wheelDebt - notches * UnitsPerNotch, 0, ScrollRange) - Scroll);

    private void Glide(float seconds)
    {
        var settling = 1 - MathF.Exp(-Spring * seconds);
        if (UiPointer.Dragging == this || UiPointer.Pressed?.IsWithin(this) == true)
        {
            (velocity, dragged, wheelDebt) = (Num.Lerp(velocity, dragged / seconds, settling * 2), 0, 0);
            return;
        }

        velocity = MathF.Abs(velocity) < 1 ? 0 : velocity * MathF.Exp(-(Overshoot == 0 ? Friction : 2 * Spring) * seconds);
        var step = velocity * seconds + (wheelDebt - Overshoot) * settling;
        wheelDebt *= 1 - settling;
        if (MathF.Abs(step) > 1e-3f)
            Scroll += step;
    }

    private sealed class Driver : Component
    {
        protected override void OnSimulate()
        {
            if (Time.RealDelta > 0)
                ((ScrollView)Object).Glide(Time.RealDelta);
        }
    }
}
