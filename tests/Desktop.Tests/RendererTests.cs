using CoinFrenzil.Desktop.Drawing2D;
using SkiaSharp;

namespace CoinFrenzil.Desktop.Tests;

/// <summary>
/// The renderer keeps its pictures from frame to frame, and may spread the making of new ones over a few frames; it must
/// never go on showing a stale one.
/// </summary>
public class RendererTests
{
    /// <summary>A sprite shown this much larger than it was made is made again.</summary>
    private const float Enlarged = 3;

    private static readonly Vector3 OpenFloor = new(-12, 0, 0);

    private static readonly Mesh Tile = new(
        [new(-4, 0, -4), new(-4, 0, 4), new(4, 0, 4), new(4, 0, -4)],
        [.. Enumerable.Repeat(Vector3.UnitY, 4)],
        new Vector2[4],
        [.. Enumerable.Repeat(Color.White, 4)],
        [0, 1, 2, 0, 2, 3]);

    [Fact]
    public void The_picture_follows_every_change_to_what_moves_to_the_scenery_and_to_the_light()
    {
        using var test = new TestApp();
        using var renderer = new OffscreenRenderer();
        var camera = Scene.Add(new SceneObject("camera") { Position = new(0, 60, -60), LocalEulerAngles = new(45, 0, 0) })
            .Attach(new Camera { Lighting = new() { ToSun = Vector3.UnitY } });
        var floor = Scene.Add(new SceneObject("floor") { LocalScale = new(10) })
            .Attach(new MeshRenderer(Tile, new()) { IsStill = true });
        var tile = Scene.Add(new SceneObject("tile") { Position = new(12, 20, 0) })
            .With(new MeshRenderer(Tile, new() { Color = new(1, 0, 0) }));
        Assert.True(Seen(tile.Position) is { Red: > 200, Green: < 60 });
        Assert.True(Seen(OpenFloor) is { Red: > 220, Green: > 220 });

        tile.LocalX = OpenFloor.X;
        Assert.True(Seen(OpenFloor).Red < 190, "The tile's shadow should have moved with it.");

        tile.Active = false;
        floor.Material = new() { Color = new(0, 1, 0) };
        renderer.Draw();
        using (var meanwhile = renderer.Read())
            Assert.True(At(meanwhile, OpenFloor) is { Red: > 220, Green: > 220 }, "Scenery should change only when it is whole.");
        Assert.True(Seen(OpenFloor) is { Red: < 60, Green: > 220 });

        camera.Lighting = camera.Lighting with { Sun = Color.Black };
        Assert.True(Seen(OpenFloor).Green < 200);

        SKColor Seen(Vector3 place)
        {
            using var picture = renderer.Capture();
            return At(picture, place);
        }

        SKColor At(SKBitmap picture, Vector3 place)
        {
            var point = camera.WorldToScreen(place);
            return picture.GetPixel((int)point.X, Screen.Height - (int)point.Y);
        }
    }

    [Fact]
    public void What_moved_before_time_stopped_may_be_shown_late_until_anything_moves_time_runs_or_a_picture_is_taken()
    {
        using var test = new TestApp();
        using var renderer = new OffscreenRenderer();
        var camera = Scene.Add(new SceneObject("camera") { Position = new(0, 60, -60), LocalEulerAngles = new(45, 0, 0) })
            .Attach(new Camera { Lighting = new() { ToSun = Vector3.UnitY } });
        Scene.Add(new SceneObject("floor") { LocalScale = new(10) }).Attach(new MeshRenderer(Tile, new()) { IsStill = true });
        var tile = Scene.Add(new SceneObject("tile") { Position = new(12, 20, 0) })
            .With(new MeshRenderer(Tile, new() { Color = new(1, 0, 0) }));
        var place = tile.Position;
        Assert.True(Seen(place).Green < 60);

        // The step in which a panel opens moves the tile and stops time.
        tile.LocalX = OpenFloor.X;
        Time.Scale = 0;
        Assert.True(Drawn(place).Green < 60, "The tile should stay where it was last drawn.");
        Assert.False(renderer.IsFinished);
        Assert.True(Drawn(place).Green < 60, "Nothing has moved since, so the old picture should stand.");
        Assert.True(Seen(place).Green > 200, "A captured picture should show the tile where it is.");

        tile.LocalX = 12;
        Time.Scale = 1;
        Drawn(place);
        Time.Scale = 0;
        tile.LocalX = OpenFloor.X;
        Assert.True(Drawn(place).Green < 60);
        tile.LocalY = 21;
        Assert.True(Drawn(place).Green > 200, "What moves while time stands should be drawn at once.");

        tile.LocalX = 12;
        Time.Scale = 1;
        Drawn(place);
        Time.Scale = 0;
        tile.LocalX = OpenFloor.X;
        Drawn(place);
        Time.Scale = 1;
        Assert.True(Drawn(place).Green > 200, "Once time runs, the tile should be drawn where it is.");
        Assert.True(renderer.IsFinished);

        SKColor Seen(Vector3 at)
        {
            using var picture = renderer.Capture();
            return At(picture, at);
        }

        SKColor Drawn(Vector3 at)
        {
            renderer.Draw();
            using var picture = renderer.Read();
            return At(picture, at);
        }

        SKColor At(SKBitmap picture, Vector3 at)
        {
            var point = camera.WorldToScreen(at);
            return picture.GetPixel((int)point.X, Screen.Height - (int)point.Y);
        }
    }

    [Fact]
    public void A_moving_thing_in_a_new_look_is_shown_as_it_was_or_not_yet_until_the_look_is_rehearsed_but_a_picture_shows_it()
    {
        using var test = new TestApp();
        using var renderer = new OffscreenRenderer();
        var camera = Scene.Add(new SceneObject("camera") { Position = new(0, 60, -60), LocalEulerAngles = new(45, 0, 0) })
            .Attach(new Camera { Lighting = new() { ToSun = Vector3.UnitY } });
        Scene.Add(new SceneObject("floor") { LocalScale = new(10) }).Attach(new MeshRenderer(Tile, new()) { IsStill = true });
        var tile = Scene.Add(new SceneObject("tile") { Position = new(12, 20, 0) })
            .Attach(new MeshRenderer(Tile, new() { Color = new(1, 0, 0) }));
        using (var picture = renderer.Capture())
            Assert.True(At(picture, tile.Owner.Position) is { Red: > 200, Green: < 60 });

        tile.Material = new() { Color = new(0, 1, 0), Unlit = true };
        var other = Scene.Add(new SceneObject("other") { Position = OpenFloor })
            .Attach(new MeshRenderer(Tile, new() { Color = new(0, 0, 1), Unlit = true, Blend = Blend.Transparent }));
        Assert.True(Drawn(tile.Owner.Position) is { Red: > 200, Green: < 60 }, "The tile should keep its old look at first.");
        Assert.True(Drawn(OpenFloor) is { Red: > 220, Green: > 220 }, "What is new should wait for its look.");
        Assert.False(renderer.IsFinished);
        for (var frame = 0; frame < 10 && !renderer.IsFinished; frame++)
            renderer.Draw();
        Assert.True(renderer.IsFinished);
        Assert.True(Drawn(tile.Owner.Position) is { Red: < 60, Green: > 200 });
        Assert.True(Drawn(OpenFloor) is { Red: < 60, Blue: > 200 });

        other.Material = new() { Color = new(1, 1, 0), Blend = Blend.Cutout, Unlit = true };
        using (var picture = renderer.Capture())
            Assert.True(At(picture, OpenFloor) is { Red: > 220, Green: > 220, Blue: < 60 }, "A picture should show it at once.");

        SKColor Drawn(Vector3 at)
        {
            renderer.Draw();
            using var picture = renderer.Read();
            return At(picture, at);
        }

        SKColor At(SKBitmap picture, Vector3 at)
        {
            var point = camera.WorldToScreen(at);
            return picture.GetPixel((int)point.X, Screen.Height - (int)point.Y);
        }
    }

    [Fact]
    public void A_camera_with_nothing_before_it_shows_its_background()
    {
        using var test = new TestApp();
        using var renderer = new OffscreenRenderer();
        Scene.Add(new SceneObject("camera").With(new Camera { Background = new(0, 1, 0) }));

        using var picture = renderer.Capture();

        Assert.Equal(SKColors.Lime, picture.GetPixel(10, 10));
    }

    [Fact]
    public void An_enlarged_sprite_stands_in_with_the_pixels_at_hand_and_comes_out_as_sharp_as_if_made_at_that_size()
    {
        using var test = new TestApp();
        using var renderer = new OffscreenRenderer();
        var sprite = Resources.Sprite("Icons/coins");
        Scene.Add(new SceneObject("camera").With(new Camera { Background = new(0, 0, 0) }));
        var icon = new SceneObject("icon") { Size = sprite.Size }.With(new Image { Sprite = sprite });
        Scene.Add(new SceneObject("canvas", icon).With(new Canvas()));
        renderer.Draw();

        icon.Size = sprite.Size * Enlarged;
        renderer.Draw();
        Assert.False(renderer.IsFinished);
        using var standIn = renderer.Read();
        using var sharp = renderer.Capture();
        Assert.True(renderer.IsFinished);

        var size = sprite.Size * Enlarged;
        using var made = SvgRaster.Render(((SvgPicture)sprite.Picture).File, (int)size.X, (int)size.Y);
        using var expected = SKBitmap.FromImage(made);
        var corner = new SKPointI((int)(Screen.Centre.X - size.X / 2), (int)(Screen.Height - Screen.Centre.Y - size.Y / 2));
        Assert.InRange(Distance(sharp, expected, corner), 0, 3);
        Assert.InRange(Distance(standIn, expected, corner), 3, 40);
    }

    [Fact]
    public void What_is_made_for_a_sprite_that_goes_before_it_is_ready_is_let_go()
    {
        using var test = new TestApp();
        using var renderer = new OffscreenRenderer();
        var sprite = Resources.Sprite("Icons/coins");
        Scene.Add(new SceneObject("camera").With(new Camera { Background = new(0, 0, 0) }));
        var icon = new SceneObject("icon") { Size = sprite.Size }.With(new Image { Sprite = sprite });
        Scene.Add(new SceneObject("canvas", icon).With(new Canvas()));
        renderer.Draw();

        icon.Size = sprite.Size * Enlarged;
        renderer.Draw();
        Assert.Equal(1, renderer.Sprites.Coming);
        icon.Active = false;
        for (var frame = 0; frame < 400 && renderer.Sprites.Coming > 0; frame++)
        {
            Thread.Sleep(5);
            renderer.Draw();
        }
        Assert.Equal(0, renderer.Sprites.Coming);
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
                if (want.Alpha < 250)
                    continue;

                var got = screen.GetPixel(corner.X + x, corner.Y + y);
                sum += Math.Abs(got.Red - want.Red) + Math.Abs(got.Green - want.Green) + Math.Abs(got.Blue - want.Blue);
                count++;
            }
        }
        return sum / (3 * count);
    }
}
