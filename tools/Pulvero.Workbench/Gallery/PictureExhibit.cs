/*
 * Shows a texture on an unlit quad straight ahead of the camera, scaled to fit the view with its
 * proportions kept.
 */
namespace Pulvero.Workbench;

/// <summary>A sprite or a texture, as large as fits its cell.</summary>
internal sealed record PictureExhibit(string Label, Texture Texture) : Exhibit(Label)
{
    public PictureExhibit(string label, Sprite sprite) : this(label, sprite.Texture)
    {
    }

    protected override void Stage(Color background)
    {
        const float distance = 10;
        var camera = AddCamera(background);
        // The view is twice the half height, so 1.8 leaves a tenth of it free.
        var room = 1.8f * camera.HalfHeightAt(distance) * new Vector2(camera.Aspect, 1);
        var scale = MathF.Min(room.X / Texture.Width, room.Y / Texture.Height);
        // The material is duplicated so that setting the texture leaves the shared one alone.
        var picture = new MeshRenderer(Mesh.Quad, Materials.UnlitTransparent.Duplicate().Set("_MainTex", Texture));
        Scene.Add(new SceneObject().With(picture).At(z: distance).Scaled(Texture.Width * scale, Texture.Height * scale, 1));
    }

    protected override string Caption(GraphicsDevice graphics) => Label;
}
