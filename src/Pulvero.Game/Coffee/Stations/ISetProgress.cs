namespace Pulvero.Game;

/// <summary>A stage that writes its result into <see cref="CoffeeScoreData"/>.</summary>
public interface ISetProgress
{
    void SetProgress();
}
