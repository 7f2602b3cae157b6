/*
 * Checks how textures made on a second OpenGL context are handed to the drawing thread, and who
 * deletes them when the work is given up or fails. The first class steps through the waiting with
 * hand-completed tasks and needs no graphics context. The second runs a real maker beside an
 * offscreen renderer: jobs are queued, Go sets the maker to work on them, and their tasks or the
 * texture store show how they ended.
 */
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

        // Leaving this block disposes of the enumerator halfway, which is how a wait is given up.
        // The delete must receive the task itself, since the texture's number may not be known
        // yet.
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

        // The end of the sequence passes ownership to the waiter, so nothing may be queued for
        // deletion, unlike when the wait is broken off.
        Assert.False(moves.MoveNext());
        Assert.Empty(deletes);
    }
}

/// <summary>A maker on a real second context, beside an offscreen renderer's.</summary>
[Collection(nameof(OffscreenRenderer))]
public sealed class TextureMakerServingTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// These labels choose the maker and the expected results in the test below. A label that its
    /// switch does not know gets an ordinary maker, so change both together.
    /// </summary>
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

        // IsMade is true at two stages: once the picture is ready to be sent, and again once the
        // maker has sent it. In between it must be false, and Has becomes true only after the
        // second SendFinished takes the texture over.
        Assert.True(store.SendFinished(), "The maker should start sending it.");
        Assert.False(store.IsMade(material));

        maker.Go();
        Assert.True(SpinWait.SpinUntil(() => store.IsMade(material), Patience));
        store.SendFinished();
        Assert.True(store.Has(material));
    }

    /// <summary>
    /// A texture may be wanted at once while the maker, which takes one job after the other behind a busy driver, is still at
    /// it, or after it was told to stop: the drawing thread makes it itself rather than wait, and what the maker makes is
    /// deleted all the same.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_texture_wanted_while_the_maker_is_at_it_is_made_at_once_on_the_drawing_thread(bool makerStops)
    {
        using var test = new TestApp();
        using var released = new ManualResetEvent(initialState: false);
        using var renderer = new OffscreenRenderer(startMaker: null);
        var gl = renderer.Window.Gl;
        var maker = TextureMaker.StartHeld(renderer.Window, released)!;
        var store = new TextureStore(gl) { Maker = maker };
        var material = new Material { Texture = "Icons/coins" };
        // Counted before the store or the maker has made anything for this material, so that
        // exactly one more texture may be left at the end.
        var before = TexturesIn(gl);
        store.Prepare([material]);
        Assert.True(SpinWait.SpinUntil(() => store.IsMade(material), Patience));
        Assert.True(store.SendFinished(), "The maker should start sending it.");
        maker.Go();
        if (makerStops)
            maker.Stop();

        // Should the drawing thread wait for the maker after all, the maker is let go before the test would hang.
        using var deadline = new Timer(_ => released.Set(), null, TimeSpan.FromSeconds(30), Timeout.InfiniteTimeSpan);
        var texture = store.Picture(material.Texture!);
        // A wait of zero only reads the event. Nothing but the deadline can have set it by now, so
        // a set event means that the call above was blocked.
        var hasWaited = released.WaitOne(0);
        released.Set();
        // The maker has to be released before this and disposed of before the count, so that its
        // own copy of the texture has been made and deleted by then.
        maker.Dispose();

        Assert.False(hasWaited, "The drawing thread waited for the maker.");
        Assert.True(store.Has(material) && gl.IsTexture(texture));
        Assert.Equal(before + 1, TexturesIn(gl));
    }

    private static int TexturesIn(Silk.NET.OpenGL.GL gl) => Enumerable.Range(1, 4096).Count(name => gl.IsTexture((uint)name));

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
            // Two jobs tell the failures apart. Without a context both fail; a maker that gives up
            // after one job completes the first and fails the second; one disposed of after Go
            // faults neither.
            var first = maker.Shadow(16);
            var second = maker.Target(16, 16);
            maker.Go();
            if (failure == "disposed")
                maker.Dispose();

            Assert.True(SpinWait.SpinUntil(() => first.IsCompleted && second.IsCompleted, Patience), "Each task should end.");
            Assert.Equal(failure == "cannot take up its context", first.IsFaulted);
            Assert.Equal(failure != "disposed", second.IsFaulted);
            // No Go follows this request, so its task must already have failed when it is
            // returned, or a caller would wait for it in vain.
            Assert.True(maker.Shadow(16).IsFaulted, "What is asked of it now should fail at once.");
        }
        finally
        {
            if (failure != "disposed")
                maker.Dispose();
        }
    }
}
