using CoinFrenzil.Desktop.Drawing3D;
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

/// <summary>A maker on a real second context, beside an offscreen renderer's.</summary>
[Collection(nameof(OffscreenRenderer))]
public sealed class TextureMakerServingTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static TheoryData<string> Failures => ["cannot take up its context", "gives up at its second job", "disposed"];

    [Fact]
    public void A_texture_that_the_maker_is_still_sending_is_not_drawn_with_which_would_wait_for_all_queued_before_it()
    {
        using var test = new TestApp();
        using var renderer = new OffscreenRenderer(startMaker: null);
        using var maker = TextureMaker.Start(renderer.Window)!;
        var store = new TextureStore(renderer.Window.Gl) { Maker = maker };
        var material = new Material { Texture = "Icons/coins" };
        store.Prepare([material]);
        Assert.True(SpinWait.SpinUntil(() => store.IsMade(material), Patience));

        Assert.True(store.SendFinished(), "The maker should start sending it.");
        Assert.False(store.IsMade(material));

        maker.Go();
        Assert.True(SpinWait.SpinUntil(() => store.IsMade(material), Patience));
        store.SendFinished();
        Assert.True(store.Has(material));
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_maker_that_cannot_serve_fails_what_it_was_asked_and_what_it_is_asked_from_then_on(string failure)
    {
        using var test = new TestApp();
        using var renderer = new OffscreenRenderer(startMaker: null);
        var maker = failure switch
        {
            "cannot take up its context" => TextureMaker.StartFailing(renderer.Window, afterJobs: 0)!,
            "gives up at its second job" => TextureMaker.StartFailing(renderer.Window, afterJobs: 1)!,
            _ => TextureMaker.Start(renderer.Window)!,
        };
        try
        {
            var first = maker.Shadow(16);
            var second = maker.Target(16, 16);
            maker.Go();
            if (failure == "disposed")
                maker.Dispose();

            Assert.True(SpinWait.SpinUntil(() => first.IsCompleted && second.IsCompleted, Patience), "Each task should end.");
            Assert.Equal(failure == "cannot take up its context", first.IsFaulted);
            Assert.Equal(failure != "disposed", second.IsFaulted);
            Assert.True(maker.Shadow(16).IsFaulted, "What is asked of it now should fail at once.");
        }
        finally
        {
            if (failure != "disposed")
                maker.Dispose();
        }
    }
}
