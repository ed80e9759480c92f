/*
 * Poses a copy of each blender, then switches it on with its effects in Start and lets it run for
 * half a second. The blender's place in the list picks the jar: numbers 1, 4, 7 and so on get the
 * safe one.
 */
namespace Pulvero.Workbench;

/// <summary>Every blender at work, with the normal jar and the safe one in turn.</summary>
internal sealed class BlenderSheet : Sheet
{
    protected override (int Width, int Height) Cell => (330, 430);

    protected override IEnumerable<Exhibit> Exhibits() => Blenders.All.Select((template, i) =>
    {
        // A copy, so that posing leaves the template as it was.
        var blender = template.Copy();
        return new ModelExhibit(blender.Name, blender.Object)
        {
            Frame = new(new(-2.1f, -0.4f, 0), new(2.6f, 6.2f, 0)),
            Seconds = 0.5f,
            Start = () =>
            {
                (blender.safeJarGraphics.Object.Active, blender.normalJarGraphics.Object.Active) = (i % 3 == 1, i % 3 != 1);
                blender.TurnOn();
                blender.PlayBlendableEffects(Palette.Orange);
                blender.PlayStreamEffect(Palette.Orange);
            },
        };
    });
}
