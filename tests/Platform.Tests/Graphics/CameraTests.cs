/*
 * Checks that a camera's mapping from world to screen has the right directions, and that the ray
 * back from the screen undoes it. Both tests share one camera pose and need no running
 * application.
 */
namespace CoinFrenzil.Platform.Tests.Graphics;

public class CameraTests
{
    [Fact]
    public void Right_and_further_away_are_right_and_up_on_the_screen()
    {
        var camera = LookingDownAtTheOrigin();

        Assert.True(Vector2.Distance(Screen.Centre, camera.WorldToScreen(Vector3.Zero)) < 0.01f);
        Assert.True(camera.WorldToScreen(new Vector3(10, 0, 0)).X > Screen.Centre.X + 10);
        Assert.True(camera.WorldToScreen(new Vector3(0, 0, 10)).Y > Screen.Centre.Y + 10);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.75f, 0.2f)]
    public void The_ray_through_a_points_picture_passes_through_the_point(float zoom, float shift)
    {
        var camera = LookingDownAtTheOrigin();
        var projection = camera.Projection;
        // Scaling M11 and M22 zooms, and M32 moves the picture off centre vertically, so a ray
        // worked out from a symmetrical view would miss.
        camera.Projection = projection with { M11 = projection.M11 * zoom, M22 = projection.M22 * zoom, M32 = shift };
        var point = new Vector3(-22, 6, 31);

        var (origin, direction) = camera.ScreenPointToRay(camera.WorldToScreen(point));

        // This holds only if the direction has unit length.
        Assert.True(Vector3.Distance(point, origin + direction * Vector3.Distance(origin, point)) < 0.01f);
    }

    /// <summary>
    /// From 100 up and 100 back, a pitch of 45 degrees points exactly at the origin.
    /// </summary>
    private static Camera LookingDownAtTheOrigin() =>
        new SceneObject("camera") { Position = new(0, 100, -100), LocalEulerAngles = new(45, 0, 0) }.Attach(new Camera());
}
