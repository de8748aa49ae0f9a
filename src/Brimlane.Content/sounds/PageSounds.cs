/*
 * Writes each short sound of the pages onto a tape whose length Sounds has chosen and whose
 * loudness it sets afterwards, so the factors here balance the parts of one sound against each
 * other. Chime and Fanfare turn note names into layered tones, then put the whole tape in a room.
 * Whatever a caller adds before them gets that room too, and whatever it adds after them does not.
 */
using static Brimlane.Content.Synth;

namespace Brimlane.Content;

/// <summary>The clicks, chimes and fanfares of the pages.</summary>
static class PageSounds
{
    public static void Button(Tape tape) => tape
        .Add(Sine(Glide(1250, 720, 0.03f)) * Struck(0.025f))
        .Add(Noise(1).BandPass(3800, 2) * Struck(0.004f, 0.0005f) * 0.8f);

    public static void MoneyIn(Tape tape) => Chime(tape, "B5 E6 G#6 B6", gap: 0.055f, decay: 0.14f);

    /// <summary>The till's drawer, and coins going down into it.</summary>
    public static void MoneyOut(Tape tape)
    {
        // Goes in before Chime so that the drawer shares the room of the coins.
        tape.Add(Noise(1).BandPass(1900, 2) * Struck(0.02f) * 2 + Sine(Glide(260, 150, 0.05f)) * Struck(0.04f));
        Chime(tape, "A6 E6 C#6", gap: 0.07f, decay: 0.1f);
    }

    /// <summary>A star landing in its place.</summary>
    public static void Star(Tape tape)
    {
        tape.Add(Sine(Glide(330, 120, 0.08f)) * Struck(0.06f) * 1.3f).Add(Noise(2).HighPass(7000) * Struck(0.13f) * 0.2f);
        // With a gap of 0.022 the fourth note starts only 0.066 seconds after the first, so the
        // four are heard almost as one stroke.
        Chime(tape, "G5 D6 G6 D7", gap: 0.022f, decay: 0.18f);
    }

    /// <summary>The pip of one number.</summary>
    public static void CountDown(Tape tape) => tape
        .Add((Sine(Pitch("E5")) + Square(Pitch("E5")).LowPass(2600) * 0.4f) * Held(0.26f, 0.005f, 0.16f))
        .InRoom(0.15f);

    /// <summary>
    /// The last chord ends at 2.08 seconds of the 2.6 that Sounds allows, which leaves time for the
    /// room to die away.
    /// </summary>
    public static void Win(Tape tape)
    {
        Fanfare(tape, [
            (0.00f, 0.16f, "G3 G4"),
            (0.14f, 0.16f, "C4 C5"),
            (0.28f, 0.16f, "E4 E5"),
            (0.42f, 0.30f, "C3 E4 C5 G5"),
            (0.72f, 0.16f, "G2 D4 B4 G5"),
            (0.88f, 1.20f, "C3 G4 E5 G5 C6"),
        ], brightness: 4200);
        // Starts together with the last chord, and stays dry because Fanfare has already applied
        // the room.
        tape.Add(0.88f, 1.5f, Noise(1).HighPass(6000) * Struck(0.35f) * 0.5f + Bell(Pitch("C7"), 0.35f) * 0.4f);
    }

    public static void Lose(Tape tape) => Fanfare(tape, [
        (0.00f, 0.30f, "A3 C4 E5"),
        (0.30f, 0.30f, "G3 B3 D5"),
        (0.60f, 0.30f, "F3 A3 C5"),
        (0.90f, 1.15f, "A2 E3 C4 A4"),
    ], brightness: 1700);

    static void Chime(Tape tape, string notes, float gap, float decay)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            // Each note is given the full tape length, so its decay and not a cut brings it to an
            // end.
            tape.Add(index * gap, tape.Length, Bell(Pitch(note), decay) * 0.6f);
        }

        tape.InRoom(0.2f);
    }

    static void Fanfare(Tape tape, (float Start, float Length, string Chord)[] score, float brightness)
    {
        foreach (var (start, length, chord) in score)
        {
            foreach (var hertz in chord.Split(' ').Select(Pitch))
            {
                // The cutoff rides on the envelope above a floor of 500 Hz: with a brightness of
                // 4200, an envelope of 1 gives 4700 and one of 0.5 gives 2600.
                var brass = (Saw(hertz * 0.998f) + Saw(hertz * 1.003f)).LowPass(Struck(0.6f, 0.04f) * brightness + 500);
                tape.Add(start, length, brass * Held(length, 0.015f, length * 0.5f) * 0.3f);
            }
        }

        tape.InRoom(0.3f, feedback: 0.8f);
    }
}
