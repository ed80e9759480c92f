namespace Pulvero.Game;

/// <summary>Shows how far a station has got.</summary>
public interface IFillable
{
    /// <param name="fillValue">From 0 to 100.</param>
    void Fill(float fillValue);

    void Reset();
}
