namespace Pulvero.Engine;

/// <summary>Paints the rows of a picture side by side when a frame waits for it, and one after another when none does.</summary>
public static class Rows
{
    public static void Each(int count, Action<int> paint)
    {
        if (Asset.IsAwaited)
        {
            Parallel.For(0, count, paint);
            return;
        }

        for (var row = 0; row < count; row++)
            paint(row);
    }
}
