/*
 * Turns one line of a score into timed notes. The constructor uses up the line's options,
 * converting beats to seconds, and passes each word of the bars to Write, which builds a pattern
 * counted in steps. Notes lays that pattern out from each start, drawing on the caller's Random
 * while it is enumerated, so a second enumeration with the same generator gives different notes.
 */
namespace CoinFrenzil.Platform.Audio;

/// <summary>A note of a phrase, timed in seconds.</summary>
internal readonly record struct Note(double Start, double Held, double Pitch, double Level);

/// <summary>What one instrument plays: a "play" line takes its notes in step, a "scatter" line strews them at random.</summary>
internal sealed class Phrase
{
    private const string Hold = "-";
    private const string Rest = ".";

    // No two strokes of a player are equally strong.
    private const double Unevenness = 0.15;

    private readonly List<(int Step, int Steps, int Pitch)> written = [];
    private readonly double[] starts;
    private readonly double step;
    private readonly double level;
    private readonly double endLevel;
    private readonly double transpose;
    private readonly int times;
    private readonly int steps;
    private readonly double? scatterSeconds;

    public Phrase(Statement line, Instrument instrument, double beat)
    {
        Instrument = instrument;
        Slide = line.Take("slide");
        starts = [.. line.TakeList("at").Select(start => start * beat)];
        step = line.Take("step", 0.5) * beat;
        level = line.Take("level", 1);
        endLevel = line.Take("to", level);
        transpose = line.Take("transpose");
        times = (int)line.Take("times", 1);
        scatterSeconds = line.Keyword == "scatter" ? line.Take("over", 1) * beat : null;
        // Statement drops empty bars, so whatever passes has at least one step, and Notes can
        // divide by steps.
        if (line.Bars.Length == 0 || line.Bars.Any(bar => bar.Length != line.Bars[0].Length))
            throw line.Mistake("notes in bars of equal length are needed");

        foreach (var word in line.Bars.SelectMany(bar => bar))
            Write(word, steps++, line);
    }

    public Instrument Instrument { get; }

    /// <summary>The semitones by which each note glides.</summary>
    public double Slide { get; }

    /// <summary>
    /// In a "play" line, share is how far through all the rounds a note starts. With 8 steps, 2
    /// rounds and 0.25 s a step, step 4 of the second round has share (1 + 4/8) / 2 = 0.75 and
    /// starts 0.75 * 4 s = 3 s in, three quarters of the way from level to endLevel.
    /// </summary>
    public IEnumerable<Note> Notes(Random random) =>
        from start in starts
        from round in Enumerable.Range(0, times)
        from note in written
        let share = scatterSeconds is null ? (round + (double)note.Step / steps) / times : random.NextDouble()
        let detune = scatterSeconds is null ? 0 : (random.NextDouble() - 0.5) / 2
        select new Note(
            start + share * (scatterSeconds ?? step * steps * times),
            note.Steps * step,
            note.Pitch + transpose + detune,
            double.Lerp(level, endLevel, share) * (1 - Unevenness * random.NextDouble()));

    private void Write(string word, int position, Statement line)
    {
        if (word == Hold)
        {
            for (var i = 0; i < written.Count; i++)
            {
                // Lengthens whatever ends just here, so a chord is held whole: "C4+E4 - -" makes
                // both notes 3 steps long. After a rest nothing matches, and the hold stays
                // silent.
                if (written[i].Step + written[i].Steps == position)
                    written[i] = written[i] with { Steps = written[i].Steps + 1 };
            }
        }
        else if (word != Rest)
        {
            foreach (var name in word.Split('+'))
                written.Add((position, 1, Pitch.Parse(name) ?? throw line.Mistake($"{name} is no note")));
        }
    }
}
