/*
 * Turns animation events into clips from the customer's voice group, all through Say, which
 * applies the customer's pitch. Greetings and offers are checked against the game's state first;
 * the other sounds play unconditionally.
 */
namespace Pulvero.Game;

/// <summary>A customer's voice. The animations call it when the mouth moves.</summary>
public sealed class CharacterSoundTrigger : Component
{
    // Set by the customer that adds the trigger.
    public ResourceManager.VoiceGroup voiceGroup = null!;
    public Customer customerParent = null!;
    /// <summary>
    /// GiveVoice draws one pitch per customer and gives it to the triggers on the body and every
    /// head, so they sound like one person.
    /// </summary>
    public float charPitch = 1;

    public void PlayGreeting()
    {
        var isAtTheMenu = The.gameLogic.currentGameState == GameLogic.GameState.MainMenu && The.gameUI.mainMenu.open;
        if (isAtTheMenu && customerParent == The.world.customer)
            Say(voiceGroup.greetVoice);
    }

    public void PlayOffer()
    {
        if (customerParent.isRandomOfferCharacter && !MenuScreen.GetMenuScreen<RewardScreen>().open)
            Say(voiceGroup.offerVoice);
    }

    public void PlaySad() => Say(voiceGroup.sadVoice);

    public void PlayPuke() => Say(voiceGroup.pukeGroup);

    public void PlayHappy() => Say(voiceGroup.happyGroup);

    public void PlayDrink() => Say(voiceGroup.drinkSoundGroup);

    private void Say(AudioGroup? line) => Audio.PlayClip(line, 1, charPitch);
}
