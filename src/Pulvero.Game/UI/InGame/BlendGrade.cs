namespace Pulvero.Game;

/// <summary>What the blend mark makes of a release.</summary>
public enum BlendGrade
{
    Rotten,
    Good,
    Great,
    Perfect,
}
