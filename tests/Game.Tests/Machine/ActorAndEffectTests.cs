/*
 * Checks the table's characters, effects and scenery by running the game for set times and reading
 * the resulting scene objects. Each test case gets its own table with 1000 coins, built with the
 * class instance and disposed after it. Rotation tests work on quaternions, turning the W part
 * back into an angle.
 */
namespace CoinFrenzil.Game.Tests.Machine;

public sealed class ActorAndEffectTests : IDisposable
{
    private readonly TestGame game = TestGame.AtEmptyTable(data => data.PlayerCoins = 1000);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_chip_fountain_pays_its_prize_once_whether_or_not_a_pause_comes_between(bool pause)
    {
        // The prize waits in this list for the fountain to pay it: 1000 + 150 = 1150. A second
        // payment by the pause or by the fountain's end would show in the exact balance.
        game.State.AddSlotReward.Add(SpecialEffect.Coin150);
        var fountain = Scene.Spawn(ChipErupt.TemplatePath, game.Garden.Hud.cvs_UI);
        game.Run(seconds: 1);

        if (pause)
            game.StayAway(TimeSpan.FromSeconds(1));
        game.RunUntil(() => fountain.IsDestroyed, withinSeconds: 6);

        Assert.Equal(1150, game.Data.PlayerCoins);
    }

    [Fact]
    public void The_mascot_moves_and_changes_clip_while_game_time_stands_still()
    {
        var mascot = MagicGirlScript.Instance;
        // Run keeps stepping frames at scale 0, so a mascot tied to game time would stay where it
        // is.
        Time.Scale = 0;

        // Two clips are requested in a row, and the later one must be playing in the end.
        mascot.SetAnimation(Mascots.Slots, true);
        mascot.SetAnimation(Mascots.Cheer, true);
        game.Run(seconds: 0.4);

        Assert.True(mascot.girl.IsIn(Mascots.Cheer));
        Assert.True(mascot.girl.Joint("whole").Owner.LocalY > 20);
    }

    [Fact]
    public void Only_the_chosen_mascot_is_shown_and_the_second_is_made_once()
    {
        var mascot = MagicGirlScript.Instance;
        // Choosing 1 twice, and again after 0, must reuse the second figure. Single also fails if
        // both figures run together.
        foreach (var role in (int[])[1, 1, 0, 1])
        {
            game.Data.RoleIndex = role;
            mascot.ChangeGirl();
            var shown = mascot.Owner.FindAll<Figure>().Single(figure => figure.IsRunning);
            Assert.Same(role == 1 ? mascot.girl1 : mascot.girl, shown);
        }

        Assert.Equal(2, mascot.Owner.FindAll<Figure>().Count());
    }

    [Fact]
    public void Fireflies_go_a_while_after_dawn_unless_night_falls_again()
    {
        var skin = ChangeSkinScript.Instance;
        // Night returns 3 seconds after the first dawn. Four seconds later the delay begun by that
        // dawn would have run out, so fireflies still present show that nightfall cancelled it.
        skin.Dark();
        skin.ClearDark();
        game.Run(seconds: 3);
        skin.Dark();
        game.Run(seconds: 4);
        Assert.True(skin.yinghuocong1.Count > 0 && game.Shows("dengguang"));

        skin.ClearDark();
        game.Run(seconds: 6.1);

        Assert.False(game.Shows("yinghuocong1") || game.Shows("dengguang"));
    }

    [Fact]
    public void The_board_lights_the_letters_that_are_held()
    {
        // Holding R lights its two pieces and the lock, while L stays dark.
        game.State.GainLetter("R", _ => { });

        game.Garden.RestartLetter();

        Assert.True(game.Shows("zimu/r") && game.Shows("zimu/r1") && game.Shows("zimu/suo"));
        Assert.False(game.Shows("zimu/l"));
    }

    [Fact]
    public void A_star_emitter_uses_its_pool_again_and_again()
    {
        var meteor = ParticleMeteor.Build(new Vector2(100), stars: 1);
        Scene.Add(meteor);
        HashSet<Vector3> places = [];

        // A star keeps its local position until it is used again, so 300 frames yield only a
        // handful of places. The single child shows that no further star was created.
        for (var frame = 0; frame < 300; frame++, game.Step())
            places.Add(meteor.ParticleList[0].Owner.LocalPosition);

        Assert.InRange(places.Count, 4, 6);
        Assert.Single(meteor.Owner.Children);
    }

    [Fact]
    public void Of_the_garden_only_the_spinning_top_and_the_shrine_doors_are_redrawn()
    {
        var scenery = game.Garden.M_changjing.Child("scenery");

        // IsStill marks renderers that need no redrawing. The comparison includes order, so it
        // follows the order of the scenery's children.
        var moving = scenery.FindAll<MeshRenderer>().Where(renderer => !renderer.IsStill).Select(renderer => renderer.Owner);

        Assert.Equal([scenery.Child("koma"), scenery.Child("hokora/door/left"), scenery.Child("hokora/door/right")], moving);
    }

    [Fact]
    public void The_top_turns_a_hundred_degrees_a_second_about_the_vertical_and_stops_with_game_time()
    {
        var top = game.Garden.M_changjing.Child("scenery/koma");
        var before = top.Rotation;

        // At 100 degrees a second, 0.9 seconds give the 90 expected below.
        game.Run(seconds: 0.9);
        var (after, turned) = (top.Rotation, Quaternion.Inverse(before) * top.Rotation);
        Time.Scale = 0;
        game.Run(seconds: 1);

        // W is the cosine of half the angle. The clamp keeps rounding from pushing it past 1,
        // where Acos returns NaN.
        Assert.Equal(90, float.RadiansToDegrees(2 * MathF.Acos(Math.Clamp(turned.W, -1, 1))), tolerance: 1.5);
        // The axis may point up or down, so only the size of its Y part counts.
        Assert.Equal(1, MathF.Abs(Vector3.Normalize(new Vector3(turned.X, turned.Y, turned.Z)).Y), tolerance: 0.001);
        // Opposite quaternions describe the same rotation, hence the absolute value: 1 means the
        // top has not moved.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(after, top.Rotation)), tolerance: 1e-5);
    }

    [Fact]
    public void The_shrine_opens_now_and_then_with_its_sounds_and_shuts_again()
    {
        var leaf = game.Garden.M_changjing.Child("scenery/hokora/door/left");
        // Measures from the unrotated pose, so 0 means shut; the sign of W is dropped to get the
        // shorter way round.
        float Swung() => float.RadiansToDegrees(2 * MathF.Acos(Math.Min(1, MathF.Abs(leaf.LocalRotation.W))));

        // One second before the visit the leaf is shut, one second after its start it stands wide
        // open, and once OpenSeconds have passed it is shut again.
        game.Run(seconds: ShrineVisits.Seconds - 1);
        Assert.Equal(0, Swung(), tolerance: 0.5);
        game.Run(seconds: 2);
        Assert.InRange(Swung(), 100, 125);
        game.Run(seconds: DoorController.OpenSeconds);

        Assert.Equal(0, Swung(), tolerance: 0.5);
        Assert.Equal(["door_open", "door_close"], game.Sound.Effects.Where(effect => effect.StartsWith("door_", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_tanuki_wears_the_hat_it_borrowed_from_the_magician()
    {
        var tanuki = game.Garden.M_changjing.Child("actors/go_tanuki/tanuki").Get<Figure>();

        // Same asks for the very sprite object loaded from the magician's folder, so a copy of the
        // picture would not pass.
        Assert.Same(Resources.Sprite("Figures/magician/hat"), tanuki.Joint("hat").Attachment);
        Assert.True(tanuki.IsIn(Tanuki.Idle));
    }
}
