namespace CoinFrenzil.Game.State;

// A disk that is full, or may not be written to: the player hears of it once, and the save is tried again until it lands.
public sealed partial class GameDataManager
{
    /// <summary>How often a save that did not reach the disk is tried again, besides at every save.</summary>
    public const float RetrySeconds = 30;

    private float retryIn;
    private MessageBox? troubleNotice;

    // The last sitting ended without its last save, which the player hears at the table: a notice goes with its scene.
    private bool isUnsavedEndToTell;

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

    private void TellOfUnsavedEnd()
    {
        if (!isUnsavedEndToTell || Scene.Current != GardenScene.Name)
            return;

        isUnsavedEndToTell = false;
        MessageBox.Hold(Localisation.Text("Common", "Save.Unfinished.Title"), Localisation.Text("Common", "Save.Unfinished"));
    }

    private void RetryFailedSave()
    {
        if (SaveTrouble == WriteRefusal.None || (retryIn -= Time.RealDelta) > 0)
            return;

        Log.Info("Trying again to save the game");
        SaveData(isclear: false);
    }
}
