using static CoinFrenzil.Game.Machine.Paints;
using static CoinFrenzil.Game.Machine.TableGeometry;
using static CoinFrenzil.Platform.Graphics.Shape;

namespace CoinFrenzil.Game.Machine;

/// <summary>Struck gold coins, and enamelled medals whose outline tells their family: value, experience, prop or event.</summary>
internal static class CoinModels
{
    private const float MedalThickness = 1.7f;

    // A relief holds the face out to this share of its width, and the milling of the edge in the ring beyond.
    private const float ReliefFace = 0.43f;
    private const float ReliefEdge = 0.495f;

    private static readonly Material Struck = new()
    {
        Color = Color.Hex(0xFFC034),
        Emission = Color.Hex(0x4A1E00),
        Metal = 1,
        Gloss = 0.95f,
        Relief = "Pieces/coin_relief",
        ReliefDepth = 0.04f,
    };

    private static readonly Material Inlay = new() { Gloss = 0.4f, Emission = Color.Hex(0x505050), CastsShadow = false };
    private static readonly Material SkyBlue = Enamel with { Color = Color.Hex(0x6CC8F8), Emission = Color.Hex(0x185078) };

    /// <summary>Drawn by the hundred, so it has few sides and leaves all its detail to the relief.</summary>
    public static Model Plain() => new(new ModelPart(
        Blank(CoinRadius, CoinThickness, sides: 22), Struck, Shadow: Blank(CoinRadius, CoinThickness, sides: 10)));

    public static Model Big() => new(
        new(Blank(11, 3, sides: 40), Struck with { Relief = "Pieces/big_relief", ReliefDepth = 0.025f }),
        new(BothFaces(Torus(8.3f, 0.42f, 40).Scale(1, 0.4f, 1).Turn(90, 0, 0).At(0, 0, -1.45f)).Paint(Red), Enamel));

    public static Model Stack() => new(
        new(Many(5, i => Blank(CoinRadius, CoinThickness, 22).Turn(90, 0, 0).At(0.12f, (i - 2) * CoinThickness, 0)
            .Turn(0, i * 144, 0)),
            Struck),
        new(Cylinder(5.2f, 2.2f, 0.2f, 22).Paint(Red), Enamel));

    public static Model Value(int coins)
    {
        var outline = coins switch
        {
            2 => Outline.Circle(5.3f),
            3 => Outline.Rounded(Outline.Circle(5.9f, 6), 0.12f, 1),
            4 => Outline.Rounded(Outline.Circle(5.7f, 8), 0.12f, 1),
            _ => Outline.Flower(5.7f, 4.9f, petals: 10, steps: 4),
        };
        return Medal($"value_{coins}", outline, face: 4.1f, Silver);
    }

    public static Model Experience(int stars) =>
        Medal($"experience_{stars}", Outline.Rounded(Outline.Star(6.9f, 4.5f), 0.2f), face: 3.9f, SkyBlue);

    public static Model Prop(string emblem) => Medal(emblem, Outline.Circle(6, 32), face: 5, Gold);

    public static Model Event(string emblem) =>
        Medal(emblem, Outline.Flower(6.3f, 5.6f, petals: 12, steps: 4),
            face: 4.9f, Enamel with { Color = Cream, Emission = Color.Hex(0x403828) });

    public static Model Ice() =>
        Medal("ice", Outline.Star(6.6f, 5.1f, points: 6), face: 4.5f, new Material { Color = Color.Hex(0xCDF3FF), Gloss = 1 });

    /// <summary>A disc whose square edge is shaded as if it were rounded.</summary>
    private static Shape Blank(float radius, float thickness, int sides)
    {
        var face = Face(radius, sides).At(0, 0, -thickness / 2).Map(p => Centred(p, ReliefFace / radius));
        var edge = Revolve([(new(radius, -thickness / 2), new(1, -0.5f)), (new(radius, thickness / 2), new(1, 0.5f))], sides)
            .Turn(90, 0, 0)
            .Map(p => Centred(p, (p.Z < 0 ? ReliefFace + 0.015f : ReliefEdge) / radius));
        return Join(BothFaces(face), edge);
    }

    private static Model Medal(string emblem, Vector2[] outline, float face, Material rim) =>
        MedalBearing("Pieces/" + emblem, outline, face, rim);

    public static Model MedalBearing(string picture, Vector2[] outline, float face, Material rim)
    {
        const float front = -MedalThickness / 2;
        var bezel = Torus(face, 0.38f).Scale(1, 0.6f, 1).Turn(90, 0, 0).At(0, 0, front + 0.1f);
        var inlay = Face(face, 24).At(0, 0, front).Map(p => Centred(p, 0.5f / face));
        return new Model(
            new(Join(Extrude(outline, MedalThickness - 0.2f, 0.3f), BothFaces(bezel)), rim),
            new(BothFaces(inlay), Inlay with { Texture = picture }));
    }

    /// <summary>Flat, but shaded as if it were domed, so that a sheen sweeps across it.</summary>
    private static Shape Face(float radius, int sides) =>
        Revolve([(new(radius, 0), new(0.26f, 1)), (Vector2.Zero, Vector2.UnitY)], sides).Turn(-90, 0, 0);

    /// <summary>The back is the right way up for a coin that has toppled towards the player.</summary>
    private static Shape BothFaces(Shape front) => Join(front, front.Turn(180, 0, 0));

    private static Vector2 Centred(Vector3 point, float scale) => new(0.5f + point.X * scale, 0.5f - point.Y * scale);
}
