using System.Diagnostics;
using CoinFrenzil.Desktop.Drawing2D;
using CoinFrenzil.Desktop.Gpu;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace CoinFrenzil.Desktop.Tests;

/// <summary>Without a graphics card, the large textures of coming scenery are made on a thread of their own.</summary>
[Collection(nameof(OffscreenRenderer))]
public sealed class RendererWithMakerTests() : RendererTests(() => new OffscreenRenderer(TextureMaker.Start))
{
    /// <summary>A driver may keep the maker's thread busy; the frame that gives up its work waits for none of it.</summary>
    [Fact]
    public void A_change_of_light_given_up_while_the_maker_is_busy_waits_for_nothing_and_leaves_nothing_behind()
    {
        using var released = new ManualResetEvent(initialState: false);
        using var stage = new TileStage(() => new OffscreenRenderer(window => TextureMaker.StartHeld(window, released)));
        var (renderer, day) = (stage.Renderer, stage.Camera.Lighting);
        stage.Seen(OpenFloor);
        var before = HeldBy(renderer);

        stage.Camera.Lighting = day with { Sun = Color.Black };
        for (var frame = 0; frame < 10; frame++)
            renderer.Draw();
        Assert.True(stage.Drawn(OpenFloor).Green > 200, "The change should wait for the maker.");

        // Should the frame wait for the maker's thread after all, the maker is let go before the test would hang.
        using var deadline = new Timer(_ => released.Set(), null, TimeSpan.FromSeconds(30), Timeout.InfiniteTimeSpan);
        stage.Camera.Lighting = day;
        renderer.Draw();
        var hasWaited = released.WaitOne(0);
        released.Set();

        Assert.False(hasWaited, "The frame that gave up the change waited for the maker's thread.");

        // The count of textures rises and falls while the stopped maker makes and deletes; it is read once the maker is freed.
        Assert.Equal(1, renderer.StoppedMakers);
        for (var waited = Stopwatch.StartNew(); renderer.StoppedMakers > 0 && waited.Elapsed < TimeSpan.FromSeconds(30);)
        {
            Thread.Sleep(5);
            renderer.Draw();
        }
        Assert.Equal(0, renderer.StoppedMakers);
        Assert.Equal(before, HeldBy(renderer));
    }
}

/// <summary>With a graphics card, all is made on the drawing thread.</summary>
[Collection(nameof(OffscreenRenderer))]
public sealed class RendererOnDrawingThreadTests() : RendererTests(() => new OffscreenRenderer(startMaker: null));

/// <summary>A maker whose driver gives up halfway through a change of light leaves the rest to the drawing thread.</summary>
[Collection(nameof(OffscreenRenderer))]
public sealed class RendererWithFailingMakerTests()
    : RendererTests(() => new OffscreenRenderer(window => TextureMaker.StartFailing(window, afterJobs: 2)));

/// <summary>A maker whose thread cannot take up its context serves nothing.</summary>
[Collection(nameof(OffscreenRenderer))]
public sealed class RendererWithMakerThatCannotStartTests()
    : RendererTests(() => new OffscreenRenderer(window => TextureMaker.StartFailing(window, afterJobs: 0)));
