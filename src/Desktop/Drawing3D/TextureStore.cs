using Silk.NET.OpenGL;
using SkiaSharp;

namespace CoinFrenzil.Desktop.Drawing3D;

/// <summary>Sprites as textures, each made when it is first asked for. Their colours are premultiplied by alpha.</summary>
internal sealed class TextureStore(GL gl)
{
    private readonly bool isSoftware = gl.IsSoftware();
    private readonly Dictionary<string, uint> pictures = [];
    private readonly Dictionary<(string Path, float Depth), uint> reliefs = [];
    private (Sprite? Sprite, int Height, uint Texture) backdrop;

    public uint Picture(string path)
    {
        if (pictures.TryGetValue(path, out var texture))
            return texture;

        using var bitmap = Rasterise(path);
        return pictures[path] = NewTiling(bitmap, bitmap.GetPixelSpan());
    }

    public uint Relief(string path, float depth)
    {
        if (reliefs.TryGetValue((path, depth), out var texture))
            return texture;

        using var bitmap = Rasterise(path);
        return reliefs[(path, depth)] = NewTiling(bitmap, ReliefMap.Of(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height, depth));
    }

    /// <summary>A backdrop is as large as the window, so only the latest is kept.</summary>
    public uint Backdrop(Sprite? sprite, int width, int height)
    {
        if (backdrop.Texture != 0 && backdrop.Sprite == sprite && backdrop.Height == height)
            return backdrop.Texture;

        gl.DeleteTexture(backdrop.Texture);
        using var bitmap = sprite is null ? Dot(SKColors.Transparent) : Rasterise(sprite, width, height);
        backdrop = (sprite, height, gl.NewColorTexture(bitmap.Width, bitmap.Height, bitmap.GetPixelSpan()));
        return backdrop.Texture;
    }

    private static SKBitmap Rasterise(string path)
    {
        if (Resources.FindSprite(path) is { } sprite)
            return Rasterise(sprite, (int)sprite.Size.X, (int)sprite.Size.Y);

        Log.Error($"A material names the picture {path}, which is missing.");
        return Dot(SKColors.White);
    }

    private static SKBitmap Rasterise(Sprite sprite, int width, int height)
    {
        var drawing = sprite.Picture as SvgPicture ?? throw new ArgumentException($"{sprite.Path} is not a drawing.");
        using var image = SvgRaster.Render(drawing.File, width, height);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return bitmap;
    }

    private static SKBitmap Dot(SKColor color)
    {
        var bitmap = new SKBitmap(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(color);
        return bitmap;
    }

    private uint NewTiling(SKBitmap size, ReadOnlySpan<byte> pixels)
    {
        var texture = gl.NewColorTexture(size.Width, size.Height, pixels);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.SetWrap(GLEnum.Repeat);
        gl.SetTexture(GLEnum.TextureMinFilter, isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        // Nearly everything is seen at a slant, where the plain choice of detail level is too blurred.
        gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureLodBias, -0.5f);
        return texture;
    }
}
