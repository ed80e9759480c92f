namespace Pulvero.Content;

public static partial class Ui
{
    /// <summary>Makes a button show a spinner in place of its face until the placement's advert is ready.</summary>
    public static WatchAdButton Watching(this Button button, string placement)
    {
        var face = button.FindDescendant("Face")!;
        var spinner = Spinner(button.Height * 0.5f).Hidden();
        face.Parent!.With(spinner);
        return button.Add(new WatchAdButton { adKey = placement, contentHolder = face, loadingHolder = spinner });
    }
}
