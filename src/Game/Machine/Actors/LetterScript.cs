/*
 * Shows which letters the player has, by switching the lit groups that LetterBoard built. The
 * state is read from VB on start and on Restart; LightenLetter only changes the display and
 * flashes the light behind the letters.
 */
namespace CoinFrenzil.Game.Machine;

/// <summary>The letter board on the gate. Each child named after a letter is that letter lit.</summary>
public sealed class LetterScript : Component
{
    private const int UnlockLevel = 4;
    private const int Flashes = 4;

    private int lightPoint;

    public required Graphic go_light { get; init; }

    /// <summary>The padlock.</summary>
    public required SceneObject suo { get; init; }

    /// <summary>The colours that the light goes through when it flashes.</summary>
    public required IReadOnlyList<Color> lightMaterial { get; init; }

    /// <summary>
    /// Zip pairs letters with flags by position and stops at the shorter list, so both must keep
    /// the same order.
    /// </summary>
    public void Restart()
    {
        foreach (var (letter, lit) in VB.BoardLetters.Zip(VB.Init.GetLetterEnable()))
            InitLetter(letter.ToString(), lit);
    }

    /// <summary>
    /// Expects a capital letter: the child is found in lower case, but the blossom follows only an
    /// exact "R".
    /// </summary>
    public void InitLetter(string letter, bool enable)
    {
        Owner.Child(letter.ToLowerInvariant()).Active = enable;
        if (letter == "R")
            Owner.Child("r1").Active = enable;
    }

    public void UpdateUnlock() => suo.Active = Data.PlayerLevel < UnlockLevel;

    public void LightenLetter(string letter)
    {
        InitLetter(letter, true);
        Run(FlashLight());
    }

    /// <summary>
    /// The position outlasts a flash. Four steps through three colours show 0, 1, 2, 0, so the next
    /// flash begins with colour 1.
    /// </summary>
    public void ChangeLightState()
    {
        if (lightMaterial.Count == 0)
            return;

        go_light.Color = lightMaterial[lightPoint];
        lightPoint = (lightPoint + 1) % lightMaterial.Count;
    }

    protected override void OnStart()
    {
        Restart();
        UpdateUnlock();
    }

    /// <summary>
    /// Takes 4 * 0.6 = 2.4 seconds.
    /// </summary>
    private Routine FlashLight()
    {
        go_light.Owner.Active = true;
        for (var i = 0; i < Flashes; i++)
        {
            ChangeLightState();
            yield return Wait.Seconds(0.6f);
        }
        go_light.Owner.Active = false;
    }
}
