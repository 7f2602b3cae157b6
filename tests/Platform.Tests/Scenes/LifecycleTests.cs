/*
 * Steps a test application by hand and checks the order of component callbacks, scene loads, timed
 * waits, message dispatch and transform arithmetic. The tests that use Scene or Time make a
 * TestApp first and dispose it at their end, because those static calls act on the running
 * application. Probe writes each callback into a list, and comparing the whole list checks order
 * as well as presence. Since xUnit makes a new instance of the class per test case, the shared
 * list starts empty each time.
 */
namespace CoinFrenzil.Platform.Tests.Scenes;

public class LifecycleTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void Every_component_is_created_before_any_starts_and_a_hidden_one_starts_when_shown()
    {
        using var app = new TestApp();
        // Being inactive delays only the start of "b": it is created along with "a", but starts in
        // the step after Active is set, ahead of that step's frames.
        var hidden = new SceneObject("hidden") { Active = false }.With(new Probe("b", heard));
        var root = Scene.Add(new SceneObject("root", hidden).With(new Probe("a", heard)));

        app.Step();
        hidden.Active = true;
        app.Step();
        app.Pause();
        // Adds nothing to the expected text, which goes from "b pause" straight to "a destroy": a
        // paused application must run no frame callbacks.
        app.Step();
        root.Destroy();

        Assert.Equal(
            "a created, b created, a start, a frame, b start, a frame, b frame, a pause, b pause, a destroy, b destroy",
            string.Join(", ", heard));
    }

    [Fact]
    public void A_callback_that_throws_is_logged_with_its_path_and_the_others_still_run()
    {
        using var app = new TestApp();
        app.Log.Expect("root/broken");
        Scene.Add(new SceneObject("root",
            new SceneObject("broken").With(new Thrower()),
            new SceneObject("sound").With(new Probe("a", heard))));

        app.Step();

        Assert.True(app.Log.Has("Thrower on root/broken failed"));
        // The probe's object stands after the broken one, so its frame shows that the exception
        // did not end the round.
        Assert.Contains("a frame", heard);
    }

    [Fact]
    public void A_load_keeps_only_survivors_and_an_additive_one_keeps_everything()
    {
        var catalogue = new Catalogue();
        catalogue.AddScene("First", () => [new SceneObject("manager") { SurvivesLoads = true }, new SceneObject("splash")]);
        catalogue.AddScene("Second", () => [new SceneObject("table")]);
        catalogue.AddScene("Shop", () => [new SceneObject("shop")]);
        catalogue.AddTemplate("Prefabs/Coin", () => new SceneObject("anything"));
        using var app = new TestApp(catalogue: catalogue);

        // First gives manager and splash; Second drops splash, which is not marked to survive;
        // Shop then adds its root without removing any. The spawned object is named after the last
        // part of its template's path, not "anything".
        Scene.Load("First");
        Scene.Load("Second");
        Scene.LoadAdditive("Shop");
        app.Step();
        Scene.Spawn("Prefabs/Coin");
        Assert.Equal(["manager", "table", "shop", "Coin(Clone)"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Game_time_waits_stand_still_while_real_ones_run_and_both_end_with_their_owner()
    {
        using var app = new TestApp();
        // This probe gets a list of its own, so that its callbacks do not mix with what the waits
        // write into the shared one.
        var owner = Scene.Add(new SceneObject("owner")).Attach(new Probe("a", []));
        owner.After(Wait.Seconds(1), () => heard.Add("game"));
        owner.After(Wait.RealSeconds(1), () => heard.Add("real"));
        owner.After(Wait.RealSeconds(3), () => heard.Add("too late"));

        Time.Scale = 0;
        // A step is a sixtieth of a second, so the real wait of one second must still be open
        // after 59 steps and end with the 60th.
        app.Step(59);
        Assert.Empty(heard);
        app.Step();
        Assert.Equal(["real"], heard);

        Time.Scale = 1;
        app.Run(seconds: 1);
        // Two real seconds have passed by now. The wait for the third would fall due within the
        // next run, so its silence shows that it ended with its owner.
        owner.Owner.Destroy();
        app.Run(seconds: 2);
        Assert.Equal(["real", "game"], heard);
    }

    [Fact]
    public void A_message_reaches_the_overload_that_takes_its_argument_and_one_nobody_hears_is_an_error()
    {
        using var app = new TestApp();
        app.Log.Expect("Whisper");
        var target = Scene.Add(new SceneObject("target").With(new Probe("a", heard), new Thrower()));
        // Drops what the probe wrote while it was being added, leaving only the messages to
        // compare.
        heard.Clear();

        target.Send("Hear", 3);
        target.Send("Hear");
        target.Send("Whisper");

        Assert.Equal(["a heard 3", "a heard nothing"], heard);
        Assert.True(app.Log.Has("Whisper"));
    }

    [Theory]
    [InlineData(10, 200, 30)]
    [InlineData(0, 0, 270)]
    [InlineData(270, 180, 0)]
    public void Placement_survives_the_trip_through_a_turned_and_scaled_parent(float x, float y, float z)
    {
        var child = new SceneObject("child");
        var parent = new SceneObject("parent", child) { LocalEulerAngles = new(x, y, z), LocalScale = new(2, 3, 4) };

        // Sets a world position, which has to be taken back through the parent's rotation and its
        // three different scales; a mix-up of axes would move the point.
        child.Position = new Vector3(5, 6, 7);

        Assert.True(Vector3.Distance(new(5, 6, 7), child.WorldMatrix.Translation) < 1e-3);
        // Compares rotations rather than angles, as different angles can name the same rotation.
        // The absolute value is needed because a quaternion and its negative turn alike.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(parent.LocalRotation, Euler.Rotation(parent.LocalEulerAngles))), 1e-4);
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("broken on purpose");
    }

    private sealed class Probe(string name, List<string> heard) : Component
    {
        public void Hear() => heard.Add($"{name} heard nothing");

        public void Hear(int number) => heard.Add($"{name} heard {number}");

        protected override void OnCreated() => heard.Add($"{name} created");

        protected override void OnStart() => heard.Add($"{name} start");

        protected override void OnFrame() => heard.Add($"{name} frame");

        /// <summary>
        /// The flag is not recorded, so a resume would be written as "pause" too.
        /// </summary>
        protected override void OnPause(bool paused) => heard.Add($"{name} pause");

        protected override void OnDestroy() => heard.Add($"{name} destroy");
    }
}
