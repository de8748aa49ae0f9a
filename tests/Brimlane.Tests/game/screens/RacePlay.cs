namespace Brimlane.Tests;

/// <summary>Steps and readings that the tests of the race's pages share.</summary>
static class RacePlay
{
    /// <summary>A stage whose goal an idle rider misses.</summary>
    public const int OvertakingStage = 4;

    extension(Play game)
    {
        public string State => game.Read(() => $"{GameControllor.Singleton.gameState}");

        public float SecondsLeft => game.Read(() => SmartTimer.Singleton.SurplusTime(TimerName.GameMonitor));

        public int Speed => game.Read(() => MotorManager.Singleton.Bike!.GetSpeed());

        public int SelectedStage => game.Read(() => GameGlobalData.Singleton.userMissionLevel + 1);

        public Play StartRace(int stage = 1, string mode = "CAREER") =>
            game.EnterRace(stage, mode).WaitFor("ingamepanel");

        public Play RunOutOfTime() => game.WaitFor("continuepanel", seconds: 120).Wait(0.5f);

        /// <summary>Has the test rider ride until the race is decided or something interrupts it.</summary>
        public Play RideOn() => game.Do(() =>
        {
            var rider = new Rider(Sight.AllSeeing);
            while (GameControllor.Singleton is { IsRaceOver: false, gameState: not GameState.Puase })
            {
                rider.RideOn();
            }

            rider.LetGo();
            Player.RunFrame();
        });

        /// <summary>Waits out the result's reveal, and closes the dialogs that follow it.</summary>
        public Play SeeResult()
        {
            game.WaitFor("jiesuanpanel", seconds: 120).Wait(8);
            while (game.IsShown("tanchuang_ok"))
            {
                game.Tap("tanchuang_ok");
            }

            return game.IsShown("ratepanel") ? game.Tap("rate_top/back") : game;
        }
    }
}
