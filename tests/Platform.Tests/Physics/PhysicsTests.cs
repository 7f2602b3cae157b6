/*
 * Builds small scenes, lets the physics run and checks where bodies end up and what their
 * listeners heard. Scene, Time and PhysicsWorld.Current are reached statically, so a TestApp has
 * to exist before anything is built. Ground and Disc supply the usual pieces, app.Run passes
 * seconds and app.Step frames, and a Listener notes its contacts as text. Many expected heights
 * follow from two measures: the ground's top is at 0 and a disc is 1.5 thick, so a disc at rest
 * has its centre at 0.75.
 */
namespace CoinFrenzil.Platform.Tests.Physics;

public class PhysicsTests
{
    [Fact]
    public void A_falling_body_passes_a_thin_trigger_and_lands_and_is_not_reported_again_while_it_lies()
    {
        using var app = new TestApp();
        var (gate, ground, disc) = (new Listener(), new Listener(), new Listener());
        Ground().Owner.Attach(ground);
        Scene.Add(new SceneObject("gate") { LocalY = 20, LocalScale = new(10, 1, 4) }
            .With(Collider.Box(Vector3.One).AsTrigger(), gate));
        var body = Disc(new(0, 90, 0));
        body.Owner.Attach(disc);

        // With time stopped, a whole second of running must leave the body exactly where it was.
        Time.Scale = 0;
        app.Run(1);
        Assert.Equal(90, body.Owner.LocalY);
        Time.Scale = 1;
        app.Run(4);

        Assert.Equal(0.75, body.Owner.LocalY, 0.2);
        // Compared without Distinct, so the gate must report exactly one entry; the two landings
        // allow repeats, as a disc may bounce.
        Assert.Equal(["entered by disc"], gate.Heard);
        Assert.Equal(["hit disc"], ground.Heard.Distinct());
        Assert.Equal(["hit ground"], disc.Heard.Distinct());

        // The push slides the disc along the ground without parting them, so no new contact may be
        // reported.
        ground.Heard.Clear();
        body.AddImpulse(new(10, 0, 0));
        app.Run(1);
        Assert.Empty(ground.Heard);
    }

    [Fact]
    public void A_listener_put_on_a_body_that_has_been_stepped_hears_its_next_landing()
    {
        using var app = new TestApp();
        Ground();
        var body = Disc(new(0, 10, 0));
        // The disc is stepped without a listener first, so the world already knows the body when
        // one is attached.
        app.Run(1);

        var disc = body.Owner.Attach(new Listener());
        // Lifts the disc again, as there must be a fresh landing for the new listener to hear.
        body.Owner.LocalY = 10;
        app.Run(1);

        Assert.Equal(["hit ground"], disc.Heard.Distinct());
    }

    [Theory]
    [InlineData(Hearing.Everything, new[] { "hit lower", "hit ground" })]
    [InlineData(Hearing.Fixtures, new[] { "hit ground" })]
    [InlineData(Hearing.Nothing, new string[0])]
    public void A_body_hears_only_of_what_its_listener_hears(Hearing hearing, string[] heard)
    {
        using var app = new TestApp();
        Ground();
        var lower = Disc(new(0, 0.75f, 0), "lower");
        var upper = Disc(new(0, 10, 0), "upper");
        var listener = upper.Owner.Attach(new Listener { Hearing = hearing });
        app.Run(2);
        // Takes away the support, so that the upper disc goes on to land on the ground; this gives
        // the order of the expected reports.
        lower.Owner.Destroy();
        app.Run(2);

        Assert.Equal(0.75, upper.Owner.LocalY, 0.2);
        Assert.Equal(heard, listener.Heard.Distinct());
    }

    [Fact]
    public void A_contact_that_was_not_heard_of_begins_once_it_is_and_only_then()
    {
        using var app = new TestApp();
        Ground();
        var listener = Disc(new(0, 10, 0)).Owner.Attach(new Listener { Hearing = Hearing.Nothing });
        // The disc lands within this second, and the contact goes unheard.
        app.Run(1);
        Assert.Empty(listener.Heard);

        listener.Hearing = Hearing.Fixtures;
        app.Run(2);

        // The contact already lasts when the hearing changes, and it must be reported then, once;
        // leaving out Distinct checks the once.
        Assert.Equal(["hit ground"], listener.Heard);
    }

    [Fact]
    public void A_kinematic_body_carries_what_lies_on_it()
    {
        using var app = new TestApp();
        var plate = Ground(Motion.Kinematic).Owner;
        var disc = Disc(new(0, 0.75f, 0));

        // The plate moves 120 times 0.1, which is 12; the disc may lag by up to one unit while
        // friction brings it up to speed.
        for (var i = 0; i < 120; i++)
        {
            plate.LocalX += 0.1f;
            app.Step();
        }

        Assert.InRange(disc.Owner.LocalX, 11, 12);
    }

    [Fact]
    public void A_slippery_material_holds_for_what_already_lies_on_it_and_is_undone_again()
    {
        using var app = new TestApp();
        var ground = Ground();
        var disc = Disc(new(0, 0.75f, 0));

        var normal = Slide();
        // Replaced while the disc lies on the ground, so the change has to reach a contact that
        // already exists.
        ground.Material = new PhysicsMaterial(0.03f, IsSlippery: true);
        var icy = Slide();
        ground.Material = PhysicsMaterial.Default;

        Assert.True(icy > 4 * normal, $"{icy} on ice, {normal} without");
        // Shows that the default material's grip is back, and that no trace of the ice stays in
        // the lasting contact.
        Assert.Equal(normal, Slide(), 0.5);

        float Slide()
        {
            // Lets the disc settle first, so that the distance measured comes from this push and
            // not from the one before.
            app.Run(2);
            var from = disc.Owner.LocalX;
            disc.AddImpulse(new(15, 0, 0));
            app.Run(3);
            return disc.Owner.LocalX - from;
        }
    }

    [Fact]
    public void A_compound_body_rests_on_its_child_colliders_and_falls_through_once_they_are_triggers()
    {
        using var app = new TestApp();
        Ground();
        // A leg's centre is 4 below the stool's and its box reaches 1 further down, so the stool
        // rests at 5. The stool's own object has a body but no collider.
        SceneObject Leg(float x) => new SceneObject("leg") { LocalPosition = new(x, -4, 0) }.With(Collider.Box(new(2, 2, 8)));
        var stool = Scene.Add(new SceneObject("stool", Leg(-4), Leg(4)) { LocalY = 8 }.With(new Body()));

        app.Run(3);
        Assert.Equal(5, stool.LocalY, 0.2);
        foreach (var leg in stool.FindAll<Collider>())
            leg.IsTrigger = true;
        app.Run(1);

        Assert.True(stool.LocalY < -50);
    }

    [Fact]
    public void A_sleeping_body_follows_its_object_when_that_is_scaled_or_moved()
    {
        using var app = new TestApp();
        Ground();
        var disc = Disc(new(0, 0.75f, 0)).Owner;
        // Long enough for the disc to come to rest, so that the changes below meet a body that no
        // longer moves by itself.
        app.Run(3);

        // Five times the thickness makes 7.5, so the centre must rise to 3.75; the grown disc has
        // to be woken and pushed out of the ground.
        disc.LocalScale = new(1, 5, 1);
        app.Run(3);
        Assert.Equal(3.75, disc.LocalY, 0.2);
        disc.Position = new(30, 20, 0);
        app.Run(2);

        // The distance takes in all three axes, so drifting sideways would fail as well as a wrong
        // height.
        Assert.Equal(0, Vector3.Distance(new(30, 3.75f, 0), disc.Position), 0.5);
    }

    [Fact]
    public void A_ray_passes_invisible_walls_and_stops_at_the_nearest_piece()
    {
        using var app = new TestApp();
        Ground();
        Scene.Add(new SceneObject("glass") { LocalY = 30 }
            .With(new Body(Motion.Static), Collider.Box(new(99, 1, 99)).Invisible()));
        var disc = Disc(new(0, 10, 0));

        // No frame has been stepped yet, so a ray must find pieces that were just added. The glass
        // at 30 lies between its start and the disc at 10.
        Assert.Equal(disc.Owner, PhysicsWorld.Current.Raycast(new(0, 50, 0), -Vector3.UnitY)?.Target);
        // The ray falls 50 to reach the ground and goes 50 sideways on the way, from 70 to 20; its
        // direction is not of unit length, which must not shift the point.
        Assert.Equal(20, PhysicsWorld.Current.Raycast(new(70, 50, 0), new(-1, -1, 0))!.Value.Point.X, 0.1);
        Assert.Null(PhysicsWorld.Current.Raycast(new(0, 50, 0), Vector3.UnitY));
    }

    [Fact]
    public void A_weld_drags_its_partner_until_it_is_overloaded_or_the_partner_goes()
    {
        using var app = new TestApp();
        Ground();
        var (left, magnet, right) = (Disc(new(-11, 0.75f, 0)), Disc(new(0, 0.75f, 0)), Disc(new(11, 0.75f, 0)));
        // The left weld has limits to its force and torque, while the right one is given none.
        var weak = left.Owner.Attach(new FixedJoint(magnet) { BreakForce = 100, BreakTorque = 100 });
        var strong = right.Owner.Attach(new FixedJoint(magnet));
        app.Step();

        // A gentle push that both welds survive: the left disc is pulled along from -11 past -10.
        magnet.AddImpulse(new(45, 0, 0));
        app.Run(1);
        Assert.True(left.Owner.LocalX > -10);
        Assert.False(weak.IsDestroyed);

        // Far beyond what the weak weld bears, and it must break within the very next step.
        magnet.AddImpulse(new(600, 0, 0));
        app.Step();
        Assert.Equal((true, false), (weak.IsDestroyed, strong.IsDestroyed));

        // A weld without a limit still has to end once the body it holds on to is gone.
        magnet.Owner.Destroy();
        app.Step();
        Assert.True(strong.IsDestroyed);
    }

    [Fact]
    public void An_explosion_throws_near_bodies_outwards_and_spares_far_ones()
    {
        using var app = new TestApp();
        Ground();
        var (near, far) = (Disc(new(-10, 0.75f, 0)), Disc(new(40, 0.75f, 0)));
        app.Run(3);

        // The near disc is 10 from the centre and the far one 40, outside the radius of 30.
        PhysicsWorld.Current.Explode(Vector3.Zero, radius: 30, impulse: 100);
        app.Run(2);

        Assert.True(near.Owner.LocalX < -25);
        Assert.Equal(40, far.Owner.LocalX, 0.1);
    }

    [Fact]
    public void A_fast_body_is_swept_into_a_thin_one_and_does_not_pass_through_it()
    {
        using var app = new TestApp();
        Scene.Add(new SceneObject("sheet").With(new Body(Motion.Static), Collider.Box(new(60, 0.5f, 60))));
        var disc = Disc(new(0, 80, 0));
        // At 60 steps a second this is more than 6 units a step, against a sheet 0.5 thick, so
        // checking the end positions alone would miss it.
        disc.Velocity = new(0, -400, 0);

        app.Run(1);

        // Half the sheet, 0.25, and half the disc, 0.75, put the resting centre at 1.
        Assert.Equal(1, disc.Owner.LocalY, 0.3);
    }

    [Fact]
    public void Overlaps_are_measured_once_for_each_pair_and_a_resting_pile_has_none_to_speak_of()
    {
        using var app = new TestApp();
        Ground();
        // The centres are 1.5 apart, exactly one thickness, so the discs touch without
        // overlapping.
        var stack = Enumerable.Range(0, 3).Select(i => Disc(new(0, 0.75f + 1.5f * i, 0))).ToList();
        app.Run(2);
        Assert.Empty(PhysicsWorld.Current.Overlaps(deeperThan: 0.2f));

        // Centres 0.5 apart leave discs 1.5 thick overlapping by 1.
        stack[2].Owner.LocalY = stack[1].Owner.LocalY + 0.5f;
        // A centre at 0.25 puts the underside at -0.5, half a unit inside the ground; the range
        // below allows for what one step pushes out.
        var sunk = Disc(new(30, 0.25f, 0));
        app.Step();

        var found = PhysicsWorld.Current.Overlaps(deeperThan: 0.2f)
            .Select(overlap => (overlap.Collider.Body, overlap.Other.Owner.Name, MathF.Round(overlap.Depth, 1))).ToList();
        Assert.Equal(2, found.Count);
        // Which disc of the pair is named first is left open, so either is accepted.
        Assert.Contains(found, overlap => overlap is ({ } disc, "disc", 1) && (disc == stack[1] || disc == stack[2]));
        Assert.Contains(found, overlap => overlap is ({ } disc, "ground", > 0.2f and < 0.6f) && disc == sunk);

        // Welded pieces may lie in each other: they do not collide, and that is no fault.
        stack[2].Owner.Attach(new FixedJoint(stack[1]));
        app.Step();
        Assert.DoesNotContain(PhysicsWorld.Current.Overlaps(deeperThan: 0.2f), overlap => overlap.Other.Owner.Name == "disc");
    }

    /// <summary>A pile of more than a hundred is stepped on many threads.</summary>
    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void A_pile_falls_the_same_way_in_applications_that_run_side_by_side(int count)
    {
        // Four applications run at once on different threads, each with a scene of its own;
        // nothing they use may leak from one to another.
        var piles = ParallelEnumerable.Range(0, 4).Select(_ =>
        {
            using var app = new TestApp();
            Ground();
            // The random offsets must come out the same in each application, or the piles would
            // differ before the first step. Rising by 3 a disc, they start clear of one another.
            var discs = Enumerable.Range(0, count)
                .Select(i => Disc(new(Rng.Range(-8f, 8f), 3 + 3 * i, Rng.Range(-8f, 8f)))).ToList();
            app.Run(3);
            return discs.ConvertAll(disc => disc.Owner.Position);
        }).ToList();

        // The positions are compared without tolerance, so even a change in the order of sums
        // between threads would show.
        Assert.All(piles, pile => Assert.Equal(piles[0], pile));
    }

    [Theory]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 0f)]
    [InlineData(0f, float.PositiveInfinity)]
    [InlineData(0f, float.NaN)]
    public void A_body_that_stops_being_a_number_leaves_the_world_and_the_rest_go_on(float placed, float kicked)
    {
        using var app = new TestApp();
        Ground();
        // In two of the cases the place itself is bad from the start; in the others the body is
        // sound until the impulse spoils it after a step.
        var stray = Disc(new(placed, 10, 0));
        var sound = Disc(new(20, 10, 0));
        app.Step();
        stray.AddImpulse(new(kicked, 0, 0));

        app.Run(2);

        Assert.True(stray.Owner.IsDestroyed);
        Assert.Single(app.Log.Lines, line => line.Contains("disc left the world", StringComparison.Ordinal));
        // The bad numbers must not have spread to the other disc, which lands as usual.
        Assert.Equal(0.75, sound.Owner.LocalY, 0.2);
    }

    /// <summary>
    /// The collider is attached after the object has joined the scene, and is returned so that a
    /// test can change its material or reach the owner.
    /// </summary>
    private static Collider Ground(Motion motion = Motion.Static) =>
        Scene.Add(new SceneObject("ground").With(new Body(motion)))
            .Attach(Collider.Between(new(-200, -20, -200), new(200, 0, 200)));

    private static Body Disc(Vector3 at, string name = "disc") =>
        Scene.Add(new SceneObject(name) { LocalPosition = at }.With(Collider.Cylinder(5, 1.5f), new Body())).Get<Body>();

    private sealed class Listener : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Heard { get; } = [];

        public Hearing Hearing { get; set; } = Hearing.Everything;

        /// <summary>
        /// Read anew from the property, so a test can change what is heard while a contact lasts.
        /// </summary>
        public Hearing Hears => Hearing;

        public void OnTriggerEnter(Collider other) => Heard.Add($"entered by {other.Owner.Name}");

        public void OnCollisionEnter(Collider other) => Heard.Add($"hit {other.Owner.Name}");
    }
}
