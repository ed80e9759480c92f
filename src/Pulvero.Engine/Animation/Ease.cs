namespace Pulvero.Engine;

/// <summary>How a value travels to a keyframe.</summary>
public enum Ease
{
    /// <summary>Flows through the keys without overshooting them, and rests at the first and the last.</summary>
    Smooth,
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Pulls back before it sets off.</summary>
    Anticipate,

    /// <summary>Goes a little too far and settles.</summary>
    Overshoot,
    Bounce,
    Elastic,

    /// <summary>Holds the earlier value and jumps at the key.</summary>
    Step,
}
