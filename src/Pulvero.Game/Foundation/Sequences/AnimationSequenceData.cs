namespace Pulvero.Game;

/// <summary>One step of an <see cref="AnimationSequence"/>: a wait, a trigger for an object that it shows, and an action.</summary>
public sealed record AnimationSequenceData(float delay, Animator? animator = null, string trigger = "", Action? endAction = null);
