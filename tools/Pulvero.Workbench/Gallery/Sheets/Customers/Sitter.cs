/*
 * Prepares customers for still pictures. Dressed copies a template and picks its looks, Hand may
 * then give it a glass, and Posing comes last and turns it into an exhibit held at one moment of
 * its clips.
 */
using Pulvero.Content;
using Pulvero.Game;

namespace Pulvero.Workbench;

/// <summary>A customer posing for the gallery, without the behaviour that needs a running game.</summary>
internal static class Sitter
{
    /// <summary>
    /// Both boxes are flat, so one plane decides the camera's distance.
    /// </summary>
    public static readonly Bounds Whole = new(new(-1.9f, -0.1f, 0), new(1.9f, 6.4f, 0));
    public static readonly Bounds Bust = new(new(-1.2f, 2.7f, -0.5f), new(1.2f, 5.5f, -0.5f));

    /// <summary>The template wearing the choice of that number for each part of its looks.</summary>
    public static Customer Dressed(Customer template, int look)
    {
        var customer = template.Copy();
        var head = customer.heads[0];
        // Each part wraps by its own count: look 3 with three hairs and four heads gives hair 0
        // and head 3.
        head.hairRandomizer!.EnableObjectByIndex(look % head.hairRandomizer.objects.Count);
        head.headMeshRandomizer!.EnableObjectByIndex(look % head.headMeshRandomizer.meshes.Count);
        head.accessoriesRandomizer!.EnableObjectByIndex(look % head.accessoriesRandomizer.objects.Count);
        // The eyebrows take the material of the hair that is showing, so the hair must be chosen
        // first.
        head.leftEyebrow!.SharedMaterial = head.rightEyebrow!.SharedMaterial =
            head.hairRandomizer.objects.First(hair => hair.Active).Get<Renderer>().SharedMaterial;
        foreach (var choices in (SceneObject[][])[customer.tops, customer.pants])
        {
            foreach (var (index, choice) in choices.Index())
                choice.Active = index == look % choices.Length;
        }

        return customer;
    }

    public static void Hand(this Customer customer, JuiceGlass template)
    {
        var glass = GlassSheet.Poured(template, 1);
        glass.isCustomerGlass = true;
        glass.drinkingStraw?.Active = true;
        glass.shadow.Active = false;
        customer.glassPoint.With(glass);
    }

    public static ModelExhibit Posing(this Customer customer, string label, string body, string face, float seconds)
    {
        // Only the children go into the figure, which leaves the customer's own object and its
        // behaviour out of the scene. Start still reaches the animators through the customer.
        var figure = new SceneObject(label).With([.. customer.Object.Children]);
        return new(label, figure)
        {
            Frame = Whole,
            Pitch = 6,
            Start = () =>
            {
                customer.animator.Play(body, at: seconds);
                customer.heads[0].animator.Play(face, at: seconds);
            },
        };
    }
}
