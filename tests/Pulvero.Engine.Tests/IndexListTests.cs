/*
 * Checks that a list of indices widens its storage only when a value needs it, losing nothing on
 * the way.
 */
namespace Pulvero.Engine.Tests;

public sealed class IndexListTests
{
    [Fact]
    public void CornersStayNarrowUntilOneDoesNotFitAndThenKeepEveryValue()
    {
        var list = new IndexList();
        list.AddRange(0, 1, ushort.MaxValue);
        Assert.False(list.IsWide);

        var other = new IndexList();
        // The narrow list is added both before and after 65536 forces the change, so both ways of
        // copying are covered.
        other.AddRange(list);
        other.Add(ushort.MaxValue + 1);
        other.AddRange(list);
        other.TrimExcess();

        Assert.True(other.IsWide);
        Assert.Equal([0, 1, ushort.MaxValue, ushort.MaxValue + 1, 0, 1, ushort.MaxValue], other.ToArray());
        Assert.Equal(other.ToArray(), other.Select(index => index));
        Assert.Equal(3, list.Narrow.Length);
        Assert.Throws<ArgumentOutOfRangeException>(() => other.Add(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => list[3]);
    }
}
