namespace Pulvero.Game;

public static class DayCycle
{
    /// <summary>
    /// The day on which a level is played, counted from 0 through every repeat of the rhythm (the customers of each day),
    /// and how many customers that day has left, the level's own included.
    /// </summary>
    public static (int Day, int CustomersLeft) Locate(int[] rhythm, int level)
    {
        var (cycles, served) = Math.DivRem(level, rhythm.Sum());
        var day = 0;
        while (served >= rhythm[day])
            served -= rhythm[day++];
        return (cycles * rhythm.Length + day, rhythm[day] - served);
    }
}
