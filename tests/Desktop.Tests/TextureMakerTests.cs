using CoinFrenzil.Desktop.Gpu;

namespace CoinFrenzil.Desktop.Tests;

public sealed class TextureMakerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_is_given_up_while_it_is_awaited_is_deleted_even_if_it_was_made_meanwhile(bool madeMeanwhile)
    {
        var made = new TaskCompletionSource<uint>();
        List<Task<uint>> deletes = [];

        using (var moves = TextureMaker.Awaiting(made.Task, deletes.Add).GetEnumerator())
        {
            Assert.True(moves.MoveNext());
            if (madeMeanwhile)
                made.SetResult(7);
        }

        Assert.Equal([made.Task], deletes);
    }

    [Fact]
    public void What_is_awaited_to_the_end_is_the_waiters_to_keep()
    {
        var made = new TaskCompletionSource<uint>();
        List<Task<uint>> deletes = [];
        using var moves = TextureMaker.Awaiting(made.Task, deletes.Add).GetEnumerator();

        Assert.True(moves.MoveNext());
        made.SetResult(7);

        Assert.False(moves.MoveNext());
        Assert.Empty(deletes);
    }
}
