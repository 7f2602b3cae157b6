using static CoinFrenzil.Game.Machine.Paints;
using static CoinFrenzil.Platform.Graphics.Shape;

namespace CoinFrenzil.Game.Machine;

/// <summary>
/// What moves on the banks of the pond: a spinning top on the right and, on the left, a wayside shrine whose doors open now and
/// then. Only the top and the two doors are redrawn as they move; the rest of the shrine is still scenery.
/// </summary>
internal static class GardenToys
{
    public const string TopName = "koma";
    public const string ShrineName = "hokora";
    public const string DoorsName = "door";

    private const float DoorWidth = 2.6f;
    private const float DoorHeight = 4.6f;
    private const float DoorBottom = 3.1f;
    private const float FrontZ = -2.3f;
    private const float OpenDegrees = 112;
    private const float ShrineLean = 22;

    private static readonly Vector3 TopAt = new(44.5f, GardenGrounds.LawnY - 0.6f, -24.2f);
    private static readonly Vector3 ShrineAt = new(-42.6f, GardenGrounds.LawnY - 0.9f, -23.6f);
    private static readonly Color Tint = Color.Hex(0x9488D8);

    private static readonly BakedModel Top = new(SpinningTop);
    private static readonly BakedModel ShrineBody = new(Shrine, isStill: true);
    private static readonly BakedModel LeftDoor = new(() => Door(left: true));
    private static readonly BakedModel RightDoor = new(() => Door(left: false));

    /// <summary>Every surface here, with the tint it takes at night like the rest of the garden.</summary>
    public static DayAndNight Painted { get; } = new(Enamel with { Gloss = 0.5f }, Tint);

    public static DayAndNight Timber { get; } = new(new Material { Gloss = 0.3f, Emission = Color.Hex(0x484848) }, Tint);

    public static SceneObject[] Build()
    {
        var top = Top.Dress(new SceneObject(TopName) { LocalPosition = TopAt }).With(new Rotate());
        var left = LeftDoor.Dress(new SceneObject("left") { LocalPosition = new(-DoorWidth, DoorBottom, FrontZ) });
        var right = RightDoor.Dress(new SceneObject("right") { LocalPosition = new(DoorWidth, DoorBottom, FrontZ) });
        var doors = new SceneObject(DoorsName, left, right).With(
            new Animator(
                new Clip("shut", 1, _ => Swing(left, right, 0)),
                new Clip("open", 0.7f, t => Swing(left, right, OpenDegrees * Ease.OutBack.At(t))),
                new Clip("close", 0.45f, t => Swing(left, right, OpenDegrees * (1 - Ease.InQuad.At(t))))),
            new DoorController(),
            new ShrineVisits());
        var shrine = ShrineBody.Dress(new SceneObject(ShrineName, doors)
        {
            LocalPosition = ShrineAt,
            LocalRotation = Euler.Rotation(ShrineLean, -20, 0),
            LocalScale = new Vector3(0.85f),
        });
        return [top, shrine];
    }

    /// <summary>The renderers that take the night's tint, with their looks.</summary>
    public static IEnumerable<(MeshRenderer, DayAndNight)> Skins(SceneObject scenery) =>
        from renderer in scenery.Child(TopName).FindAll<MeshRenderer>().Concat(scenery.Child(ShrineName).FindAll<MeshRenderer>())
        let looks = renderer.Material == Painted.Day ? Painted : renderer.Material == Timber.Day ? Timber : null
        where looks is not null
        select (renderer, looks);

    private static void Swing(SceneObject left, SceneObject right, float degrees)
    {
        left.LocalRotation = Euler.Rotation(0, degrees, 0);
        right.LocalRotation = Euler.Rotation(0, -degrees, 0);
    }

    /// <summary>A wooden top with a tall stem, standing on its point on a flat stone, in bands that show it turning.</summary>
    private static Model SpinningTop()
    {
        Color[] bands = [Red, Yellow, Blue, Green, Pink, Orange];
        var body = Lathe(Outline.Curve(0, 0, 0.4f, 0.5f, 1.6f, 2.2f, 2.9f, 4.2f, 3.1f, 4.9f, 2.7f, 5.5f, 0.7f, 5.9f), 30)
            .Paint(p => MathF.Abs(p.Y - 4.9f) < 0.3f ? Ink
                : bands[(int)((MathF.Atan2(p.Z, p.X) / MathF.Tau + 1) * bands.Length) % bands.Length]);
        var stem = Cylinder(0.5f, 2.4f, 0.2f, 12).At(0, 6.8f, 0).Paint(Wood);
        var knob = Ball(0.7f, 12).At(0, 8.1f, 0).Paint(Red);
        var stone = Rock(3.4f).Scale(1, 0.16f, 0.8f).At(0, -0.6f, 0);
        return new Model(new ModelPart(Join(body, stem, knob, stone), Painted.Day));
    }

    private static Shape Rock(float radius) => Ball(radius, 16)
        .Warp(p => p * (1 + 0.08f * MathF.Sin(p.X * 1.3f) + 0.07f * MathF.Sin(p.Z * 1.7f + p.Y)))
        .Paint(Color.Hex(0x5E6A66), Color.Hex(0x8E958C));

    /// <summary>A little wooden shrine on a stone, under a green copper roof, with a rope and paper streamers.</summary>
    private static Model Shrine()
    {
        const float halfWidth = DoorWidth + 0.7f;
        var plinth = Join(
            Box(9.6f, 1.6f, 7.4f, 0.5f).At(0, 0.8f, 0).Paint(Color.Hex(0x96978F), Color.Hex(0xD2CEC4)),
            Box(8.4f, 0.9f, 6.4f, 0.3f).At(0, 2.05f, 0).Paint(Color.Hex(0xB9B6AC), Color.Hex(0xDDD9CF)));
        var body = Join(
            Box(2 * halfWidth, DoorHeight + 0.8f, 4, 0.3f).At(0, DoorBottom + DoorHeight / 2, 0.3f).Paint(DeepRed, Red),
            Box(0.7f, DoorHeight + 1.4f, 0.7f, 0.2f).At(halfWidth, DoorBottom + DoorHeight / 2 + 0.1f, FrontZ - 0.1f).Pair()
                .Paint(Red),
            Box(2 * halfWidth + 0.6f, 0.6f, 0.9f, 0.2f).At(0, DoorBottom + DoorHeight + 0.4f, FrontZ - 0.1f).Paint(Red),
            Box(2 * halfWidth + 0.4f, 0.5f, 0.9f, 0.2f).At(0, DoorBottom - 0.3f, FrontZ - 0.1f).Paint(DeepRed));
        var inside = Card(2 * DoorWidth, DoorHeight).At(0, DoorBottom + DoorHeight / 2, FrontZ + 0.55f)
            .Paint(Color.Hex(0x2A1418));
        var charm = Join(
            Cylinder(0.95f, 0.3f, 0.1f, 20).Turn(90, 0, 0).At(0, DoorBottom + DoorHeight * 0.55f, FrontZ + 0.35f).Paint(Yellow),
            Box(2.6f, 0.5f, 0.5f, 0.15f).At(0, DoorBottom + 0.3f, FrontZ + 0.3f).Paint(Wood));
        var roof = Join(RoofSlope(halfWidth + 1.6f, 26, 8.4f).Pair(), Box(0.9f, 0.9f, 8.8f, 0.3f))
            .At(0, DoorBottom + DoorHeight + 2.3f, -0.4f).Paint(Color.Hex(0x2E8A74), Color.Hex(0x5CC4A0));
        var rope = Tube(0.32f, new(-halfWidth, 0, 0), new(-halfWidth * 0.5f, -0.5f, -0.2f), new(0, -0.7f, -0.25f),
                new(halfWidth * 0.5f, -0.5f, -0.2f), new(halfWidth, 0, 0))
            .At(0, DoorBottom + DoorHeight + 0.2f, FrontZ - 0.7f).Paint(Color.Hex(0xE8D08A));
        var streamers = Many(2, i => Extrude(Outline.Of(0, 0, 0.7f, 0, 0.4f, -0.7f, 0.9f, -1.4f, 0.2f, -1.4f, -0.2f, -0.7f),
                0.08f, 0.02f).At((i - 0.5f) * 2.6f - 0.35f, DoorBottom + DoorHeight - 0.5f, FrontZ - 0.85f))
            .Paint(Snow);
        return new Model(
            new ModelPart(Join(plinth, body, inside, charm, roof, rope, streamers), Timber.Day),
            new ModelPart(Join(Ball(0.55f, 12).At(0, DoorBottom + DoorHeight + 3, FrontZ - 2)), Gold));
    }

    /// <summary>The right half of a gable roof that reaches out so far from its ridge, at its origin, sloping down at an angle.</summary>
    private static Shape RoofSlope(float reach, float degrees, float depth)
    {
        var width = reach / MathF.Cos(float.DegreesToRadians(degrees));
        return Box(width, 0.6f, depth, 0.25f).At(width / 2, -0.3f, 0).Turn(0, 0, -degrees);
    }

    /// <summary>A lattice door leaf, hinged at its origin and reaching inwards, to the right for the left-hand one.</summary>
    private static Model Door(bool left)
    {
        var frame = Join(
            Box(0.35f, DoorHeight, 0.3f, 0.1f).At(0.175f, 0, 0),
            Box(0.35f, DoorHeight, 0.3f, 0.1f).At(DoorWidth - 0.175f, 0, 0),
            Many(3, i => Box(DoorWidth, 0.3f, 0.3f, 0.1f).At(DoorWidth / 2, i * (DoorHeight - 0.3f) / 2, 0)),
            Box(0.2f, DoorHeight, 0.2f, 0.06f).At(DoorWidth / 2, 0, -0.02f),
            Many(4, i => Box(DoorWidth, 0.16f, 0.2f, 0.05f).At(DoorWidth / 2, 0.9f + i * 0.9f, -0.02f)))
            .At(0, DoorHeight / 2, 0).Paint(Wood);
        var paper = Card(DoorWidth - 0.4f, DoorHeight - 0.4f).At(DoorWidth / 2, DoorHeight / 2, 0.08f).Paint(Cream);
        var leaf = Join(frame, paper, Ball(0.22f, 8).At(DoorWidth - 0.45f, DoorHeight / 2, -0.25f).Paint(Gold.Color));
        return new Model(new ModelPart(left ? leaf : leaf.Scale(-1, 1, 1), Timber.Day));
    }
}
