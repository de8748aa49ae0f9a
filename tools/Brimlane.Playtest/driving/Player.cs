using Brimlane.Content;
using Brimlane.Device;

namespace Brimlane.Playtest;

/// <summary>
/// Starts the real game without a window and plays it with a player's means: the pointer, the keys and patience.
/// It uses the statics of the context it runs in; <see cref="Play"/> is the same from outside, with restarts.
/// </summary>
public static partial class Player
{
    const float Patience = 30;

    /// <summary>The date of a first start: a Monday noon.</summary>
    public static readonly DateTime FirstDay = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc);

    static DateTime startDate = FirstDay;

    /// <summary>Runs one frame. A script that draws or records the game puts its own here.</summary>
    public static Action RunFrame { get; set; } = () => Frames.Run();

    public static bool IsLoading => GameSceneManager.Singleton.isLoading;

    /// <summary>Sets up all that the program does before the first scene, on <see cref="Host.DataFolder"/>.</summary>
    public static void Prepare(int seed = 1, int apiLevel = Activity.UsualApiLevel, DateTime? date = null)
    {
        startDate = date ?? FirstDay;
        Clock.UtcSource = () => startDate.AddSeconds(Clock.RealTime);
        RandomSource.Seed(seed);
        Activity.Attach(apiLevel);
        ContentCatalog.Register();
    }

    /// <summary>Opens the first scene and waits for the garage, or for the refusal that stands in its place.</summary>
    public static void Boot()
    {
        Scenes.Load(BootScenes.First);
        WaitUntil(() => IsLoading || Refusal.Current is not null);
        if (Refusal.Current is null)
        {
            WaitForScene();
        }
    }

    /// <summary>Goes straight to a race, as the start buttons do, and waits for its count-down or set-up panel.</summary>
    /// <param name="stage">The career stage, counted from 1.</param>
    public static void EnterRace(int stage = 1, string mode = "CAREER", string way = "ONE WAY")
    {
        var run = GameGlobalData.Singleton;
        (run.userMissionLevel, run.gameMode, run.gameWay) = (stage - 1, mode, way);
        GameSceneManager.Singleton.EnterScene(GameSceneManager.SceneType.Playing);
        WaitForScene();
    }

    /// <summary>Waits until the loading page has gone and the first pages have arrived.</summary>
    public static void WaitForScene()
    {
        WaitUntil(() => !IsLoading);
        Wait(Settling);
    }

    /// <summary>Turns the calendar, forwards or back, without a frame passing.</summary>
    public static void SkipTime(TimeSpan span) => startDate += span;

    public static void Wait(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / Frames.Length); frame++)
        {
            RunFrame();
        }
    }

    /// <exception cref="PlayException">It has not come true within the given seconds of the game's real time.</exception>
    public static void WaitUntil(Func<bool> condition, float seconds = Patience, string what = "the condition")
    {
        var deadline = Clock.RealTime + seconds;
        while (!condition())
        {
            if (Clock.RealTime > deadline)
            {
                throw new PlayException($"Waited {seconds} s in vain for {what}.");
            }

            RunFrame();
        }
    }
}

/// <summary>The game did not let a script do what it set out to. The message says what was on screen.</summary>
public sealed class PlayException(string problem) : Exception(
    $"{problem} Open pages: {string.Join(", ", Player.OpenPages)}. {string.Join('\n', Logged.TakeErrors().Take(3))}");
