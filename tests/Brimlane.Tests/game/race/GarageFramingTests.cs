namespace Brimlane.Tests;

public class GarageFramingTests
{
    const float HomePitch = 7;
    const float HomeYaw = 243;
    const float OrbitStep = 5;

    static readonly string[] Boards = ["che", "renwu", "deifen", "zongjia"];

    // Metres from a board's caption to the top of its caption and to either end of the board.
    const float CaptionTop = 0.06f;
    const float HalfBoard = 0.44f;

    // Metres that the garage page's eye stands left of the main page's, and how near counts as the same place.
    const float SideStep = 0.8f;
    const float Near = 0.01f;

    /// <summary>
    /// However far the main page's camera has circled the bike, a wall board that shows whole across the window shows
    /// whole below the top bar too: its caption is never read under the bar.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(800, 480)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void Every_wall_board_in_view_reads_whole_below_the_top_bar(int width, int height)
    {
        using var game = Play.FromGarage(level: 2);
        var hidden = game.Do(() => Screen.Resize(width, height)).Wait(0.1f).Read(() =>
        {
            // Window pixels from the top; the camera counts its own from the bottom.
            var bar = WidgetProbe.BoundsOf(Player.Shown("tongyong_top/bar").Single())!.Value;
            var orbit = SceneObject.FindActive("GarageCamera")!.Get<OrbitCamera>()!;
            var camera = Camera.Main!;
            var wall = SceneObject.FindActive("GameObject")!.Transform.Find("zhanban001")!;
            var found = new List<string>();
            for (var turn = 0f; turn < 360; turn += OrbitStep)
            {
                orbit.ResetTo(new Vector3(HomePitch, HomeYaw + turn, 0));
                Frames.Run();
                foreach (var board in Boards)
                {
                    var caption = wall.Find(board + "_caption")!;
                    var across = caption.Right * HalfBoard;
                    var ends = new[] { caption.Position - across, caption.Position + across }.Select(camera.WorldToScreen);
                    var top = camera.WorldToScreen(caption.Position + caption.Up * CaptionTop);
                    if (ends.All(end => end.Z > 0 && end.X >= 0 && end.X <= width) && height - top.Y < bar.Max.Y)
                    {
                        found.Add($"{board} at {turn} degrees");
                    }
                }
            }

            return found;
        });

        Assert.Empty(hidden);
    }

    /// <summary>
    /// The main page shows the bike from the front and the garage page from further left, where its figures leave
    /// room; on both the view circles the bike by itself, and the way back brings the front view back.
    /// </summary>
    [Fact]
    public void The_garage_page_views_the_bike_from_the_left_and_both_pages_circle_it()
    {
        using var game = Play.FromGarage(level: 2);
        (Vector3 Eye, bool Circles) View()
        {
            Vector3 EyeAfter(float seconds) =>
                game.Wait(seconds).Read(() => Camera.Main!.Transform.Position.ToVector());
            var circled = Vector3.Distance(EyeAfter(3), EyeAfter(1)) > Near;
            return (game.Read(() => Camera.Main!.Transform.LocalPosition), circled);
        }

        var front = View();
        game.Tap("main_garage_button");
        var side = View();
        game.Press(Key.Escape);
        var back = View();

        Assert.True(front.Circles && side.Circles && back.Circles);
        Assert.Equal(front.Eye.X - SideStep, side.Eye.X, Near);
        Assert.True(side.Eye.Y > front.Eye.Y);
        Assert.InRange(Vector3.Distance(front.Eye, back.Eye), 0, Near);
    }
}
