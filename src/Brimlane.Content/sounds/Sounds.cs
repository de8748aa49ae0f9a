namespace Brimlane.Content;

/// <summary>Every clip of the game, with its length and its place in the mix.</summary>
public static class Sounds
{
    // The RMS of a clip's loudest moment. What goes on and on stands back, so that events are heard over it.
    const float Event = 0.17f;
    const float Constant = 0.13f;
    const float Background = 0.09f;

    public static void Register()
    {
        Loop(AudioName.engine, 3, Constant, VehicleSounds.Engine);
        Loop(AudioName.friction, 2, Event, VehicleSounds.Friction);
        Loop(AudioName.speaker, 0.4f, Constant, VehicleSounds.Horn);
        Loop(AudioName.police, 1.5f, Background, VehicleSounds.Siren);
        Loop(AudioName.rain, 5, Background, WeatherSounds.Rain);
        Loop(AudioName.thunder, 21, Event, WeatherSounds.Thunder);

        Once(AudioName.brake, 0.9f, Constant, VehicleSounds.Brake);
        Once(AudioName.overtake, 0.8f, Event, VehicleSounds.Overtake);
        Once(AudioName.hit, 1.6f, Event * 1.4f, VehicleSounds.Crash);
        Once(AudioName.button, 0.15f, Background, PageSounds.Button);
        Once(AudioName.moneyin, 0.9f, Event, PageSounds.MoneyIn);
        Once(AudioName.moneyout, 0.7f, Event, PageSounds.MoneyOut);
        Once(AudioName.star, 1, Event, PageSounds.Star);
        Once(AudioName.stage321, 0.5f, Event, PageSounds.CountDown);
        Once(AudioName.stage_win, 2.6f, Event, PageSounds.Win);
        Once(AudioName.stage_lose, 2.5f, Event, PageSounds.Lose);

        Add($"Audio/Music/{AudioName.bg_ingame}", GarageMusic.Length, isLoop: true, Constant, GarageMusic.Record);
    }

    static void Loop(string name, float seconds, float loudness, Action<Tape> record) =>
        Add($"Audio/Sound/{name}", seconds, isLoop: true, loudness, record);

    static void Once(string name, float seconds, float loudness, Action<Tape> record) =>
        Add($"Audio/Sound/{name}", seconds, isLoop: false, loudness, record);

    static void Add(string path, float seconds, bool isLoop, float loudness, Action<Tape> record)
    {
        // One clip for the whole run, so that a scene change does not compute it again.
        var clip = new SoundClip(seconds, () =>
        {
            var tape = new Tape(seconds, isLoop);
            record(tape);
            return tape.Master(loudness);
        });
        ResourceStore.Register(path, clip.Prepared);
    }
}
