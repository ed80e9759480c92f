namespace Pulvero.Content;

/// <summary>Eases its element to the width of another, so that a bar flows where its progress jumps.</summary>
internal sealed class WidthFollower(Element leader) : Component
{
    private const float Eagerness = 18;

    protected override void OnAfterUpdate()
    {
        var element = (Element)Object;
        element.Width = Num.Lerp(leader.Width, element.Width, MathF.Exp(-Eagerness * Time.RealDelta));
    }
}
