using rV.Excel;

namespace Brimlane.Playtest;

/// <summary>
/// A save that holds something of all that a player keeps, made by playing the garage's pages, and starts of the game
/// on damaged copies of it, each in a process of its own.
/// </summary>
sealed class SavedGame : IDisposable
{
    public const string DatabaseName = "test.db";

    const int Cash = 40_000;
    const int Gold = 67;
    const int Level = 5;
    const int StagesCleared = 3;
    const int BoughtPaint = 12;
    const int ChosenPaint = 13;
    const int PowerSteps = 2;
    const int BikesOwned = 2;

    static readonly int[] BestScores = [4321, 3210, 2109];

    SavedGame(string folder, Thing[] things) => (Folder, Things) = (folder, things);

    /// <summary>The undamaged save.</summary>
    public string Folder { get; }

    /// <summary>What the player has in it.</summary>
    public Thing[] Things { get; }

    /// <summary>
    /// Plays a new save: a bike bought in the garage, two paints bought for it and the first of them chosen again,
    /// upgrades, best scores, and the cash and gold that are left. The purchases go through the pages, so the record of
    /// the last one is in the file as a player's would be.
    /// </summary>
    public static SavedGame Make()
    {
        var folder = Directory.CreateTempSubdirectory("brimlane-saves-").FullName;
        var lines = (string[])new FreshContext().Run(() =>
        {
            Host.DataFolder = folder;
            Logged.Listen();
            Player.Prepare();
            Progress.Set(Cash, Gold, Level, StagesCleared);
            Player.Boot();
            TwoStarts.CloseGreetings();
            Player.Tap("main_garage_button");
            Player.Press(Key.Right);
            Player.Tap("garage_purchase");
            Player.Tap("color_arrow");
            foreach (var paint in new[] { ChosenPaint, BoughtPaint, ChosenPaint })
            {
                Player.Tap($"color_{paint}");
                Player.Tap("color_purchase");
            }

            Player.GoHome();
            Player.Tap("main_upgrade_button");
            for (var step = 0; step < PowerSteps; step++)
            {
                Player.Tap("upgrade_buttons/upgrade_power");
            }

            Player.Tap("upgrade_buttons/upgrade_handing");
            Player.GoHome();
            var stages = RouterDefault.ModelIns.SelectAll<MissionInfo>();
            foreach (var (stage, score) in BestScores.Index())
            {
                stages[stage].HighScore = score;
                RouterDefault.ModelIns.Update(stages[stage]);
            }

            Host.Close();
            return Logged.TakeErrors() is [var error, ..] ? throw new InvalidOperationException(error) : Thing.ReadAll();
        })!;
        var things = lines.Select(Thing.Parse).ToArray();
        if (Damage.Query(Path.Combine(folder, DatabaseName), "SELECT value FROM DbInfo WHERE key = 'purchase'") is not [[string and not ""]])
        {
            throw new InvalidOperationException("The last purchase left no record of its landing in the database.");
        }

        var owned = things.Count(thing => thing.Name.EndsWith(" owned", StringComparison.Ordinal));
        return owned == BikesOwned ? new SavedGame(folder, things)
            : throw new InvalidOperationException($"The garage sold no bike: {owned} owned.");
    }

    /// <summary>Starts the game twice on a damaged copy of the save, and judges what came of it.</summary>
    public Verdict Try(Damage damage)
    {
        var copy = Directory.CreateTempSubdirectory("brimlane-saves-").FullName;
        try
        {
            foreach (var file in Directory.GetFiles(Folder))
            {
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
            }

            if (!damage.ApplyTo(copy))
            {
                return Verdict.RefusedBySqlite;
            }

            if (damage.NeedsPlainUser)
            {
                if (ChildGame.WhyNoPlainUser(damage) is { } reason)
                {
                    return Verdict.Skipped(reason);
                }

                if (Environment.IsPrivilegedProcess)
                {
                    FileDamages.GiveTo(copy, ChildGame.PlainUser, damage.KeptFromPlainUser);
                }
            }

            var before = damage.Unopenable is null ? null : FolderPrint.Of(copy);
            var (said, longest) = ChildGame.Run(copy, damage.NeedsPlainUser);
            return Verdict.Of(damage, Things, said, before is null ? null : (before, FolderPrint.Of(copy))) with
            {
                LongestStart = longest,
            };
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
