namespace Pulvero.Workbench;

/// <summary>Whole scenes, built on a freshly launched engine. One that brings no camera is seen from the origin.</summary>
internal sealed record SceneExhibit(string Label, Func<IEnumerable<SceneObject>> Build) : Exhibit(Label)
{
    protected override void Stage(Color background)
    {
        App.Launch(App.Host);
        var tops = Build().ToList();
        if (Camera.Main is null && !tops.Any(top => top.FindBelow<Camera>() is not null))
            AddCamera(background);
        tops.ForEach(top => Scene.Add(top));
    }

    protected override string Caption(GraphicsDevice graphics) => $"{base.Caption(graphics)} in {graphics.DrawCalls} draws";
}
