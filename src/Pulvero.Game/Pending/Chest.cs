namespace Pulvero.Game;

public sealed class UIChestBox : Component { public Sprite? icon; public Material? backgroundMaterial; public Color backgroundColor; }
