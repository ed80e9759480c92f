/*
 * Builds the world object in two steps: first its children, each caught in a variable, then the
 * World component that is given them all. The children are the level holder, the wheel's place,
 * the backgrounds, three sizes of salute and the music sources. Of the sources, the beach loop
 * alone is told to play on start.
 */
namespace Pulvero.Content;

/// <summary>The world with its music, and the places where it puts things.</summary>
internal static class WorldRig
{
    public static SceneObject Create()
    {
        var world = new SceneObject("World").With(
            new SceneObject("Level").As(out var levelHolder),
            new SceneObject("Wheel point").At(WheelRig.Place).As(out var wheelPoint),
            Counter.CreateDouble().As(out var ratingBackground),
            Backdrops.Rays().As(out var standIn),
            new SceneObject("Salutes").At(y: 5.5f, z: -2).With(
                PartyEffects.SaluteBig().As(out var saluteBig),
                PartyEffects.SaluteMedium().As(out var saluteMedium),
                PartyEffects.SaluteSmall().As(out var saluteSmall)),
            Mix.MusicSource(Loops.Beach, playOnStart: true).As(out var ambience),
            Mix.MusicSource(Music.Menu).As(out var menu),
            Mix.MusicSource(Music.Reward).As(out var reward),
            Mix.MusicSource(Music.Wheel).As(out var wheel),
            Mix.MusicSource(Music.Level).As(out var level),
            Mix.MusicSource(Music.SpecialCustomer).As(out var special));

        // A new part has to be caught above and assigned here as well. The ambience is left out of
        // musicSources, so whatever World does to that list does not reach the beach loop. A new
        // piece of music needs its own field and a place in the list.
        return world.With(new World
        {
            levelHolder = levelHolder,
            luckyWheelPoint = wheelPoint,
            levelCompleteBackground = ratingBackground,
            fakeBackground = standIn,
            saluteBig = saluteBig,
            saluteMedium = saluteMedium,
            saluteSmall = saluteSmall,
            ambientSource = ambience,
            mainMenuSource = menu,
            presentFruitSource = reward,
            luckyWheelSource = wheel,
            ingameSource = level,
            ingameSourceSpecial = special,
            musicSources = [menu, reward, wheel, level, special],
        });
    }
}
