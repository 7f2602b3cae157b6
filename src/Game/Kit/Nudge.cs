namespace CoinFrenzil.Game.Kit;

/// <summary>
/// How a popup or a panel owns up to a press that it took without answering, because it was aimed at the table: it and its
/// main button give a small shake, and a soft knock sounds, so that the player sees why nothing happened.
/// </summary>
public static class Nudge
{
    public const string Sound = "popup_nudge";

    private const float Seconds = 0.4f;
    private const float Degrees = 2.5f;
    private const int Swings = 3;

    /// <summary>The guard that every popup and panel of the kit brings.</summary>
    public static ClickGuard Guard() => new() { Absorbed = Show };

    private static void Show(ClickGuard guard)
    {
        Log.Info($"A press was not aimed at {guard.Owner.Name}");
        AudioManager.Init.PlayOneShot(Sound);
        if (Face(guard.Owner) is { } face)
            Swing(face);
        if (MainButton(guard.Owner) is { } button)
            button.Owner.Wobble(Seconds, 0.12f);
    }

    /// <summary>The popup itself, else its panel, else the largest thing on it short of the whole screen, as a dimmer is.</summary>
    private static SceneObject? Face(SceneObject root)
    {
        if (!Covers(root))
            return root;
        var shown = root.Children.Where(child => child.IsShown && !Covers(child)).ToList();
        return shown.FirstOrDefault(child => child.FindComponent<ClickGuard>() is not null)
            ?? shown.MaxBy(child => child.Size.X * child.Size.Y);
    }

    private static bool Covers(SceneObject item) => item.Size.X >= Screen.Width && item.Size.Y >= Screen.Height;

    /// <summary>What spends or answers for the player, else the first button with words on it.</summary>
    private static Button? MainButton(SceneObject root)
    {
        var buttons = root.FindAll<Button>().Where(button => button.IsRunning && !Covers(button.Owner)).ToList();
        return buttons.FirstOrDefault(button => button.Commits)
            ?? buttons.FirstOrDefault(button => button.Owner.Children.Any(child => child.Name == "Text"));
    }

    // A turn, since a popup may be moving or springing to its size while it shakes.
    private static void Swing(SceneObject face)
    {
        var rest = face.LocalAngle;
        face.TweenValue(0, 1, Seconds, t => face.LocalAngle = rest + Degrees * MathF.Sin(t * Swings * MathF.Tau) * (1 - t))
            .InRealTime();
    }
}
