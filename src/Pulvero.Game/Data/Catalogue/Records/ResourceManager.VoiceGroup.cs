namespace Pulvero.Game;

public sealed partial class ResourceManager
{
    /// <summary>One kind of voice. Each customer draws a pitch of their own from its range.</summary>
    public sealed class VoiceGroup
    {
        public float minPitch = 1;
        public float maxPitch = 1;
        public required AudioGroup greetVoice;
        public required AudioGroup sadVoice;
        public required AudioGroup pukeGroup;
        public required AudioGroup happyGroup;
        public required AudioGroup drinkSoundGroup;
        public required AudioGroup offerVoice;
    }
}
