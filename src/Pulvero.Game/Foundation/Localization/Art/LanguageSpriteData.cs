/*
 * Pairs a sprite with the device language it is meant for.
 */
namespace Pulvero.Game;

public sealed record LanguageSpriteData(Sprite sprite, DeviceLanguage language);
