/*
 * Checks starts on save files that are obstructed or replaced by links. The refusal theories hand
 * a file name, an obstacle kind and its reason to AssertRefused, which puts the obstacle in place
 * before the game boots, reads the refusal panel and closes it with a key. In the link test play
 * must go on instead, with reads and writes reaching the link targets.
 */
namespace Brimlane.Tests;

/// <summary>A start on saved files that cannot be opened: refused by name, never hung on, never changed.</summary>
public class UnusableSaveTests
{
    [Theory]
    [MemberData(nameof(Obstacles.Kinds), MemberType = typeof(Obstacles))]
    public void A_database_that_cannot_be_opened_is_named_and_left_as_it_is(string kind, string reason) =>
        AssertRefused("test.db", kind, reason, Key.Escape);

    [Theory]
    [InlineData("pipe", "is a pipe, not a file.")]
    [InlineData("folder", "is a folder, not a file.")]
    public void Preferences_that_cannot_be_opened_are_named_and_left_as_they_are(string kind, string reason) =>
        AssertRefused(Preferences.FileName, kind, reason, Key.Enter);

    [Fact]
    public void Saves_kept_elsewhere_behind_links_are_played_and_written_through_them()
    {
        using var game = Play.FromGarage(cash: 777, level: 3);
        var elsewhere = Directory.CreateTempSubdirectory("brimlane-elsewhere-").FullName;
        string[] names = ["test.db", Preferences.FileName];
        try
        {
            // The files move while the game is down, so the 777 read after this restart has come
            // through a link.
            game.Restart(meanwhile: () =>
            {
                foreach (var name in names)
                {
                    File.Move(Path.Combine(game.DataFolder, name), Path.Combine(elsewhere, name));
                    File.CreateSymbolicLink(Path.Combine(game.DataFolder, name), Path.Combine(elsewhere, name));
                }
            });
            Assert.Equal(777, game.Cash);

            game.Do(() => Preferences.SetInt("probe", 1)).Restart();

            Assert.Equal(777, game.Cash);
            // A save that put a new file in place of the old one would turn the link into a plain
            // file, and LinkTarget would be null.
            Assert.All(names, name => Assert.Equal(
                Path.Combine(elsewhere, name), new FileInfo(Path.Combine(game.DataFolder, name)).LinkTarget));
            Assert.Contains("int probe 1", File.ReadAllLines(Path.Combine(elsewhere, Preferences.FileName)));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    static void AssertRefused(string file, string kind, string reason, Key closing)
    {
        using var game =
            Play.FromFirstStart(beforeBoot: () => Obstacles.Make(kind, Path.Combine(Host.DataFolder, file)));
        // Taken before the wait and the closing key, so that the comparison at the end shows that
        // neither changed the data folder.
        var before = Obstacles.Describe(game.DataFolder);

        Assert.Equal("CANNOT OPEN YOUR SAVE", game.Text("refusal_title"));
        Assert.StartsWith($"{file} {reason}", game.Text("refusal_reason"));
        Assert.NotEmpty(game.Text("refusal_advice"));
        Assert.False(game.Read(() => Host.IsQuitRequested));
        game.Wait(5).Press(closing);

        Assert.True(game.Read(() => Host.IsQuitRequested));
        Assert.Equal(before, Obstacles.Describe(game.DataFolder));
        Assert.Equal(["refusalpanel"], game.OpenPages);
    }
}
