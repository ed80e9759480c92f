/*
 * Turns a GrinderDesign into a skin with its icon, shadow, scene objects and animation. Lid,
 * beans, glass and works hang from the body and so shake with it, while the shadow and the falling
 * grounds hang from the root and keep still. Build makes the clips once the objects exist, since
 * the clips refer to them.
 */
namespace Pulvero.Content;

/// <summary>Puts a grinder's models together into a working skin.</summary>
internal static class GrinderRig
{
    public static CoffeeGrinderSkin Build(string name, GrinderDesign design)
    {
        var (beans, glass) = (design.Beans(), design.Glass());
        var whole = Group([design.Body, design.Lid, beans, .. design.Works.Select(part => part.Model.At(part.Position))]);
        var icon = Icon.Of(whole.With(glass.Alpha(0.25f)), new(Yaw: 14, Pitch: 10), Icon.Large).Sprite;
        // Keeps the order of design.Works, which the loop below relies on to pair each object with
        // its motion.
        var works = Array.ConvertAll(design.Works, part => part.Model.ToObject(Materials.Lit, "Works").At(part.Position));

        var root = new SceneObject(name).With(
            Shadows.Cast(design.Body).As(out var shadow),
            design.Body.ToObject(Materials.Lit, "Body").As(out var body).With(works).With(
                new SceneObject("Load").As(out var load).With(beans.ToObject(Materials.Lit, "Beans").As(out var beanHolder)),
                design.Lid.ToObject(Materials.Lit, "Lid").As(out var lid),
                glass.ToObject(Materials.Glass, "Hopper")),
            Debris.Grounds(CoffeeParts.Outlet.Y - CoffeeParts.GrinderSeat.Y).As(out var grounds).Object.At(CoffeeParts.Outlet));

        var eager = Clip.Loop(2).TurnZ(body, (0, 0), (0.1f, 1.2f), (0.22f, -1.2f), (0.34f, 0.9f), (0.46f, -0.5f), (0.6f, 0))
            .MoveY(lid, (0.1f, 0), (0.25f, 0.1f), (0.5f, 0, Ease.Bounce));
        var running = Clip.Loop(0.7f).Bob(body, x: 0.014f, cycles: 9).Swing(body, z: 0.3f, cycles: 5)
            .Bob(load, y: 0.03f, cycles: 8).Swing(load, y: 3, cycles: 3).Shift(lid, y: 0.03f).Bob(lid, y: 0.03f, cycles: 7);
        // Adds the moving parts to the running clip before the animator gets it. The returned clip
        // is dropped, so a motion must change the one it is given.
        for (var i = 0; i < works.Length; i++)
            design.Works[i].Motion(running, works[i]);

        // Grinding is heeded only from Eager, so a grinder at rest has to see Shaking first.
        return root.Add(new CoffeeGrinderSkin
        {
            animator = root.Add(new Animator().State("Still").State("Eager", eager).State("Running", running)
                .Go("Still", "Eager", When.True("Shaking"))
                .Go("Eager", "Running", 0.1f, When.True("Grinding"))
                .Go("Running", "Eager", 0.3f, When.False("Grinding"))),
            smallBeanHolder = beanHolder,
            beanGrindParticles = grounds,
            shadowRenderers = [shadow.Get<Renderer>()],
            luckyWheelPrizeSprite = icon,
        });
    }
}
