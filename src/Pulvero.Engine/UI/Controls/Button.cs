namespace Pulvero.Engine;

/// <summary>A control that is clicked by a press and a release on it. It shows nothing itself; its children do.</summary>
public sealed class Button(string name = nameof(Button)) : Control(name)
{
    public event Action? Clicked;

    protected internal override void OnClick() => Clicked?.Invoke();
}
