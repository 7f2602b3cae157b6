using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace CoinFrenzil.Desktop.Drawing2D;

// How pixels reach the graphics card: most whole in the frame that draws them first, a large one that something stands in
// for a band of rows after each frame.
internal sealed partial class SpriteImages
{
    /// <summary>
    /// Sends a band of each large picture being sent, once the frame has been drawn. It leaves the context's textures and
    /// unpacking as Skia does not know them, which the next frame tells it.
    /// </summary>
    public void SendBands()
    {
        foreach (var banded in banding.ToArray())
            SendBand(banded);
    }

    private SKImage? Send(SKImage pixels, bool mipmapped)
    {
        var started = Stopwatch.GetTimestamp();
        using (pixels)
        {
            var texture = pixels.ToTextureImage(skia, mipmapped, budgeted: false);
            sentThisFrame += Stopwatch.GetElapsedTime(started);
            return texture;
        }
    }

    /// <summary>Sends the next band of rows of a large picture, and has it drawn once it is whole. True then.</summary>
    private bool SendBand(Banded banded)
    {
        using var pixels = banded.Pixels.PeekPixels();
        var rows = Math.Clamp(BytesPerBand / pixels.RowBytes, 1, pixels.Height - banded.SentRows);
        var band = pixels.GetPixelSpan().Slice(banded.SentRows * pixels.RowBytes, rows * pixels.RowBytes);
        gl.BindTexture(TextureTarget.Texture2D, banded.Texture);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, pixels.RowBytes / 4);
        gl.SetRows(0, banded.SentRows, pixels.Width, rows, band);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.BindTexture(TextureTarget.Texture2D, 0);
        banded.SentRows += rows;
        if (banded.SentRows < pixels.Height)
            return false;

        banding.Remove(banded);
        banded.Pixels.Dispose();
        var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, banded.Texture, (uint)InternalFormat.Rgba8);
        var texture = new GRBackendTexture(pixels.Width, pixels.Height, mipmapped: false, info);
        images[banded.Key] = SKImage.FromAdoptedTexture(skia, texture, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888,
            SKAlphaType.Premul);
        return true;
    }

    /// <summary>A large picture being sent to a texture of its own, which Skia is given once all its rows are there.</summary>
    private sealed class Banded(Key key, SKImage pixels, uint texture)
    {
        public Key Key { get; } = key;

        public SKImage Pixels { get; } = pixels;

        public uint Texture { get; } = texture;

        public int SentRows { get; set; }

        public void Dispose(GL gl)
        {
            Pixels.Dispose();
            gl.DeleteTexture(Texture);
        }
    }
}
