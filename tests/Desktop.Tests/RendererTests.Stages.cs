using CoinFrenzil.Desktop.Drawing2D;
using CoinFrenzil.Desktop.Gpu;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace CoinFrenzil.Desktop.Tests;

// The small scenes that the renderer is tried on.
public abstract partial class RendererTests
{
    /// <summary>A sprite drawn at its own size on a black screen.</summary>
    private sealed class IconStage : IDisposable
    {
        private readonly TestApp app = new();

        public IconStage(Func<OffscreenRenderer> newRenderer)
        {
            Renderer = newRenderer();
            Scene.Add(new SceneObject("camera").With(new Camera { Background = new(0, 0, 0) }));
            Icon = new SceneObject("icon") { Size = Sprite.Size }.With(new Image { Sprite = Sprite });
            Scene.Add(new SceneObject("canvas", Icon).With(new Canvas()));
            Renderer.Draw();
        }

        public OffscreenRenderer Renderer { get; }

        public Sprite Sprite { get; } = Resources.Sprite("Icons/coins");

        public SceneObject Icon { get; }

        /// <summary>Draws a frame with the sprite wanted larger than it was made.</summary>
        public void Enlarge()
        {
            Icon.Size = Sprite.Size * Enlarged;
            Renderer.Draw();
        }

        public void Dispose()
        {
            Renderer.Dispose();
            app.Dispose();
        }
    }

    /// <summary>A camera over a white floor of still scenery, with a red tile that moves above it.</summary>
    protected sealed class TileStage : IDisposable
    {
        private readonly TestApp app = new();

        public TileStage(Func<OffscreenRenderer> newRenderer)
        {
            Renderer = newRenderer();
            Camera = Scene.Add(new SceneObject("camera") { Position = new(0, 60, -60), LocalEulerAngles = new(45, 0, 0) })
                .Attach(new Camera { Lighting = new() { ToSun = Vector3.UnitY } });
            Floor = Scene.Add(new SceneObject("floor") { LocalScale = new(10) })
                .Attach(new MeshRenderer(RendererTests.Tile, new()) { IsStill = true });
            Tile = Scene.Add(new SceneObject("tile") { Position = new(12, 20, 0) })
                .With(new MeshRenderer(RendererTests.Tile, new() { Color = new(1, 0, 0) }));
        }

        public OffscreenRenderer Renderer { get; }

        public Camera Camera { get; }

        public MeshRenderer Floor { get; }

        public SceneObject Tile { get; }

        /// <summary>
        /// Gives the red tile, once it has been shown, a new green look, and sets a thing of another look not drawn before on the
        /// open floor.
        /// </summary>
        public MeshRenderer GiveNewLooks(Material other)
        {
            Assert.True(Seen(Tile.Position) is { Red: > 200, Green: < 60 });
            Tile.Get<MeshRenderer>().Material = new() { Color = new(0, 1, 0), Unlit = true };
            return Scene.Add(new SceneObject("other") { Position = OpenFloor }).Attach(new MeshRenderer(RendererTests.Tile, other));
        }

        /// <summary>The colour at a place in a captured picture, which shows everything as it stands.</summary>
        public SKColor Seen(Vector3 place)
        {
            using var picture = Renderer.Capture();
            return At(picture, place);
        }

        /// <summary>The colour at a place after one frame drawn as a window draws it.</summary>
        public SKColor Drawn(Vector3 place)
        {
            Renderer.Draw();
            using var picture = Renderer.Read();
            return At(picture, place);
        }

        public void Dispose()
        {
            Renderer.Dispose();
            app.Dispose();
        }

        private SKColor At(SKBitmap picture, Vector3 place)
        {
            var point = Camera.WorldToScreen(place);
            return picture.GetPixel((int)point.X, Screen.Height - (int)point.Y);
        }
    }
}
