/*
 * Groups the game's sound references under ResourceManager.sounds, so that playing code reaches
 * them through the catalogue. Nothing is played or loaded here. Each field is required, so a new
 * cue must also be set wherever this class is built with an initializer, or that code stops
 * compiling. The voice groups are the exception in how they are reached: GetVoiceGroup picks one
 * of the four from a customer's voice type.
 */
namespace Pulvero.Game;

public sealed partial class ResourceManager
{
    public sealed class Sounds
    {
        /// <summary>
        /// The two blender loops are single clips, while the other cues are groups, so they cannot
        /// simply change places with a group field.
        /// </summary>
        public required AudioClip blenderIdleLoop;
        public required AudioClip blenderBlendLoop;
        public required AudioGroup breakBlenderTool;
        public required AudioGroup auch;
        public required AudioGroup cutFinger;
        public required AudioGroup cutHand;
        public required AudioGroup goodBlend;
        public required AudioGroup greatBlend;
        public required AudioGroup perfectBlend;
        public required AudioGroup rottenBlend;
        public required AudioGroup rottenBlendBanner;
        public required AudioGroup greatBlendBanner;
        public required AudioGroup finishTransition;
        public required AudioGroup glassDecorationAppear;
        public required AudioGroup fruitUnlocked;
        public required AudioGroup goodGlassChoice;
        public required AudioGroup badGlassChoice;
        public required AudioGroup perfectNoWoosh;
        public required AudioGroup coffeeContainerClick;
        public required AudioGroup coffeeContainerWoosh;
        public required AudioGroup coffeeDropSound;
        public required AudioGroup mainSceneAppear;
        public required AudioGroup cocktailEffectAppear;
        public required AudioGroup swishFast;
        public required AudioGroup click;
        public required AudioGroup openUpgrade;
        public required AudioGroup curtainsTransition;
        public required AudioGroup coinExplosion;
        public required AudioGroup confettiExplosion;
        public required AudioGroup moveOnProgressLine;
        public required AudioGroup UiElementAppear;
        public required AudioGroup UiElementAppearSmall;
        public required AudioGroup moveOnDecorationBar;
        public required AudioGroup fruitUnlockedIdleLoop;
        public required AudioGroup NotEnoughCash;
        public required AudioGroup CashCollect;
        public required AudioGroup levelCompleteGlassFill;
        public required AudioGroup hatBounce;
        public required AudioGroup luckyBoxAppear;
        public required AudioGroup luckyBoxOpen;
        public required AudioGroup luckyBoxPresentCash;
        public required AudioGroup luckyBoxPresentPrize;
        public required AudioGroup wheelSpinClick;
        public required AudioGroup wheelSpinPresentRewardObject;
        public required AudioGroup wheelSpinPresentRewardCash;
        public required AudioGroup wheelSpinPresentReward3x;
        public required AudioGroup wheelSpinClaimReward;
        public required AudioGroup wheelSpinStart;
        public required AudioGroup wheelSpinStop;
        public required AudioGroup parentalTestCorrect;
        public required AudioGroup parentalTestWrong;
        /// <summary>
        /// Also the fallback: GetVoiceGroup returns this group for a voice type that has no case of
        /// its own. The pitch range belongs to the group, and both of its ends are 1 unless set,
        /// which leaves a customer no pitch to draw but 1.
        /// </summary>
        public required VoiceGroup maleVoiceGroup;
        public required VoiceGroup femaleVoiceGroup;
        public required VoiceGroup robotVoiceGroup;
        public required VoiceGroup monsterVoiceGroup;
        public required AudioGroup ratingBleep;
        public required AudioGroup starGained;

        /// <summary>Seconds between two rating bleeps.</summary>
        public required float bleepCooldown;
    }
}
