using rV.Excel;

namespace Brimlane.Playtest;

/// <summary>
/// A save that holds something of all that the player keeps, and starts of the game, each as a new process, on
/// damaged copies of it.
/// </summary>
sealed class SavedGame : IDisposable
{
    public const string DatabaseName = "test.db";

    const int Cash = 12345;
    const int Gold = 67;
    const int Level = 5;
    const int StagesCleared = 3;
    const int OwnedBike = 2;
    const string MainPageButton = "main_garage_button";

    // The pages that may open over the main page at a start, and the buttons that close them.
    static readonly string[] Greetings = ["meiridenglu_get", "xianshitegou_lto_off"];

    static readonly int[] BestScores = [4321, 3210, 2109];

    SavedGame(string folder, Kept kept) => (Folder, Expected) = (folder, kept);

    /// <summary>The undamaged save.</summary>
    public string Folder { get; }

    public Kept Expected { get; }

    /// <summary>What a start costs the player: cash, gold, the bikes owned and the best score of every stage.</summary>
    public readonly record struct Kept(int Cash, int Gold, string Bikes, string BestScores);

    /// <summary>Plays a new save up to the garage, with money, a bike bought and best scores.</summary>
    public static SavedGame Make()
    {
        var folder = Directory.CreateTempSubdirectory("brimlane-saves-").FullName;
        var kept = ((int, int, string, string))new FreshContext().Run(() =>
        {
            Host.DataFolder = folder;
            Logged.Listen();
            Player.Prepare();
            Progress.Set(Cash, Gold, Level, StagesCleared);
            Player.Boot();
            CloseGreetings();
            Progress.Ride(OwnedBike);
            var stages = RouterDefault.ModelIns.SelectAll<MissionInfo>();
            foreach (var (stage, score) in BestScores.Index())
            {
                stages[stage].HighScore = score;
                RouterDefault.ModelIns.Update(stages[stage]);
            }

            var kept = Read();
            Host.Close();
            return Logged.TakeErrors() is [var error, ..] ? throw new InvalidOperationException(error) : kept;
        })!;
        return new SavedGame(folder, new Kept(kept.Item1, kept.Item2, kept.Item3, kept.Item4));
    }

    /// <summary>Starts the game on a damaged copy of the save, and says what went wrong, if anything.</summary>
    public string? TryStart(Damage damage, out bool isRefused)
    {
        var copy = Directory.CreateTempSubdirectory("brimlane-saves-").FullName;
        try
        {
            foreach (var file in Directory.GetFiles(Folder))
            {
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
            }

            isRefused = !damage.ApplyTo(copy);
            return isRefused ? null : Judge(damage, Start(copy));
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    string? Judge(Damage damage, (Kept Kept, string? Failure) start)
    {
        var (kept, expected) = (start.Kept, Expected);
        var touched = damage.Touched;
        return start.Failure
            ?? (kept.Cash, kept.Gold) switch
            {
                var money when money != (expected.Cash, expected.Gold) => $"cash and gold {money}, not {(expected.Cash, expected.Gold)}",
                _ when !touched.HasFlag(Possessions.Bikes) && kept.Bikes != expected.Bikes => $"bikes {kept.Bikes}, not {expected.Bikes}",
                _ when !touched.HasFlag(Possessions.BestScores) && kept.BestScores != expected.BestScores =>
                    $"best scores {kept.BestScores}, not {expected.BestScores}",
                _ => null,
            };
    }

    static (Kept, string?) Start(string folder)
    {
        var (kept, failure) = (((int, int, string, string), string?))new FreshContext().Run(() =>
        {
            Host.DataFolder = folder;
            Logged.Listen();
            Player.Prepare();
            (int, int, string, string) kept = default;
            string? failure = null;
            try
            {
                Player.Boot();
                kept = Read();
                CloseGreetings();
                failure = Player.IsShown(MainPageButton) ? null : "no main page: " + string.Join(", ", Player.OpenPages);
            }
            catch (Exception error)
            {
                failure = error.Message;
            }

            Host.Close();
            return (kept, failure ?? Logged.TakeErrors().FirstOrDefault());
        })!;
        return (new Kept(kept.Item1, kept.Item2, kept.Item3, kept.Item4), failure);
    }

    static void CloseGreetings()
    {
        foreach (var button in Greetings.Where(Player.IsShown))
        {
            Player.Tap(button);
        }
    }

    static (int, int, string, string) Read()
    {
        var model = RouterDefault.ModelIns;
        var bikes = model.SelectAll<BikeShop>().Where(bike => bike.Got).Select(bike => bike.id);
        var scores = model.SelectAll<MissionInfo>().Select(stage => stage.HighScore);
        var run = GameGlobalData.Singleton;
        return (run.userCash, run.userCoin, string.Join(",", bikes), string.Join(",", scores));
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
