namespace Lumo.Game;

// What each panel shows as it opens.
sealed partial class AnimationManager
{
    /// <summary>The stars light this far apart, and the score then counts up for so long.</summary>
    const float StarSeconds = 0.35f, CountSeconds = 1.2f;

    void Opened()
    {
        switch (Node.Name)
        {
            case KitPanel.MenuPlay:
                Preview();
                break;
            case KitPanel.MenuComplete:
                Run(CountUp());
                break;
            case KitPanel.MenuPause:
                parts.PauseTitle.Text = LevelTitle(game.currentLevel);
                ChainMatchKitViews.ShowTargets(parts.PauseTargets, KitTargets.Wanted(game.level, game.board));
                break;
            case KitPanel.PreFailed:
                ShowPreFailed();
                break;
            case KitPanel.MenuPreGameOver:
                sounds.gameOver.Play();
                ChainMatchKitViews.ShowTargets(parts.PreGameOverTargets, KitTargets.Wanted(game.level, game.board));
                parts.PreGameOverScore.Text = Words.Of(game.board.Score);
                break;
            case KitPanel.MenuGameOver:
                sounds.gameOver.Play();
                parts.GameOverTitle.Text = LevelTitle(game.currentLevel);
                parts.GameOverScore.Text = Words.Of(game.board.Score);
                for (int i = 0; i < parts.GameOverStars.Length; i++) parts.GameOverStars[i].Part("On").Shown = i < game.board.stars;
                break;
            case KitPanel.Reward:
                parts.RewardCoins.Text = "+" + Words.Of(game.CoinsWonREAL);
                break;
        }
    }

    string LevelTitle(int level) => $"{Texts[InterfaceText.Level]} {Words.Of(level)}";

    /// <summary>The level that "OpenLevel" names, read from its file: its number, its target in icons and counts, and in words.</summary>
    void Preview()
    {
        int number = Math.Max(PrefsStore.GetInt(PrefKey.OpenLevel), 1);
        var level = new ChainLevel();
        new LevelShelf(World.Resources).Load(number, level, LevelManager.collectedIngredients);
        parts.PlayTitle.Text = LevelTitle(number);
        ChainMatchKitViews.ShowTargets(parts.PlayTargets, KitTargets.Wanted(level, null));
        parts.PlayDescription.Text = game.Parts.Hud.TargetDescription(level);
    }

    /// <summary>The stars won light one by one with a chime, fireworks go up, and the level's score counts up.</summary>
    IEnumerable<Wait> CountUp()
    {
        var board = game.board;
        int score = board.Score, stars = board.stars;
        parts.CompleteTitle.Text = LevelTitle(game.currentLevel);
        parts.CompleteScore.Text = Words.Of(0);
        parts.Fireworks.Hide();
        foreach (var star in parts.CompleteStars) star.Part("On").Hide();
        yield return Wait.Seconds(0.4f);
        for (int i = 0; i < stars; i++)
        {
            parts.CompleteStars[i].Part("On").Show();
            sounds.getStarIngr.Play();
            yield return Wait.Seconds(StarSeconds);
        }

        if (stars > 0) parts.Fireworks.Show();
        for (float shown = 0; shown < CountSeconds; shown += Time.Delta)
        {
            parts.CompleteScore.Text = Words.Of((int)(score * Ease.Out.At(shown / CountSeconds)));
            yield return Wait.Frame;
        }

        parts.CompleteScore.Text = Words.Of(score);
    }

    /// <summary>Why the level is about to be lost, and what going on gives: more moves or time, and the bombs refilled.</summary>
    void ShowPreFailed()
    {
        var level = game.level;
        bool timed = level.limitType == LIMIT.TIME, more = game.GoingOnGivesMore;
        parts.FailedTitle.Text = Texts[!more ? MiniGameText.ChainMatchBombsTarget
            : timed ? MiniGameText.ChainMatchOutOfTime : MiniGameText.ChainMatchOutOfMoves];
        parts.FailedOffer.Shown = more;
        parts.FailedIcon.Art = ChainMatchArt.Of(timed ? "time" : "moves");
        parts.FailedExtra.Text = "+" + Words.Of(timed ? LevelManager.ExtraSeconds : LevelManager.ExtraMoves);
        parts.FailedBombs.Shown = level.target == Target.BOMBS;
    }
}
