/*
 * Checks clips, figures and particles on scene objects of a windowless application, whose
 * hand-driven clock makes each moment exact. A test sets up its object, runs some seconds of
 * frames, and compares state that the clips wrote with the arithmetic of their lengths.
 */
namespace CoinFrenzil.Platform.Tests.Animation;

public class AnimatorTests
{
    [Fact]
    public void A_triggered_clip_plays_once_reports_its_end_and_hands_over_to_the_next()
    {
        using var app = new TestApp();
        var shown = 0f;
        var animator = Scene.Add(new SceneObject("tab")).Attach(new Animator(
            new Clip("rest", 1, _ => { }), new Clip("open", 0.5f, t => shown = t) { Trigger = "IsShow", Next = "rest" }));
        List<string> ended = [];
        animator.Completed += ended.Add;

        animator.Trigger("IsShow");
        app.Run(0.25);
        Assert.True(animator.IsIn("open"));
        // In all 3.25 s pass. The clip "open" ends at 0.5 s, which leaves "rest" 2.75 s, or 2.75
        // times its length: Progress keeps counting beyond 1, yet the end of "rest" is reported
        // once.
        app.Run(3);

        Assert.Equal(["open", "rest"], ended);
        Assert.Equal(1, shown);
        Assert.True(animator.Progress > 2);
    }

    [Fact]
    public void A_figure_flows_back_to_rest_where_the_new_clip_leaves_a_joint_alone()
    {
        using var app = new TestApp();
        var arm = new SceneObject("arm") { LocalAngle = 10 }.Attach(new Joint());
        var figure = Scene.Add(new SceneObject("doll", arm))
            .Attach(new Figure(new Clip("wave", 1, _ => arm.Angle = 80), new Clip("stand", 1, _ => { })));
        app.Step();
        // The joint's 80 degrees come on top of the object's own 10.
        Assert.Equal(90, arm.Owner.LocalAngle, 0.01f);

        figure.Play("stand");
        app.Step(3);
        // The clip "stand" sets no joint, so after three frames the arm is still on its way from
        // 90 back to 10.
        Assert.InRange(arm.Owner.LocalAngle, 20, 80);
        app.Run(0.2);
        Assert.Equal(10, arm.Owner.LocalAngle, 0.01f);
    }

    [Fact]
    public void Particles_come_at_their_rate_die_out_and_leave_the_games_chance_alone()
    {
        using var app = new TestApp();
        var emitter = Scene.Add(new SceneObject("petals")).Attach(new ParticleEmitter(new("Effects/petal")) { Rate = 30 });

        app.Run(3);
        Assert.InRange(emitter.Count, 29, 31);
        emitter.Rate = 0;
        app.Run(1.1);

        Assert.Equal(0, emitter.Count);
        // The first launch seeds the game with Options.Seed itself, so this draw matches a fresh
        // Random's first only if the particles took none from Rng.
        Assert.Equal(new Random(app.Options.Seed).Next(0, 1_000_000), Rng.Range(0, 1_000_000));
    }
}
