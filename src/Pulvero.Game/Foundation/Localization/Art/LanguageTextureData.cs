/*
 * Pairs a texture with the device language it is meant for.
 */
namespace Pulvero.Game;

public sealed record LanguageTextureData(Texture texture, DeviceLanguage language);
