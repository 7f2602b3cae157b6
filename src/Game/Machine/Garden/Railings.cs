/*
 * Models the railings on the right and mirrors them to the left, except for the perch and the
 * finial it replaces. Lacquer and Gilding return separate shapes because the scenery joins each
 * with the gate's and cabinet's shapes under a different material. Both take post positions from
 * PostZ, which keeps caps, posts and panels aligned.
 */
using static CoinFrenzil.Game.Machine.Cabinet;
using static CoinFrenzil.Game.Machine.Paints;
using static CoinFrenzil.Game.Machine.TableGeometry;
using static CoinFrenzil.Platform.Graphics.Shape;

namespace CoinFrenzil.Game.Machine;

/// <summary>The fixed side walls, drawn as a bridge's railings. The far left post carries the mascot's perch.</summary>
internal static class Railings
{
    private const int Posts = 4;
    private const float PostX = HalfWidth + 2.1f;
    private const float PostTop = 13;
    private const float RailY = 10.9f;
    private const float KerbTop = 6;
    private const float PerchRadius = 5.4f;

    /// <summary>
    /// With a height of 2.4, the perch spans 12.8 to 15.2 and so sinks 0.2 into the top of its
    /// post.
    /// </summary>
    private static readonly Vector3 Perch = new(-PostX + 3.4f, PostTop + 1, PostZ(Posts - 1));

    public static Shape Lacquer() => Join(
        Bar(HalfWidth, HalfWidth + 4.2f, PitBottom, KerbTop, SideWallFrontZ + 0.5f, BackWallZ).Paint(DeepRed, Red).Pair(),
        Tube(1.05f, new(PostX, RailY, PostZ(0)), new(PostX, RailY, BackWallZ)).Paint(Red).Pair(),
        Many(Posts, i => Cylinder(2.2f, PostTop - PitBottom, 0.4f).At(PostX, (PostTop + PitBottom) / 2, PostZ(i)))
            .Paint(DeepRed, Red).Pair(),
        Many(Posts, i => Box(1.2f, 5, 1.6f, 0.3f).At(PostX, 8.5f, (PostZ(i) + PostZ(i + 1)) / 2)).Paint(DeepRed).Pair(),
        Join(Cylinder(PerchRadius, 2.4f, 0.5f, 28).Paint(Indigo), Ball(4.9f, 0.5f, 4.9f).At(0, 1.2f, 0).Paint(Cream)).At(Perch));

    /// <summary>
    /// The left side gets one finial fewer, because the perch occupies its last post. The two gold
    /// rings lie at -1.2 and 1.2, the perch's lower and upper edges.
    /// </summary>
    public static Shape Gilding() => Join(
        Many(Posts, Finial),
        Many(Posts - 1, Finial).Scale(-1, 1, 1),
        Bar(HalfWidth - 0.15f, HalfWidth + 4.3f, KerbTop - 0.1f, KerbTop + 0.6f, SideWallFrontZ + 1, BackWallZ).Pair(),
        Many(11, i => Ball(0.3f, 0.7f, 0.7f).At(HalfWidth, KerbTop / 2, SideWallFrontZ + 7 + i * 5.8f)).Pair(),
        Many(2, i => Torus(PerchRadius - 0.1f, 0.45f, 28).At(0, i * 2.4f - 1.2f, 0)).At(Perch));

    /// <summary>
    /// Posts 0 to 3 stand at 0, 1/4, 1/2 and 3/4 of the way back. Index 4 is the back wall itself,
    /// which Lacquer uses to centre the last panel. Without the cast, integer division would put
    /// posts 0 to 3 at the front.
    /// </summary>
    private static float PostZ(int post) => float.Lerp(SideWallFrontZ + 2.2f, BackWallZ, (float)post / Posts);

    /// <summary>The onion-shaped cap of a post on the right.</summary>
    private static Shape Finial(int post) =>
        Join(Cylinder(2.35f, 1.1f, 0.3f), Lathe(Outline.Curve(1, 0.4f, 1.2f, 1.1f, 2, 2.2f, 1.5f, 3.6f, 0.5f, 4.4f, 0, 5.6f)))
            .At(PostX, PostTop, PostZ(post));
}
