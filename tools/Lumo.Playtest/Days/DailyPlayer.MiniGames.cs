namespace Lumo.Playtest;

// Mini-games for coins, played as a child plays them: mostly in time, now and then too late, until the run is lost.
sealed partial class DailyPlayer
{
    const int StackJumpRow = 2, TowerRow = 6, TicTacToeRow = 7, LongestRun = 40;

    /// <summary>The share of moves that the child makes in time.</summary>
    const double Skill = 0.88;

    void PlayMiniGames(int count)
    {
        for (int game = 0; game < count && play.IsRunning; game++)
        {
            Settle();
            if (Needs.sleepingRoomEnergy < EnergyController.Pressing) return;
            Doing("mini-games", chance.Next(4) switch { 0 => StackJump, 1 => Tower, 2 => ChainMatch, _ => TicTacToe });
        }

        if (!AtRest) GetHome();
    }

    void StackJump()
    {
        play.StartMiniGame(StackJumpRow, SceneIndex.StackJump);
        if (play.Sees("TutorijalObjekat")) play.TapTheWorld();
        var game = play.The<KontrolaBlokova>();
        var cat = play.Game.Find("character")!;
        var blocks = play.Game.Find("Container")!;
        Node? Sliding() => blocks.Children.FirstOrDefault(block => block.Get<Body2D>().Kind == BodyKind.Driven);
        for (int landed = 0; landed < LongestRun && !game.gameOverStackJump && chance.NextDouble() < Skill; landed++)
        {
            // Near enough is good enough: right above the block below pays more, but a child is not always so exact.
            float near = 0.8f + 2 * chance.NextSingle();
            play.Until(() => game.gameOverStackJump || game.grounded && Sliding() is { } block && MathF.Abs(block.X - cat.X) < near);
            if (game.gameOverStackJump) break;
            play.TapTheWorld().Until(() => game.grounded || game.gameOverStackJump);
        }

        // The run ends when the child lets a block come without jumping.
        play.Until(() => game.gameOverStackJump);

        EndTheRun();
    }

    void Tower()
    {
        play.StartMiniGame(TowerRow, SceneIndex.Tower);
        var game = play.The<TowerHolder>();
        var crane = play.Game.Find("Crane")!;
        var tower = play.Game.Find("Container")!;
        for (int storey = 0; storey < LongestRun && !game.gameOver; storey++)
        {
            int before = game.Storeys;
            float top = before == 0 ? 0 : tower.Children[before - 1].X;
            bool inTime = chance.NextDouble() < Skill;
            float within = 0.05f + 0.4f * chance.NextSingle();
            play.Until(() => !game.blokirajPustanje || game.gameOver).Press(new Vector2(0, -200));
            // A crane that swings too fast to catch over the top is let go of all the same, as a child would.
            Within(6, () => game.gameOver || (inTime ? MathF.Abs(crane.X - top) < within : MathF.Abs(crane.X) > 3));
            play.Release();
            Within(8, () => game.Storeys > before || game.gameOver);
        }

        // Tired of it at last, the child drops one beside the tower.
        while (!game.gameOver)
        {
            play.Until(() => !game.blokirajPustanje || game.gameOver).Press(new Vector2(0, -200));
            Within(6, () => game.gameOver || MathF.Abs(crane.X) > 3);
            play.Release();
            Within(5, () => game.gameOver);
        }

        EndTheRun();
    }

    /// <summary>A round or two against the cat, tapping any square, and back home by the pause's way out.</summary>
    void TicTacToe()
    {
        play.StartMiniGame(TicTacToeRow, SceneIndex.TicTacToe).Wait(0.5);
        for (int round = chance.Next(2); round < 2; round++)
        {
            Within(60, () =>
            {
                if (play.Sees("Poruka")) return true;
                if (play.Game.Find(IksOksMode.CellPrefix + chance.Next(IksOksBoard.Cells)) is { } cell && play.WhereToHit(cell) is { } point)
                {
                    play.Press(point).Steps(2).Release().Wait(1);
                }

                return false;
            });
            if (play.Sees(IksOksMode.OkButton)) play.Wait(0.5).Tap(IksOksMode.OkButton).Wait(0.5);
        }

        play.Tap(Manager.PauseButton).Wait(0.6).Tap(IksOksMode.ExitButton).UntilScene(SceneIndex.Home).Until(() => play.Sees("MiniGamesScreen")).Wait(0.5);
        play.Back().Wait(1);
        today.MiniGames++;
    }

    /// <summary>Waits for the end of a lost run, says no to doubling the coins, and goes back home.</summary>
    void EndTheRun()
    {
        play.Until(() => play.Sees(EndScreen.Name) || play.Sees(MiniGameViews.FirstOfferName));
        for (int offers = 0; offers < 2 && !play.Sees(EndScreen.Name); offers++) play.Wait(0.5).Tap(DoubleCoinsOffer.No).Wait(0.5);
        play.Wait(0.5).Tap(EndScreen.Menu).UntilScene(SceneIndex.Home).Until(() => play.Sees("MiniGamesScreen")).Wait(0.5);
        play.Back().Wait(1);
        today.MiniGames++;
    }
}
