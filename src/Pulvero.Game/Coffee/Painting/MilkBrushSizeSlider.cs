/*
 * Passes the slider's share on as the brush size and keeps the brush still until the pointer is
 * released.
 */
namespace Pulvero.Game;

public sealed class MilkBrushSizeSlider : Component
{
    public required Slider sizeSlider;

    private Sequence? playerReleasedScreenCoroutine;

    public void OnSliderValueChanged()
    {
        var screen = The.gameUI.coffeeArtDrawScreen;
        screen.IsUsingSizeSlider = true;
        MilkBrushSizeSetter.SetBrushSize(sizeSlider.Share);
        // One wait serves a whole drag, however many value changes it brings.
        if (playerReleasedScreenCoroutine is not { IsRunning: true })
            playerReleasedScreenCoroutine = After(Wait.Until(() => !Input.PointerHeld), () => screen.IsUsingSizeSlider = false);
    }
}
