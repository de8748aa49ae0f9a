/*
 * Plays a written score into a tape, bar by bar for drums, bass and chords, and in one pass for
 * the tune. Drums and bass go straight onto the caller's tape, while chords and tune get tapes of
 * their own, so that room and echo touch only them before they are mixed in. The tempo constants
 * set every start time, and Sounds takes Length as the length of the clip.
 */
using static Brimlane.Content.Synth;

namespace Brimlane.Content;

/// <summary>The garage's loop: sixteen bars of night-drive rock in A minor, a verse and a chorus.</summary>
static class GarageMusic
{
    const float BeatsPerMinute = 105;
    /// <summary>
    /// A beat lasts 60 / 105 seconds, so an eighth is about 0.286, a bar 2.29 and all sixteen bars
    /// 36.6.
    /// </summary>
    const float Eighth = 30 / BeatsPerMinute;
    const float Bar = 8 * Eighth;
    const int FirstChorusBar = 8;

    // The tune has an eighth to a column: a note, "-" to hold it on, or "." for a rest.
    static readonly (string Bass, string Chord, string Tune)[] Score =
    [
        ("A1", "A3 C4 E4", "E4 -  .  A4 -  B4 C5 - "),
        ("F1", "A3 C4 F4", "-  -  A4 -  -  -  .  . "),
        ("C2", "G3 C4 E4", "E4 -  .  G4 -  A4 C5 - "),
        ("G1", "G3 B3 D4", "B4 -  -  G4 -  -  .  . "),
        ("A1", "A3 C4 E4", "E4 -  .  A4 -  B4 C5 - "),
        ("F1", "A3 C4 F4", "-  D5 C5 -  A4 -  .  . "),
        ("D2", "A3 D4 F4", "F4 -  A4 -  D5 -  C5 - "),
        ("E2", "G#3 B3 E4", "B4 -  -  -  -  -  C5 D5"),
        ("F1", "A3 C4 F4", "E5 -  -  C5 -  -  A4 - "),
        ("G1", "B3 D4 G4", "D5 -  -  B4 -  G4 A4 B4"),
        ("A1", "C4 E4 A4", "C5 -  -  E5 -  -  A5 - "),
        ("C2", "C4 E4 G4", "G5 -  -  E5 -  -  C5 D5"),
        ("F1", "A3 C4 F4", "E5 -  -  F5 -  E5 C5 - "),
        ("G1", "B3 D4 G4", "D5 -  -  E5 -  D5 B4 - "),
        ("A1", "A3 C4 E4", "A4 -  -  -  -  -  .  . "),
        ("E2", "G#3 B3 E4", ".  .  E4 -  G#4 - B4 - "),
    ];

    public static float Length => Score.Length * Bar;

    public static void Record(Tape tape)
    {
        // Both have the length of the whole loop, so times on them match those on the main tape.
        var (chords, tune) = (new Tape(Length, isLoop: true), new Tape(Length, isLoop: true));
        foreach (var (index, bar) in Score.Index())
        {
            var isChorus = index >= FirstChorusBar;
            // Bars 7 and 15 end a phrase and get the busier snare pattern.
            Drums(tape, index * Bar, isChorus, endsPhrase: index % 8 == 7);
            Bass(tape, index * Bar, Pitch(bar.Bass));
            Chord(chords, index * Bar, [.. bar.Chord.Split(' ').Select(Pitch)], isChorus);
        }

        Tune(tune);
        // The effects work on finished tapes, so this has to follow the last note. The echo comes
        // after three sixteenths, about 0.43 seconds.
        tape.Mix(chords.InRoom(0.35f), 0.8f).Mix(tune.WithEcho(1.5f * Eighth, 0.33f), 1);
    }

    static void Drums(Tape tape, float start, bool isChorus, bool endsPhrase)
    {
        // A sixteenth to a column.
        Play(isChorus ? "x...x...x...x..." : "x.....x.x.......", 0.3f, _ =>
            Sine(Glide(165, 47, 0.055f)) * Struck(0.09f) * 0.95f);
        Play(endsPhrase ? "....x.....x.xxxx" : "....x.......x...", 0.3f, step =>
            Noise(step).BandPass(2600, 0.5f) * Struck(0.075f) * 0.75f + Sine(Glide(250, 175, 0.04f)) * Struck(0.05f) * 0.35f);
        // Steps 2, 6, 10 and 14, halfway between the beats, ring longer than the rest. Adding 20
        // to the seed keeps this noise apart from that of the snare, which uses 0 to 15.
        Play(isChorus ? "x.xxx.xxx.xxx.xx" : "x.x.x.x.x.x.x.x.", 0.2f, step =>
            Noise(step + 20).HighPass(7500) * Struck(step % 4 == 2 ? 0.05f : 0.014f) * 0.16f);

        // Takes a function rather than a finished Signal, because oscillators and filters carry
        // state and each hit needs fresh ones.
        void Play(string pattern, float length, Func<int, Signal> drum)
        {
            foreach (var (step, _) in pattern.Index().Where(column => column.Item == 'x'))
            {
                tape.Add(start + step * Eighth / 2, length, drum(step));
            }
        }
    }

    static void Bass(Tape tape, float start, float root)
    {
        for (var eighth = 0; eighth < 8; eighth++)
        {
            // The fourth and the eighth note of the bar jump up an octave.
            var hertz = eighth % 4 == 3 ? root * 2 : root;
            var note = Saw(hertz).LowPass(Glide(1300, 240, 0.16f), 1.4f) + Sine(hertz) * -0.5f;
            tape.Add(start + eighth * Eighth, Eighth, note * Held(Eighth * 0.92f, 0.006f, 0.05f) * 0.26f);
        }
    }

    /// <summary>A held pad, which the chorus also picks out in sixteenths an octave up.</summary>
    static void Chord(Tape tape, float start, float[] notes, bool isChorus)
    {
        // A tenth longer than the bar, so that one chord overlaps the next.
        const float Ring = Bar * 1.1f;
        foreach (var hertz in notes)
        {
            // Two saws 0.4% to either side of the pitch beat against each other: at 440 Hz they
            // lie about 3.5 Hz apart.
            var pad = (Saw(hertz * 0.996f) + Saw(hertz * 1.004f)).LowPass(isChorus ? 1900 : 1100);
            tape.Add(start, Ring, pad * Held(Ring, 0.2f, 0.35f) * 0.06f);
        }

        // The condition on isChorus skips the loop in a verse. Three notes over 16 steps make five
        // rounds and one more first note, and the next bar starts afresh.
        for (var step = 0; isChorus && step < 16; step++)
        {
            var pluck = Square(notes[step % notes.Length] * 2).LowPass(Glide(4200, 700, 0.1f)) * Struck(0.07f);
            tape.Add(start + step * Eighth / 2, 0.3f, pluck * 0.06f);
        }
    }

    static void Tune(Tape tape)
    {
        // The bars are joined into one row, where a column's index is its time in eighths. Each
        // bar therefore needs exactly eight entries, or all later notes shift. Empty entries come
        // from the padding and are dropped.
        var columns = Score.SelectMany(bar => bar.Tune.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        foreach (var (index, note) in columns.Index().Where(column => column.Item is not ("-" or ".")))
        {
            // Holds are counted across bar lines: the C5 that ends the first bar has three "-"
            // after it, two of them in the second bar, and so lasts four eighths.
            var length = (1 + columns.Skip(index + 1).TakeWhile(next => next == "-").Count()) * Eighth;
            var hertz = Pitch(note);
            // The swing grows from nothing to 0.7% of the pitch over 0.7 seconds, so short notes
            // stay nearly straight.
            var vibrato = Sine(5.5f) * Glide(0, hertz * 0.007f, 0.7f) + hertz;
            var lead = (Saw(vibrato) + Square(hertz * 1.002f) * -0.5f).LowPass(Glide(3800, 2000, 0.3f), 1.1f);
            tape.Add(index * Eighth, length, lead * Held(length, 0.012f, 0.08f) * 0.13f);
        }
    }
}
