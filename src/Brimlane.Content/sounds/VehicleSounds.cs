using static Brimlane.Content.Synth;

namespace Brimlane.Content;

/// <summary>What the bike and the traffic sound like.</summary>
static class VehicleSounds
{
    /// <summary>A twin whose cylinders fire unevenly. The game plays it at 1.3 to 2.7 times this speed.</summary>
    public static void Engine(Tape tape)
    {
        const float CyclesPerSecond = 36;
        const float SecondCylinder = 0.44f;
        var random = new RandomSource(7);
        for (var cycle = 0; cycle < tape.Length * CyclesPerSecond; cycle++)
        {
            Fire(cycle, 1);
            Fire(cycle + SecondCylinder, 0.8f);
        }

        tape.AddCycle(Sine(CyclesPerSecond * 2) * 0.35f + Saw(CyclesPerSecond * 12).LowPass(900) * 0.05f)
            .AddBed(Noise(1).BandPass(420, 0.6f) * 0.22f)
            .Through(sound => sound.Driven(1.5f).LowPass(2400));

        // Each firing rings the exhaust pipe's resonances and lets out a puff of gas.
        void Fire(float cycle, float strength)
        {
            var pipe = Sine(105) * Struck(0.014f, 0.0008f)
                + Sine(245) * Struck(0.008f, 0.0006f) * 0.7f
                + Sine(520) * Struck(0.004f, 0.0004f) * 0.45f;
            var puff = Noise(random.Range(0, 9999)).BandPass(1100, 0.8f) * Struck(0.004f, 0.0004f) * 1.1f;
            var start = (cycle + random.Range(0, 0.018f)) / CyclesPerSecond;
            tape.Add(start, 0.07f, (pipe + puff) * (strength * random.Range(0.82f, 1.1f)));
        }
    }

    public static void Brake(Tape tape)
    {
        tape.Add((Squeal(1180, 1) + Squeal(1790, 2) * 0.5f + Squeal(2420, 3) * 0.2f) * Held(tape.Length, 0.04f, 0.5f))
            .Add(Noise(4).BandPass(Glide(1500, 700, 0.8f), 1.4f) * Held(tape.Length, 0.02f, 0.6f) * 2.4f);

        static Signal Squeal(float hertz, int seed) =>
            Sine(Glide(hertz, hertz * 0.82f, 1) + Wander(seed, 45) * (hertz * 0.03f)) * (Wander(seed + 9, 30) * 0.3f + 0.7f);
    }

    /// <summary>Steel on steel: a rasp with a few ringing tones in it.</summary>
    public static void Friction(Tape tape) => tape
        .AddBed(Noise(1).BandPass(2900, 0.9f) * (Wander(2, 70) * 0.45f + 0.55f))
        .AddBed(Noise(3).BandPass(Wander(4, 6) * 90 + 1650, 28) * 3.5f)
        .AddBed(Noise(5).BandPass(Wander(6, 9) * 200 + 4100, 35) * 2.2f)
        .AddBed(Noise(7).LowPass(260) * (Wander(8, 40) * 0.8f + 1.4f))
        .Through(sound => sound.Driven(1.6f));

    /// <summary>A rush of air that drops in pitch as the car falls behind.</summary>
    public static void Overtake(Tape tape) => tape
        .Add(Noise(1).BandPass(Glide(2600, 420, 0.4f), 1.3f) * Struck(0.15f, attack: 0.07f))
        .Add(Noise(2).LowPass(Glide(520, 130, 0.4f), 1.2f) * Struck(0.18f, attack: 0.09f) * 1.3f);

    /// <summary>Two reeds a third apart.</summary>
    public static void Horn(Tape tape) => tape
        .AddCycle((Saw(420) + Saw(525)).Driven(2.2f).BandPass(1500, 0.7f).LowPass(4200));

    public static void Siren(Tape tape)
    {
        var wail = Sine(1 / tape.Length) * 290 + 960;
        tape.AddCycle(Square(wail).BandPass(1200, 0.9f).LowPass(3200)).InRoom(0.2f);
    }

    /// <summary>A thump, then buckling metal, then glass raining down.</summary>
    public static void Crash(Tape tape)
    {
        var random = new RandomSource(11);
        tape.Add(Sine(Glide(150, 42, 0.12f)) * Struck(0.17f) * 1.6f)
            .Add(Noise(1).LowPass(Glide(6000, 500, 0.25f)) * Struck(0.12f) * 1.5f);
        for (var dent = 0; dent < 9; dent++)
        {
            var clang = Bell(random.Range(190f, 880f), 0.11f) + Noise(dent).BandPass(1700) * Struck(0.025f) * 1.5f;
            tape.Add(dent * dent * 0.007f, 0.6f, clang * (0.42f - dent * 0.035f));
        }

        for (var shard = 0; shard < 46; shard++)
        {
            var fall = random.Value * random.Value;
            tape.Add(0.05f + fall * 1.1f, 0.25f, Bell(random.Range(2800f, 5700f), 0.035f) * (0.17f * (1.15f - fall)));
        }

        tape.Through(sound => sound.Driven(1.2f)).InRoom(0.25f);
    }
}
