namespace CoinFrenzil.Platform.Audio;

/// <summary>A parsed sound description: its "effect" or "loop" line, and the phrases below it.</summary>
internal sealed class Score
{
    private Score(Statement head, IEnumerable<Statement> body, IReadOnlyDictionary<string, Instrument> instruments)
    {
        var beat = 60 / head.Take("tempo", 60);
        IsLoop = head.Keyword == "loop";
        Length = head.SubjectNumber * beat;
        Loudness = head.Take("loudness", -20);
        Room = head.Take("room");
        Fade = head.Take("fade", Length / 4);
        Takes = (int)head.Take("takes", 1);
        Spread = head.Take("spread");
        Phrases = [.. body.Select(line =>
            line.Keyword is "play" or "scatter" && instruments.TryGetValue(line.Subject, out var instrument)
                ? new Phrase(line, instrument, beat)
                : throw line.Mistake("play or scatter, and a known instrument, are expected"))];
    }

    public bool IsLoop { get; }

    /// <summary>In seconds.</summary>
    public double Length { get; }

    /// <summary>The level of the loudest moment, in decibels below full scale.</summary>
    public double Loudness { get; }

    /// <summary>How much echo is added, 0 to 1.</summary>
    public double Room { get; }

    /// <summary>The seconds over which an effect fades at its end.</summary>
    public double Fade { get; }

    public int Takes { get; }

    /// <summary>The semitones within which the takes differ.</summary>
    public double Spread { get; }

    public IReadOnlyList<Phrase> Phrases { get; }

    public static Score Parse(string description, IReadOnlyDictionary<string, Instrument> instruments)
    {
        var lines = Statement.ParseAll(description);
        if (lines is not [{ Keyword: "effect" or "loop", SubjectNumber: > 0 } head, _, ..])
            throw lines[0].Mistake("effect or loop with a length, and then something to play, are expected");

        var score = new Score(head, lines.Skip(1), instruments);
        lines.ForEach(line => line.RefuseLeftovers());
        return score;
    }
}
