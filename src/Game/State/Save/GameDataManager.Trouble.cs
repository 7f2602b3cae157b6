using System.Globalization;

namespace CoinFrenzil.Game.State;

// A disk that is full, or may not be written to: the player hears of it once, and the save is tried again until it lands.
public sealed partial class GameDataManager
{
    /// <summary>How often a save that did not reach the disk is tried again, besides at every save.</summary>
    public const float RetrySeconds = 30;

    /// <summary>However slowly the frames come, what changes is on the disk within this much of the wall clock.</summary>
    public static readonly TimeSpan SavedWithin = TimeSpan.FromSeconds(15);

    private float retryIn;
    private MessageBox? troubleNotice;
    private DateTimeOffset savedAt;

    // Play in the last sitting went unsaved from this moment (UTC), which the player hears at the table: a notice goes
    // with its scene.
    private DateTime? unsavedEndToTell;

    /// <summary>Why the last save did not reach the disk; <see cref="WriteRefusal.None"/> once one has.</summary>
    public WriteRefusal SaveTrouble { get; private set; }

    /// <summary>What the player is told of a save that did not reach the disk.</summary>
    public static string TroubleText(WriteRefusal trouble) => Localisation.Text("Common", $"Save.Failed.{trouble}");

    private void NoteSaveOutcome(bool landed)
    {
        var trouble = landed ? WriteRefusal.None : Prefs.Refusal;
        retryIn = RetrySeconds;
        if (trouble == SaveTrouble)
            return;

        if (SaveTrouble == WriteRefusal.None)
        {
            Log.Warning($"The game cannot be saved ({trouble}), and tries again every {RetrySeconds} s");
            troubleNotice = MessageBox.Hold(Localisation.Text("Common", "Save.Failed.Title"), TroubleText(trouble));
        }
        else if (trouble == WriteRefusal.None)
        {
            Log.Info("The game is saved again");
            if (troubleNotice is { IsDestroyed: false })
                troubleNotice.Withdraw();
            troubleNotice = null;
        }
        else if (troubleNotice is { IsDestroyed: false })
        {
            troubleNotice.Content.Text = TroubleText(trouble);
        }
        SaveTrouble = trouble;
    }

    /// <summary>What was played after the moment, in the player's time, was never saved.</summary>
    public static string UnsavedText(DateTime since)
    {
        var local = TimeZoneInfo.ConvertTimeFromUtc(since, App.Current.Clock.LocalTimeZone);
        var moment = local.ToString(Localisation.Text("Common", "Save.Moment"), CultureInfo.InvariantCulture);
        return string.Format(CultureInfo.InvariantCulture, Localisation.Text("Common", "Save.Unfinished"), moment);
    }

    private void TellOfUnsavedEnd()
    {
        if (unsavedEndToTell is not { } since || Scene.Current != GardenScene.Name)
            return;

        unsavedEndToTell = null;
        Log.Info("Told the player that what was played at the end of the last sitting was not saved");
        MessageBox.Hold(Localisation.Text("Common", "Save.Unfinished.Title"), UnsavedText(since));
    }

    /// <summary>A press is play, and play is noted on the disk at once until a save holds it.</summary>
    private static void NotePlay()
    {
        if (HasData && Pointer.PressedAt == Time.Frame)
            Prefs.NoteUnsaved();
    }

    private void KeepSaved()
    {
        if (HasData && SaveTrouble == WriteRefusal.None && App.Current.Clock.GetUtcNow() - savedAt >= SavedWithin)
            SaveData(isclear: false);
    }

    private void RetryFailedSave()
    {
        if (SaveTrouble == WriteRefusal.None || (retryIn -= Time.RealDelta) > 0)
            return;

        Log.Info("Trying again to save the game");
        SaveData(isclear: false);
    }
}
