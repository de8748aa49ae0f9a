/*
 * Damages both saved files while the game is down and checks that the next start tells of it in
 * one toast, which lets taps through and goes away by itself.
 */
namespace Brimlane.Tests;

public class SaveNoticeTests
{
    [Fact]
    public void What_was_set_aside_is_told_once_in_a_toast_that_play_goes_on_under()
    {
        using var game = Play.FromGarage(level: 2);
        game.Restart(meanwhile: () =>
        {
            File.WriteAllText(Path.Combine(game.DataFolder, "test.db"), "not a database at all");
            var preferences = Path.Combine(game.DataFolder, Preferences.FileName);
            // Puts a bad bike index before the closing "end" line, so that the file stays whole
            // and only this value is wrong. It is the "1 more" of the notice.
            File.WriteAllLines(preferences, [.. File.ReadAllLines(preferences)[..^1], "int userMotoIndex 99", "end"]);
        });

        Assert.Equal("DAMAGED SAVE", game.Text("notice_title"));
        Assert.Equal(
            "test.db was damaged and has been set aside as test.db.damaged-1. Nothing in it could be read, so the garage "
            + "starts anew: bikes, upgrades, paint and best scores are back to the start. And 1 more.",
            game.Text("notice_text"));

        game.Tap("meiridenglu_get").Tap("xianshitegou_lto_off").Tap("main_garage_button");
        Assert.Contains("garagepanel", game.OpenPages);

        // Six seconds outlast the toast, and going back to the main page must not bring it up
        // again.
        game.Wait(6);
        Assert.DoesNotContain("noticepanel", game.OpenPages);
        game.Press(Key.Escape).Wait(6);
        Assert.DoesNotContain("noticepanel", game.OpenPages);
    }
}
