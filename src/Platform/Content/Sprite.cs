using System.Globalization;
using System.Xml;

namespace CoinFrenzil.Platform;

/// <summary>A picture under a resource path. The game knows its size; only the host ever makes pixels of it.</summary>
/// <param name="Size">The native size, in screen units.</param>
public sealed record Sprite(string Path, Vector2 Size, Picture Picture)
{
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>The margins that keep their size when the sprite is stretched; none for a plain picture.</summary>
    public Margins Slice { get; init; }
}

public readonly record struct Margins(float Left, float Top, float Right, float Bottom);

/// <summary>Where a sprite's pixels come from.</summary>
public abstract record Picture;

/// <summary>The bytes of a PNG or JPEG file, such as a download.</summary>
public sealed record EncodedPicture(byte[] Bytes) : Picture;

/// <summary>A rendering of a model, seen from the front and fitted into the sprite. The model never enters a scene.</summary>
public sealed record PortraitPicture(Func<SceneObject> BuildModel) : Picture;

/// <summary>A shipped drawing. Its root gives <c>width</c>, <c>height</c> and perhaps <c>data-slice="l t r b"</c>.</summary>
public sealed record SvgPicture(string File) : Picture
{
    public static Sprite Describe(string path, string file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        if (Numbers("width") is not [var width] || Numbers("height") is not [var height])
            throw new InvalidDataException($"{file} gives no width and height.");

        return new Sprite(path, new Vector2(width, height), new SvgPicture(file))
        {
            Slice = Numbers("data-slice") is [var left, var top, var right, var bottom] ? new(left, top, right, bottom) : default,
        };

        float[] Numbers(string attribute) => Array.ConvertAll(
            reader.GetAttribute(attribute)?.Split(' ') ?? [], text => float.Parse(text, CultureInfo.InvariantCulture));
    }
}
