using SkiaSharp;

namespace CoinFrenzil.Desktop.Tests;

/// <summary>The renderer keeps its pictures from frame to frame; it must never show a stale one.</summary>
public class RendererTests
{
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
        Assert.True(Seen(OpenFloor) is { Red: < 60, Green: > 220 });

        camera.Lighting = camera.Lighting with { Sun = Color.Black };
        Assert.True(Seen(OpenFloor).Green < 200);

        SKColor Seen(Vector3 place)
        {
            using var picture = renderer.Capture();
            var point = camera.WorldToScreen(place);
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
}
