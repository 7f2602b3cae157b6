using System.Globalization;
using System.Xml.Serialization;
using static CoinFrenzil.Game.LiveOps.HostedXml;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>A bundle's description of its coin. Only the look is the host's to choose; the body is that of any medal.</summary>
[XmlRoot("Coin")]
public sealed class FestivalCoin
{
    private const float Radius = 6.4f;
    private const float FaceRadius = 5;
    private const float HaloWidth = 22;

    private static readonly Lazy<Mesh> HaloMesh = new(() => Shape.Card(HaloWidth, HaloWidth).ToMesh());

    /// <summary>The picture in the bundle that both faces bear.</summary>
    [XmlAttribute] public string Face { get; set; } = "";

    /// <summary>The colour of the rim, as "#RRGGBB".</summary>
    [XmlAttribute] public string Rim { get; set; } = "#FFC247";

    /// <summary>How many scallops the rim has; with none it is round.</summary>
    [XmlAttribute] public int Petals { get; set; }

    /// <summary>The colour of the light around the coin, if it has one.</summary>
    [XmlAttribute] public string Halo { get; set; } = "";

    /// <summary>The template of the coin, under the name and with the shaders that the festival gives it.</summary>
    /// <exception cref="InvalidDataException">The description makes no coin.</exception>
    public Template Mint(AsItem asset, Texture? face)
    {
        Require(face is not null, "The coin's face is missing.");
        Require(Petals is 0 or (>= 5 and <= 24), "The coin's Petals are neither 0 nor from 5 to 24.");

        var outline = Petals == 0 ? Outline.Circle(Radius, 32) : Outline.Flower(Radius, Radius - 0.9f, Petals, steps: 5);
        var (rim, picture) = (RimMaterial(asset.Shader, ColourOf(Rim)), Resources.Adopt(face));
        var halo = Halo.Length == 0 ? null : HaloMaterial(asset.ParticleShader, ColourOf(Halo));
        var model = new PieceModel(asset.Name, PieceShape.Cylinder, Euler.Rotation(90, 0, 0),
            () => CoinModels.MedalBearing(picture, outline, FaceRadius, rim));

        return new Template(asset.Name, () =>
        {
            var coin = PieceTemplates.Coin(model);
            if (halo is not null)
                coin.Add(FestivalDrop(halo));
            return coin;
        });
    }

    private static SceneObject FestivalDrop(Material halo) =>
        new SceneObject("FestivalDrop").With(new MeshRenderer(HaloMesh.Value, halo), FestivalParticle.LyingFlat());

    private static Material RimMaterial(string shader, Color colour) =>
        (shader == "Enamel" ? Paints.Enamel : Paints.Gold) with { Color = colour, Emission = colour * Color.Hex(0x606060) };

    private static Material HaloMaterial(string shader, Color colour) =>
        Paints.Halo with { Color = colour, Blend = shader == "Transparent" ? Blend.Transparent : Blend.Additive };

    private static Color ColourOf(string text) =>
        text is ['#', .. { Length: 6 } digits]
        && uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb)
            ? Color.Hex(rgb)
            : throw new InvalidDataException("A colour of the coin is not of the form #RRGGBB.");
}
