/*
 * Checks which music and effects reach the sound output as tracks overlap, switches change and the
 * game is paused or restarted. Music behaves as a stack over the scene music: the latest track is
 * heard, and stopping it brings back the one below. The tests call AudioManager or drive the game,
 * then compare the names recorded by the test sound device.
 */
namespace CoinFrenzil.Game.Tests.State;

public sealed class AudioManagerTests : IDisposable
{
    private readonly TestGame game = TestGame.WithSave();

    private static AudioManager Audio => AudioManager.Init;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, "splash_music")]
    [InlineData(false, "")]
    public void The_splash_music_waits_for_the_saved_switch(bool isOn, string music)
    {
        game.Data.IsMusicOpen = isOn;
        game.Restart();
        game.Step();

        // Before the save is loaded the music switch is unknown, so music stays silent in both
        // cases while effects already play. LoadSave then decides whether the splash music starts.
        Audio.PlayBtnClick();
        Assert.Equal(["button_click"], game.Sound.Effects);
        AssertHeard("");

        game.LoadSave();
        AssertHeard(music);
    }

    [Fact]
    public void However_tracks_overlap_one_tune_is_heard_and_the_scene_music_comes_back()
    {
        Audio.ChangeMainMusic();
        Audio.PlayMusic("nightfall", loop: true, stopscenemusic: true);
        Audio.PlayMusic("torvik_bg", loop: true, stopscenemusic: true);
        // Asking for the playing track again must not stack it twice; otherwise the single stop
        // below would uncover a second torvik_bg instead of nightfall.
        Audio.PlayMusic("torvik_bg", loop: true, stopscenemusic: true);
        AssertHeard("torvik_bg");

        Audio.StopMusic("torvik_bg", resumescenemusic: true);
        AssertHeard("nightfall");

        // Switching off silences the tracks without forgetting them, so switching on returns to
        // nightfall and not to the scene music beneath it.
        SwitchMusic(on: false);
        AssertHeard("");
        SwitchMusic(on: true);
        AssertHeard("nightfall");

        Audio.StopMusic("nightfall", resumescenemusic: true);
        AssertHeard("play_music");
    }

    [Fact]
    public void What_is_asked_for_while_the_switches_are_off_is_dropped()
    {
        Audio.ChangeMainMusic();
        SwitchMusic(on: false);
        game.Data.IsSoundOpen = false;
        Audio.SetSoundStatus();

        // With both switches off, the click and flowerdown are not kept for later. Stopping
        // spin_bg, which was not playing, must not start the scene music either, although it asks
        // for a resume.
        Audio.PlayBtnClick();
        Audio.PlayMusic("flowerdown", loop: true, stopscenemusic: true);
        Audio.StopMusic("spin_bg", resumescenemusic: true);
        AssertHeard("");

        SwitchMusic(on: true);
        game.Data.IsSoundOpen = true;
        Audio.SetSoundStatus();
        Audio.PlayOneShot("shake");
        AssertHeard("play_music");
        Assert.Equal(["shake"], game.Sound.Effects);
    }

    [Fact]
    public void The_tracks_of_the_table_do_not_outlive_it()
    {
        game.EnterPlay();
        game.Garden.RiseWall();
        // Marking the wall as down leaves no reason to start its music on the next entry, so
        // anything heard besides play_music would be left over from the earlier table.
        game.Data.WallUp[(int)MachineType.Garden] = false;

        game.StayAway(TimeSpan.FromDays(1));
        game.Step();
        game.EnterPlay();

        AssertHeard("play_music");
    }

    [Fact]
    public void A_minimised_game_is_silent()
    {
        Audio.ChangeMainMusic();

        game.Pause();
        AssertHeard("");
        game.Resume();

        AssertHeard("play_music");
    }

    [Fact]
    public void Repeats_follow_each_other_in_real_time()
    {
        // A scale of 0 freezes game time, so the repeats can advance only on real time.
        Time.Scale = 0;
        Audio.Run(Audio.PlayShot(new AudioClip("tick", "effect 0.4\nplay tick : A5"), 3));

        // The clip lasts 0.4 seconds, so plays begin at 0, 0.4 and 0.8. Readings at 0.35, 0.45,
        // 0.75, 0.85 and 2.85 give 1, 2, 2, 3 and 3.
        var played = new[] { 0.35, 0.1, 0.3, 0.1, 2 }.Select(seconds =>
        {
            game.Run(seconds);
            return game.Sound.Effects.Count;
        });

        // Select is lazy and its body advances the game, so ToList runs it exactly once, before
        // the comparison.
        Assert.Equal([1, 2, 2, 3, 3], played.ToList());
    }

    /// <summary>
    /// Changing the flag alone does not alter what is heard; SetMusicStatus has to follow to apply
    /// it.
    /// </summary>
    private void SwitchMusic(bool on)
    {
        game.Data.IsMusicOpen = on;
        Audio.SetMusicStatus();
    }

    /// <summary>
    /// Joining the names makes two tracks at once fail as "a and b", and an empty string stands for
    /// silence.
    /// </summary>
    private void AssertHeard(string music) => Assert.Equal(music, string.Join(" and ", game.Sound.Music));
}
