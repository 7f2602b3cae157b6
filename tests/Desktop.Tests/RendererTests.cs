/*
 * Checks what an offscreen renderer shows after things change, by comparing single pixels, or a
 * whole sprite, with the colours expected. Derived test classes pass in a way of making renderers,
 * so each test here runs once for each way. Most tests build a stage, change an object, material,
 * light or the time scale, and then look twice: through Drawn, which may still show the old
 * picture, and through Seen, which must show the finished one. The time scale is shared static
 * state, so the order in which a test sets it, moves things and draws is part of what it checks.
 * Others count textures, framebuffers or pending sprites to show that abandoned work is freed.
 */
using CoinFrenzil.Desktop.Drawing2D;
using CoinFrenzil.Desktop.Gpu;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace CoinFrenzil.Desktop.Tests;

/// <summary>
/// The renderer keeps its pictures from frame to frame, and may spread the making of new ones over a few frames; it must
/// never go on showing a stale one.
/// </summary>
/// <param name="newRenderer">Makes large textures in one of the ways that the renderer can.</param>
public abstract partial class RendererTests(Func<OffscreenRenderer> newRenderer)
{
    /// <summary>A sprite shown this much larger than it was made is made again.</summary>
    private const float Enlarged = 3;

    /// <summary>
    /// A spot on the floor away from where the tile starts, so it shows bare floor until a test
    /// moves something over it.
    /// </summary>
    protected static readonly Vector3 OpenFloor = new(-12, 0, 0);

    /// <summary>
    /// A flat square, 8 units on a side and centred on its origin. The edges of the first triangle,
    /// (0, 0, 8) and (8, 0, 8), have a cross product along +Y, so the winding agrees with the
    /// upward normals; keep the two in step when changing the indices.
    /// </summary>
    private static readonly Mesh Tile = new(
        [new(-4, 0, -4), new(-4, 0, 4), new(4, 0, 4), new(4, 0, -4)],
        [.. Enumerable.Repeat(Vector3.UnitY, 4)],
        new Vector2[4],
        [.. Enumerable.Repeat(Color.White, 4)],
        [0, 1, 2, 0, 2, 3]);

    /// <summary>
    /// The steps build on one another: each leaves the stage as the next one needs it, so they
    /// cannot be reordered freely.
    /// </summary>
    [Fact]
    public void The_picture_follows_every_change_to_what_moves_to_the_scenery_and_to_the_light()
    {
        using var stage = new TileStage(newRenderer);
        var tile = stage.Tile;
        Assert.True(stage.Seen(tile.Position) is { Red: > 200, Green: < 60 });
        Assert.True(stage.Seen(OpenFloor) is { Red: > 220, Green: > 220 });

        tile.LocalX = OpenFloor.X;
        Assert.True(stage.Seen(OpenFloor).Red < 190, "The tile's shadow should have moved with it.");

        // With the tile gone its shadow goes too, so only the floor's new colour can alter this
        // spot. The floor starts white, with red and green both above 220; green alone would bring
        // red below 60.
        tile.Active = false;
        stage.Floor.Material = new() { Color = new(0, 1, 0) };
        Assert.True(stage.Drawn(OpenFloor) is { Red: > 220, Green: > 220 }, "Scenery should change only when it is whole.");
        Assert.True(stage.Seen(OpenFloor) is { Red: < 60, Green: > 220 });

        // Only the sun goes dark and other light may remain, so green need only fall from above
        // 220 to below 200.
        stage.Camera.Lighting = stage.Camera.Lighting with { Sun = Color.Black };
        Assert.True(stage.Seen(OpenFloor).Green < 200);
    }

    [Fact]
    public void A_change_of_light_given_up_at_any_step_leaves_no_texture_framebuffer_or_backdrop_behind()
    {
        using var stage = new TileStage(newRenderer);
        var (renderer, day) = (stage.Renderer, stage.Camera.Lighting);
        var night = day with { Sun = Color.Black };

        // Whatever the renderer makes once and keeps is there after the first change of light.
        foreach (var light in new[] { night, day })
        {
            stage.Camera.Lighting = light;
            stage.Seen(OpenFloor);
        }
        // Counted by daylight, after one change each way, so that the count at the end, also by
        // daylight, can be compared with it exactly.
        var before = HeldBy(renderer);

        var isWhole = false;
        // Each round lets the change to night run one frame longer than the last before giving it
        // up, so that every stage of the work is interrupted once. The rounds end when the night
        // picture comes out whole, seen by green below 200.
        for (var frames = 1; !isWhole; frames++)
        {
            stage.Camera.Lighting = night;
            for (var frame = 0; frame < frames; frame++)
                renderer.Draw();
            isWhole = stage.Drawn(OpenFloor).Green < 200;
            stage.Camera.Lighting = day;
            // The renderer must draw by daylight before the next round; otherwise night would be
            // set again without the change ever having been given up.
            renderer.Draw();
        }
        stage.Seen(OpenFloor);

        // The pixels may be let go on another thread, hence the wait. No frame is drawn meanwhile,
        // so the count has to reach zero without one.
        var backdropsFreed = SpinWait.SpinUntil(() => renderer.Backdrops == 0, TimeSpan.FromSeconds(5));
        Assert.True(backdropsFreed, $"{renderer.Backdrops} backdrops' pixels are left.");
        Assert.Equal(before, HeldBy(renderer));
    }

    [Fact]
    public void Scenery_that_changes_again_before_its_new_picture_is_whole_comes_out_as_it_last_stands()
    {
        using var stage = new TileStage(newRenderer);
        Assert.True(stage.Seen(OpenFloor) is { Red: > 220, Green: > 220 });

        // Its large textures are being made on another thread when the first change is given up.
        stage.Floor.Material = new() { Color = new(0, 1, 0) };
        for (var frame = 0; frame < 3; frame++)
            stage.Drawn(OpenFloor);
        // The second change comes before the green floor was ever shown. The floor must therefore
        // still be white in the next frame, and end up blue with green below 60, which a leftover
        // of the first change would not give.
        stage.Floor.Material = new() { Color = new(0, 0, 1) };
        Assert.True(stage.Drawn(OpenFloor) is { Red: > 220, Green: > 220 }, "Scenery should change only when it is whole.");
        Assert.True(stage.Seen(OpenFloor) is { Red: < 60, Green: < 60, Blue: > 220 });
    }

    [Fact]
    public void What_moved_before_time_stopped_may_be_shown_late_until_anything_moves_time_runs_or_a_picture_is_taken()
    {
        using var stage = new TileStage(newRenderer);
        var (tile, renderer) = (stage.Tile, stage.Renderer);
        var place = tile.Position;
        Assert.True(stage.Seen(place).Green < 60);

        // The step in which a panel opens moves the tile and stops time.
        tile.LocalX = OpenFloor.X;
        // Time stops before any frame has shown the move, so the renderer may put that move off.
        // IsFinished stays false for as long as the picture is known to be behind.
        Time.Scale = 0;
        Assert.True(stage.Drawn(place).Green < 60, "The tile should stay where it was last drawn.");
        Assert.False(renderer.IsFinished);
        Assert.True(stage.Drawn(place).Green < 60, "Nothing has moved since, so the old picture should stand.");
        Assert.True(stage.Seen(place).Green > 200, "A captured picture should show the tile where it is.");

        // Sets the scene again: the tile is drawn over the place with time running, then moves
        // away in the step that stops time. The later change of height is a move made while time
        // stands, and it must bring the postponed one into the picture with it.
        tile.LocalX = 12;
        Time.Scale = 1;
        stage.Drawn(place);
        Time.Scale = 0;
        tile.LocalX = OpenFloor.X;
        Assert.True(stage.Drawn(place).Green < 60);
        tile.LocalY = 21;
        Assert.True(stage.Drawn(place).Green > 200, "What moves while time stands should be drawn at once.");

        // The same start once more, but now time running again, with no further move, is what ends
        // the delay.
        tile.LocalX = 12;
        Time.Scale = 1;
        stage.Drawn(place);
        Time.Scale = 0;
        tile.LocalX = OpenFloor.X;
        stage.Drawn(place);
        Time.Scale = 1;
        Assert.True(stage.Drawn(place).Green > 200, "Once time runs, the tile should be drawn where it is.");
        Assert.True(renderer.IsFinished);
    }

    [Fact]
    public void A_moving_thing_in_a_new_look_is_shown_as_it_was_or_not_yet_until_the_look_is_rehearsed_but_a_picture_shows_it()
    {
        using var stage = new TileStage(newRenderer);
        var (tile, renderer) = (stage.Tile, stage.Renderer);
        // Gives the tile a new look and brings in another thing at the open floor. Until their
        // looks are ready the tile stays red, while the newcomer, having no old look to fall back
        // on, leaves the white floor showing.
        var other = stage.GiveNewLooks(new() { Color = new(0, 0, 1), Unlit = true, Blend = Blend.Transparent });
        Assert.True(stage.Drawn(tile.Position) is { Red: > 200, Green: < 60 }, "The tile should keep its old look at first.");
        Assert.True(stage.Drawn(OpenFloor) is { Red: > 220, Green: > 220 }, "What is new should wait for its look.");
        Assert.False(renderer.IsFinished);
        for (var frame = 0; frame < 10 && !renderer.IsFinished; frame++)
            renderer.Draw();
        Assert.True(renderer.IsFinished);
        Assert.True(stage.Drawn(tile.Position) is { Red: < 60, Green: > 200 });
        Assert.True(stage.Drawn(OpenFloor) is { Red: < 60, Blue: > 200 });

        // This look has not been drawn before, yet a captured picture may not wait for it. Blue
        // below 60 is what tells the yellow thing from the white floor.
        other.Material = new() { Color = new(1, 1, 0), Blend = Blend.Cutout, Unlit = true };
        Assert.True(stage.Seen(OpenFloor) is { Red: > 220, Green: > 220, Blue: < 60 }, "A picture should show it at once.");
    }

    [Fact]
    public void A_look_made_ready_while_time_stands_waits_for_time_to_run_unless_its_thing_moves_or_a_picture_is_taken()
    {
        using var stage = new TileStage(newRenderer);
        var (tile, renderer) = (stage.Tile, stage.Renderer);

        // The step in which a panel opens gives the tile a new look, and brings a new thing that moves in real time.
        var other = stage.GiveNewLooks(new() { Color = new(0, 0, 1), Unlit = true }).Owner;
        var still = Scene.Add(new SceneObject("still") { Position = new(0, 1, 12) })
            .With(new MeshRenderer(Tile, new() { Color = new(1, 1, 0), Unlit = true, Blend = Blend.Transparent }));
        Time.Scale = 0;
        for (var frame = 0; frame < 10; frame++)
        {
            // A new height in each frame marks this thing as moving although time stands, so it
            // may appear once its look is ready. The tile and the still thing do not move, so ten
            // frames are not enough to change them.
            other.LocalY = frame * 0.1f;
            Assert.True(stage.Drawn(tile.Position) is { Red: > 200, Green: < 60 }, "The tile should keep its old look.");
        }
        Assert.True(stage.Drawn(other.Position) is { Red: < 60, Blue: > 200 }, "What moves should be shown once ready.");
        Assert.True(stage.Drawn(still.Position) is { Red: > 220, Green: > 220, Blue: > 220 }, "What stands should wait.");
        // The looks have had time to become ready, but the picture still withholds two of them, so
        // it does not count as finished.
        Assert.False(renderer.IsFinished);

        Time.Scale = 1;
        Assert.True(stage.Drawn(tile.Position) is { Red: < 60, Green: > 200 }, "Once time runs, the new look should show.");
        Assert.True(stage.Drawn(still.Position) is { Red: > 220, Green: > 220, Blue: < 60 });
        Assert.True(renderer.IsFinished);

        Time.Scale = 0;
        still.Get<MeshRenderer>().Material = new() { Color = new(1, 0, 1), Unlit = true };
        Assert.True(stage.Seen(still.Position) is { Red: > 220, Green: < 60, Blue: > 220 }, "A picture should show it.");
    }

    [Fact]
    public void A_look_first_drawn_after_the_shader_compilers_code_was_let_go_comes_out_right()
    {
        using var stage = new TileStage(newRenderer);
        var place = stage.Tile.Position;
        Assert.True(stage.Seen(place) is { Red: > 200, Green: < 60 });

        // The tile is drawn before this, so drawing is known to work; the blue look comes after it
        // and has to do without the code that was let go.
        CompilerCode.OfDriver().Release();
        stage.Tile.Get<MeshRenderer>().Material = new() { Color = new(0, 0, 1), Unlit = true };
        Assert.True(stage.Seen(place) is { Red: < 60, Blue: > 200 });
    }

    [Fact]
    public void A_camera_with_nothing_before_it_shows_its_background()
    {
        using var test = new TestApp();
        using var renderer = newRenderer();
        Scene.Add(new SceneObject("camera").With(new Camera { Background = new(0, 1, 0) }));

        using var picture = renderer.Capture();

        // Lime is (0, 255, 0), the same as the background of (0, 1, 0); SKColors.Green is only
        // half as bright.
        Assert.Equal(SKColors.Lime, picture.GetPixel(10, 10));
    }

    [Fact]
    public void An_enlarged_sprite_stands_in_with_the_pixels_at_hand_and_comes_out_as_sharp_as_if_made_at_that_size()
    {
        using var stage = new IconStage(newRenderer);
        var (renderer, sprite) = (stage.Renderer, stage.Sprite);
        stage.Enlarge();
        Assert.False(renderer.IsFinished);
        using var standIn = renderer.Read();
        using var sharp = renderer.Capture();
        Assert.True(renderer.IsFinished);

        var size = sprite.Size * Enlarged;
        using var made = SvgRaster.Render(((SvgPicture)sprite.Picture).File, (int)size.X, (int)size.Y);
        using var expected = SKBitmap.FromImage(made);
        // Screen positions count upwards from the bottom and bitmap rows downwards from the top,
        // so the height is flipped. With a height of 720, a centre at 360 and a sprite 192 high,
        // the top row is 720 - 360 - 96 = 264.
        var corner = new SKPointI((int)(Screen.Centre.X - size.X / 2), (int)(Screen.Height - Screen.Centre.Y - size.Y / 2));
        Assert.InRange(Distance(sharp, expected, corner), 0, 3);
        // The lower bound shows that a coarser picture really stood in, the upper one that it was
        // still the same sprite.
        Assert.InRange(Distance(standIn, expected, corner), 3, 40);
    }

    [Fact]
    public void What_is_made_for_a_sprite_that_goes_before_it_is_ready_is_let_go()
    {
        using var stage = new IconStage(newRenderer);
        var renderer = stage.Renderer;
        stage.Enlarge();
        Assert.Equal(1, renderer.Sprites.Coming);
        stage.Icon.Active = false;
        // Drawing goes on because the renderer takes up finished work in its frames; the sleeps
        // give the other thread about two seconds in all.
        for (var frame = 0; frame < 400 && renderer.Sprites.Coming > 0; frame++)
        {
            Thread.Sleep(5);
            renderer.Draw();
        }
        Assert.Equal(0, renderer.Sprites.Coming);
    }

    /// <summary>How many textures and framebuffers the renderer's context has.</summary>
    protected static (int Textures, int Framebuffers) HeldBy(OffscreenRenderer renderer)
    {
        var gl = renderer.Window.Gl;
        var (textures, framebuffers) = (0, 0);
        // OpenGL has no call that counts objects, so the low names are tried one by one; zero
        // never names a texture. The context must be current on the calling thread.
        for (var name = 1u; name < 4096; name++)
        {
            textures += gl.IsTexture(name) ? 1 : 0;
            framebuffers += gl.IsFramebuffer(name) ? 1 : 0;
        }
        return (textures, framebuffers);
    }

    /// <summary>The mean difference of the colour channels where the drawing is opaque.</summary>
    private static double Distance(SKBitmap screen, SKBitmap drawing, SKPointI corner)
    {
        double sum = 0;
        var count = 0;
        for (var y = 0; y < drawing.Height; y++)
        {
            for (var x = 0; x < drawing.Width; x++)
            {
                var want = drawing.GetPixel(x, y);
                // Where the drawing is translucent the screen also shows what lies behind it, so
                // such pixels would add a difference that is no error.
                if (want.Alpha < 250)
                    continue;

                var got = screen.GetPixel(corner.X + x, corner.Y + y);
                sum += Math.Abs(got.Red - want.Red) + Math.Abs(got.Green - want.Green) + Math.Abs(got.Blue - want.Blue);
                count++;
            }
        }
        // Three channels were summed for each pixel counted. Two pixels that differ by 3 in one
        // channel between them give 3 / 6 = 0.5. At least one opaque pixel is needed, for 0 / 0 is
        // NaN here.
        return sum / (3 * count);
    }
}
