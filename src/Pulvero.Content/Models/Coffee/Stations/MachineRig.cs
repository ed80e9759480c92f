/*
 * Turns a machine's design into an icon and a live object whose look follows the brewing. Build
 * joins the models for the picture and the shadow, but keeps tray, body, needle and lamps as
 * separate objects so that a clip can move or show them. A Watcher then reads the state of the
 * parent machine and drives both the animator and the steam.
 */
namespace Pulvero.Content;

/// <summary>Puts a coffee machine's models together into a skin.</summary>
internal static class MachineRig
{
    private const float NeedleAtRest = 105;

    private static readonly Model Needle = Fittings.Needle(0.26f, Palette.Red).With(Fittings.Stud(0.07f, Palette.Ink));

    public static CoffeeMachineSkin Build(string name, MachineDesign design)
    {
        var whole = design.Tray.With(design.Body);
        var icon = Icon.Of(
            whole.With(Needle.At(design.Gauge), Scoop.Body.At(CoffeeParts.MachineSeat),
                CoffeeParts.Demitasse(Palette.Cream).Scaled(2.8f).At(CoffeeParts.CupSpot)),
            new(Yaw: 14, Pitch: 10), Icon.Large).Sprite;

        // Needle and lamps hang under the body and so share its shaking, while tray and shadow
        // stay still.
        var root = new SceneObject(name).With(
            Shadows.Cast(whole).As(out var shadow),
            design.Tray.ToObject(Materials.Lit, "Tray"),
            design.Body.ToObject(Materials.Lit, "Body").As(out var body).With(
                Needle.ToObject(Materials.Lit, "Needle").At(design.Gauge).Turned(z: NeedleAtRest).As(out var needle),
                design.Lamps.ToObject(Materials.Lit, "Lamps").Hidden().As(out var lamps)),
            AmbientEffects.Steam(0.1f).As(out var steam).Object.At(design.Vent));

        var brewing = Clip.Loop(0.5f).Active(lamps).Pose(needle, z: -140).Swing(needle, z: 9, cycles: 3)
            .Bob(body, x: 0.008f, cycles: 6);
        var animator = root.Add(new Animator().State("Off").State("Brewing", brewing)
            .Go("Off", "Brewing", 0.3f, When.True("Brewing")).Go("Brewing", "Off", 0.4f, When.False("Brewing")));
        // Without a parent machine the pattern fails on null and counts as not brewing. The
        // watcher starts from false, so its first callback is a switch to true.
        root.Add(new Watcher(() => root.Parent?.Find<CoffeeMachine>() is { playingCoffeeStream: true }, isBrewing =>
        {
            animator.SetBool("Brewing", isBrewing);
            if (isBrewing)
                steam.Play();
            else
                steam.Stop();
        }));

        return root.Add(new CoffeeMachineSkin
        {
            shadowRenderers = [shadow.Get<Renderer>()],
            luckyWheelPrizeSprite = icon,
        });
    }
}
