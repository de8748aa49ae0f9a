/*
 * Writes the stored clips first, then a race that is played without waiting for a sound device:
 * RecordRace replaces the frame step with one that also mixes that frame's sound into a list.
 * Write turns either kind of samples into a WAV file with one channel and 16 bits a sample.
 */
using System.CommandLine;

namespace Brimlane.Playtest;

/// <summary>"sounds": every clip, and half a minute of a race as the player hears it, as WAV files.</summary>
static class SoundsCommand
{
    const int RaceSeconds = 30;

    public static Command Create()
    {
        var folder = new Argument<string>("folder");
        var command = new Command("sounds", "Writes the clips and a mixed race as WAV files.") { folder };
        command.SetAction(given => Run(given.GetRequiredValue(folder)));
        return command;
    }

    static int Run(string folder)
    {
        using var installation = new ScratchInstallation();
        Directory.CreateDirectory(folder);
        Player.Prepare();
        foreach (var path in ResourceStore.Paths.Where(path => path.StartsWith("Audio/", StringComparison.Ordinal)))
        {
            Write(Path.Combine(folder, Path.GetFileName(path) + ".wav"), ResourceStore.Load<SoundClip>(path)!.Samples);
        }

        Write(Path.Combine(folder, "race.wav"), RecordRace());
        return Logged.Report();
    }

    /// <summary>A wet stage at full throttle, with the horn, the brake, and whatever is in the way.</summary>
    static float[] RecordRace()
    {
        Progress.Set(cash: 0, gold: 0, level: 10, stagesCleared: 44);
        Progress.Ride(bike: 3);
        Player.Boot();
        Mixer.HasListener = true;
        // FindIndex counts from 0 and EnterRace takes stage numbers from 1, so a rainy stage at
        // index 4 is entered as 5.
        Player.EnterRace(1 + MissionParse.Singleton.mMissionParseInfo.FindIndex(s => s.weather.weather == Weather.Rain));

        var recording = new List<float>();
        // Holds the sound of one frame, so that sound and game advance by the same time. The
        // buffer is used again for the next frame, which works because AddRange copies it.
        var frame = new float[(int)MathF.Round(Mixer.SampleRate * Frames.Length)];
        // Replaced only after the race is entered, which keeps the boot and the loading out of the
        // recording.
        Player.RunFrame = () =>
        {
            Frames.Run();
            Mixer.Mix(frame);
            recording.AddRange(frame);
        };

        Player.Hold(Key.Up);
        // Half the time goes to plain riding, 15 s, then 3 s to the three keys; the wait below
        // fills up the rest with the throttle still held.
        Player.Wait(RaceSeconds / 2);
        foreach (var key in new[] { Key.H, Key.Down, Key.Right })
        {
            Player.Hold(key);
            Player.Wait(1);
            Player.Release(key);
        }

        Player.WaitUntil(() => recording.Count >= RaceSeconds * Mixer.SampleRate);
        return [.. recording];
    }

    static void Write(string file, float[] samples)
    {
        // These are shorts because BinaryWriter picks the field's width by type: an int here would
        // write four bytes where the header has two, and shift all that follows.
        const short PlainSamples = 1;
        const short Channels = 1;
        const short BytesPerSample = 2;
        const int FormatBytes = 16;
        // What follows the RIFF size field, apart from the samples: 8 bytes of "WAVEfmt ", 4 of
        // format size, 16 of format, 4 of "data" and 4 of data size.
        const int HeaderBytes = 36;

        using var wav = new BinaryWriter(File.Create(file));
        wav.Write("RIFF"u8);
        wav.Write(HeaderBytes + samples.Length * BytesPerSample);
        wav.Write("WAVEfmt "u8);
        wav.Write(FormatBytes);
        wav.Write(PlainSamples);
        wav.Write(Channels);
        wav.Write(Mixer.SampleRate);
        wav.Write(Mixer.SampleRate * BytesPerSample);
        wav.Write(BytesPerSample);
        // The product is an int, so it is cast back to keep the field two bytes wide.
        wav.Write((short)(BytesPerSample * 8));
        wav.Write("data"u8);
        wav.Write(samples.Length * BytesPerSample);
        // Samples are expected from -1 to 1, as the cast does not clamp: 1 becomes 32767 and -0.5
        // becomes -16384.
        Array.ForEach(samples, sample => wav.Write((short)MathF.Round(sample * short.MaxValue)));
        Console.WriteLine($"{file}: {(float)samples.Length / Mixer.SampleRate:F1} s");
    }
}
