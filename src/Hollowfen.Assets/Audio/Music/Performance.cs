/*
 * Turns a score into two finished waves, left and right. Render walks the sections bar by bar, and
 * melody, backing and drums all reach Place, which mixes each sound into both sides at its time.
 * Note keeps rendered notes for reuse, and Master adds the hall, closes the loop and sets the
 * level. Positions are absolute steps from the start of the piece until Score.Time turns them into
 * seconds. The mix and the random state build up in the instance, so Render is meant to run once.
 */
namespace Hollowfen.Assets.Audio;

/// <summary>Plays a score into a stereo loop, and refuses one whose bars do not add up or whose tune fights its chords.</summary>
internal sealed class Performance(Score score)
{
    /// <summary>Low enough that even the loudest moment of a piece stays under the quietest effect.</summary>
    private const double Decibels = -30;
    /// <summary>
    /// Delay between neighbouring strings: a chord of four starts at 0, 11, 22 and 33 ms.
    /// </summary>
    private const double StrumSeconds = 0.011;
    private const double HallSeconds = 1.7;
    private const double HallAmount = 0.26;

    /// <summary>The drum signs: low drum, high and open hand drum, wood block, brush, shaker.</summary>
    private static readonly Dictionary<char, (Wave Sound, double Gain, double Pan)> Kit = new()
    {
        ['D'] = (Instruments.Drum(72), 0.4, 0),
        ['h'] = (Instruments.Drum(294), 0.24, -0.4),
        ['o'] = (Instruments.Drum(196), 0.28, -0.25),
        ['w'] = (Instruments.WoodBlock(900), 0.14, -0.35),
        ['b'] = (Instruments.Brush(), 0.16, 0.15),
        ['s'] = (Instruments.Shaker(), 0.07, 0.45),
    };

    /// <summary>
    /// The four extra seconds hold notes and echo that ring past the end, until Master wraps them
    /// into the loop.
    /// </summary>
    private readonly Wave left = new(score.Seconds + 4);
    private readonly Wave right = new(score.Seconds + 4);
    private readonly Dictionary<(Instrument, int Key, int Length), Wave> notes = [];
    /// <summary>
    /// The fixed seed makes every bake alike. Adding or reordering calls to Place shifts the random
    /// values of all later notes.
    /// </summary>
    private readonly Random touch = new(1);

    public Wave[] Render()
    {
        int start = 0;
        foreach (Section section in score.Sections)
        {
            string[] melody = section.Melody.Split('|');
            // Zip would silently drop the surplus bars of the longer side.
            if (melody.Length != section.Bars.Length)
                throw new FormatException($"\"{section.Chords}\" has a melody of {melody.Length} bars.");
            foreach (var (bar, chords) in melody.Zip(section.Bars))
            {
                PlayMelody(bar, chords, section.Leads, start);
                foreach (Backing backing in section.Backing)
                    PlayBacking(backing, chords, start);
                foreach (string pattern in section.Drums.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                    PlayDrums(pattern, start);
                start += score.StepsPerBar;
            }
        }
        return Master();
    }

    private void PlayMelody(string bar, Chord[] chords, Lead[] leads, int start)
    {
        int step = 0;
        foreach (string note in bar.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            string[] fields = note.Split(':');
            // "G4:3" lasts three steps, "G4" one; rests are counted the same way.
            int steps = fields.Length > 1 ? int.Parse(fields[1]) : 1;
            // Notes past the end of the bar are skipped, since ChordAt would index beyond the
            // array; the check after the loop then reports the bar.
            if (fields[0] != "-" && step < score.StepsPerBar)
            {
                int key = Pitch.Key(fields[0]);
                // With eight steps and two chords this is true at steps 0 and 4; with one chord,
                // only at 0.
                bool chordChanges = step % (score.StepsPerBar / chords.Length) == 0;
                // Short notes between chord changes may clash in passing, but those of three steps
                // or more may not.
                if ((chordChanges || steps > 2) && !ChordAt(chords, step).Holds(key))
                    throw new FormatException($"{note} in \"{bar.Trim()}\" is stressed but not in its chord.");
                foreach (Lead lead in leads)
                    Place(Note(lead.Instrument, key + lead.Octaves * Pitch.Octave, start + step, steps), start + step, lead.Gain, lead.Pan);
            }
            step += steps;
        }
        RequireWholeBar(bar, step);
    }

    private void PlayBacking(Backing backing, Chord[] chords, int start)
    {
        string pattern = backing.Pattern;
        RequireWholeBar(pattern, pattern.Length);
        int lowest = Pitch.Key(backing.Lowest);
        int chordSteps = pattern.Length / chords.Length;
        // A pattern that opens with "." has nothing to hold and stays silent until its first sign.
        char sign = '-';
        for (int step = 0; step < pattern.Length; step++)
        {
            // A held note is struck anew when the chord changes under it.
            if (pattern[step] != '.')
                sign = pattern[step];
            else if (step % chordSteps != 0)
                continue;
            // Counts the holds that follow, stopping at the next chord. "R.....F." gives a root of
            // six steps under one chord; under two it gives four, then a new root of two.
            int steps = 1 + pattern.Skip(step + 1).Take(chordSteps - step % chordSteps - 1).TakeWhile(next => next == '.').Count();
            double gain = backing.Gain * (sign == 'x' ? 0.6 : 1);
            foreach (var (order, key) in Keys(sign, ChordAt(chords, step), lowest).Index())
                Place(Note(backing.Instrument, key, start + step, steps), start + step, gain, backing.Pan, order * StrumSeconds);
        }
    }

    /// <summary>
    /// Over C from C4, "X" gives C4 E4 G4 C5 and "x" gives C5 G4 E4, top string first. Three
    /// octaves of voicing are enough for the sign 6 even on a triad.
    /// </summary>
    private static IEnumerable<int> Keys(char sign, Chord chord, int lowest) => sign switch
    {
        '-' => [],
        'R' or 'T' or 'F' => [chord.Degree("RTF".IndexOf(sign), lowest)],
        >= '1' and <= '6' => [chord.Voicing(lowest).ElementAt(sign - '1')],
        'X' => chord.Voicing(lowest).Take(4),
        'x' => chord.Voicing(lowest).Take(4).Reverse().Take(3),
        _ => throw new FormatException($"'{sign}' is not a backing sign."),
    };

    private void PlayDrums(string pattern, int start)
    {
        RequireWholeBar(pattern, pattern.Length);
        // A sign missing from Kit, "." included, throws here.
        foreach (var (step, sign) in pattern.Index().Where(stroke => stroke.Item != '-'))
            Place(Kit[sign].Sound, start + step, Kit[sign].Gain, Kit[sign].Pan);
    }

    /// <summary>
    /// Integer division splits the bar evenly: with eight steps and two chords, steps 0 to 3 give
    /// the first and 4 to 7 the second.
    /// </summary>
    private Chord ChordAt(Chord[] chords, int step) => chords[step * chords.Length / score.StepsPerBar];

    private void RequireWholeBar(string bar, int steps)
    {
        if (steps != score.StepsPerBar)
            throw new FormatException($"\"{bar.Trim()}\" lasts {steps} steps, not {score.StepsPerBar}.");
    }

    private Wave Note(Instrument instrument, int key, int step, int steps)
    {
        // Holding for 94% of the time leaves a small gap before the next note. Swing makes the
        // length depend on where the note starts.
        double hold = (score.Time(step + steps) - score.Time(step)) * 0.94;
        // Rounding to hundredths of a second lets nearly equal notes share one wave, whose length
        // is that of the first one asked for.
        var name = (instrument, key, (int)Math.Round(hold * 100));
        if (!notes.TryGetValue(name, out Wave? note))
            notes[name] = note = instrument(Pitch.Hertz(key), hold);
        return note;
    }

    // No two notes are struck quite alike, and those off the beat are lighter.
    private void Place(Wave sound, int step, double gain, double pan, double delay = 0)
    {
        // Notes come up to 6 ms late but never early, so none falls before the start.
        double at = score.Time(step) + delay + 0.006 * touch.NextDouble();
        gain *= (step % 2 == 0 ? 1 : 0.85) * (0.88 + 0.12 * touch.NextDouble());
        (double toRight, double toLeft) = Math.SinCos((pan + 1) * Math.PI / 4);
        // Sine and cosine keep the power constant across the pan: 0 gives each side 0.71, and -1
        // puts all of it on the left. With changes the side in place; the sound itself may be
        // cached or in Kit, so it must stay unaltered.
        left.With(sound, at, gain * toLeft);
        right.With(sound, at, gain * toRight);
    }

    private Wave[] Master()
    {
        // The bass stays out of the hall, where it would only boom.
        Wave send = left.Copy().With(right).HighPass(250);
        // The hall's input is a finished copy by now, so each side can be changed on its own
        // thread. It is the sum of both sides, hence half the hall amount.
        Wave[] sides = [left, right];
        Parallel.For(0, sides.Length, side =>
            sides[side].With(send.Reverberation(HallSeconds, side * 31), 0.015, HallAmount / 2).HighPass(45).Wrap(score.Seconds));
        // One gain from the average loudness of both sides keeps the stereo balance.
        double gain = Math.Pow(10, Decibels / 20) / sides.Average(side => side.Loudness(score.Seconds));
        return [left.Gain(gain), right.Gain(gain)];
    }
}
