using Brimlane.Device;
using rV.Excel;

namespace Brimlane.Playtest;

/// <summary>
/// One installation of the game, played from outside: it has its own data folder, and each start is as good as a new
/// process. Lambdas given to it run inside the game. Disposing it fails on any logged error that was not claimed.
/// </summary>
public sealed class Play : IDisposable
{
    readonly int seed;
    readonly int apiLevel;
    FreshContext process = null!;

    Play(int seed, int apiLevel)
    {
        (this.seed, this.apiLevel) = (seed, apiLevel);
        Launch(Player.FirstDay);
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("brimlane-").FullName;

    public int Cash => Read(() => GameGlobalData.Singleton.userCash);

    public int Gold => Read(() => GameGlobalData.Singleton.userCoin);

    public string[] OpenPages => Read(() => Player.OpenPages);

    /// <summary>A new player's first start, up to the main page.</summary>
    /// <param name="beforeBoot">Changes the save before the first scene opens.</param>
    public static Play FromFirstStart(int seed = 1, int apiLevel = Activity.UsualApiLevel, Action? beforeBoot = null)
    {
        var game = new Play(seed, apiLevel);
        return (beforeBoot is null ? game : game.Do(beforeBoot)).Do(() => Player.Boot());
    }

    /// <summary>The main page of a player who has come so far and has seen every tutorial.</summary>
    public static Play FromGarage(
        int cash = 0, int gold = 0, int level = 1, int stagesCleared = 0, int seed = 1,
        int apiLevel = Activity.UsualApiLevel) =>
        FromFirstStart(seed, apiLevel, () => Progress.Set(cash, gold, level, stagesCleared));

    public Play EnterRace(int stage = 1, string mode = "CAREER", string way = "ONE WAY") =>
        Do(() => Player.EnterRace(stage, mode, way));

    public Play Tap(string path) => Do(() => Player.Tap(path));

    public Play Drag(Vector2 from, Vector2 to) => Do(() => Player.Drag(from, to));

    public Play Press(Key key) => Do(() => Player.Press(key));

    public Play Hold(Key key) => Do(() => Player.Hold(key));

    public Play Release(Key key) => Do(() => Player.Release(key));

    public Play Wait(float seconds) => Do(() => Player.Wait(seconds));

    /// <summary>Waits until an object with this name, or a path that ends so, is active.</summary>
    public Play WaitFor(string path, float seconds = 30) =>
        Do(() => Player.WaitUntil(() => Player.IsShown(path), seconds, $"\"{path}\""));

    public Play WaitForScene() => Do(() => Player.WaitForScene());

    public Play GoHome() => Do(() => Player.GoHome());

    public Play SkipTime(TimeSpan span) => Do(() => Player.SkipTime(span));

    public bool IsShown(string path) => Read(() => Player.IsShown(path));

    public bool CanTap(string path) => Read(() => Player.CanTap(path));

    public string Text(string path) => Read(() => Player.Text(path));

    public bool Owns(string bikeId) =>
        Read(() => RouterDefault.ModelIns.SelectAll<BikeShop>().Exists(bike => bike.id == bikeId && bike.Got));

    public string[] TakeErrors() => Read(() => Logged.TakeErrors());

    public Play Do(Action insideTheGame)
    {
        process.Run(insideTheGame);
        return this;
    }

    /// <summary>The answer must be of one of .NET's own types.</summary>
    public T Read<T>(Func<T> insideTheGame) => (T)process.Run(insideTheGame)!;

    /// <summary>Ends the program and starts it again on the same data, up to the garage.</summary>
    /// <param name="after">How long the player stays away.</param>
    /// <param name="meanwhile">Runs outside the game while it is not running, to meddle with its files.</param>
    public Play Restart(TimeSpan after = default, Action? meanwhile = null)
    {
        var date = Read(() => Clock.UtcNow) + after;
        Close();
        meanwhile?.Invoke();
        Launch(date);
        return Do(() => Player.Boot());
    }

    public void Dispose()
    {
        try
        {
            Close();
        }
        finally
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    void Launch(DateTime date)
    {
        var (folder, runSeed, level) = (DataFolder, seed, apiLevel);
        process = new FreshContext();
        Do(() =>
        {
            Host.DataFolder = folder;
            Logged.Listen();
            Player.Prepare(runSeed, level, date);
        });
    }

    void Close()
    {
        if (Do(() => Host.Close()).TakeErrors() is [_, ..] errors)
        {
            throw new InvalidOperationException("The game logged errors:\n" + string.Join('\n', errors.Take(5)));
        }
    }
}
