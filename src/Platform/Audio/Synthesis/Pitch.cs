namespace CoinFrenzil.Platform.Audio;

/// <summary>Pitches as semitone numbers; A4 is 69 and 440 Hz.</summary>
internal static class Pitch
{
    private const string Letters = "C D EF G A B";

    public static double Hertz(double pitch) => 440 * double.Exp2((pitch - 69) / 12);

    /// <summary>Reads a name such as "C5", "F#4" or "Bb3"; null for anything else.</summary>
    public static int? Parse(string name)
    {
        if (name is not [>= 'A' and <= 'G' and var letter, .. var accidental, >= '0' and <= '9' and var octave])
            return null;

        var natural = 12 * (octave - '0' + 1) + Letters.IndexOf(letter);
        return accidental switch
        {
            "" => natural,
            "#" => natural + 1,
            "b" => natural - 1,
            _ => null,
        };
    }
}
