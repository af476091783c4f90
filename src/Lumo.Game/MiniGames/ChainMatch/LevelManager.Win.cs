namespace Lumo.Game;

sealed partial class LevelManager
{
    /// <summary>
    /// The finale is kept brisk: the flowers fly this far apart, and the special pieces left on a won board burst in turn, this far
    /// apart once the board has settled. Neither changes what the finale pays.
    /// </summary>
    const float FlowersApart = 0.25f, SpecialsApart = 0.15f;

    /// <summary>The pause after the level's sound, and the one after the last burst, before the banner.</summary>
    const float BeforeFlowers = 0.6f, BeforeBanner = 0.5f;

    /// <summary>
    /// The closing sequence of a won level: a flower for every move left makes a piece striped, and every special piece left on the
    /// board then bursts in turn, paying its coin, before the banner comes.
    /// </summary>
    IEnumerable<Wait> PreWinAnimationsCor()
    {
        board.preWin = true;
        parts.Sounds.complete.Play();
        yield return Wait.Seconds(BeforeFlowers);
        int flowers = level.limitType == LIMIT.TIME ? 3 : Math.Clamp(board.Limit, 0, 8);
        for (int i = 0; i < flowers; i++)
        {
            if (level.limitType == LIMIT.MOVES) board.Limit--;
            parts.Board.FlowerFlies(board, parts.Hud.LimitPlace);
            yield return Wait.Seconds(FlowersApart);
        }

        board.Limit = 0;
        yield return Wait.Until(() => !parts.Board.FlowersFlying);
        for (int round = 0; round < 100 && board.GetAllExtraItems() is [var special, ..]; round++)
        {
            board.DestroyItem(special, showScore: true, directly: true);
            board.dragBlocked = true;
            yield return Wait.Seconds(0.1f);
            yield return Run(FallingDown());
            yield return Wait.Seconds(SpecialsApart);
            yield return Wait.Until(() => !board.dragBlocked);
        }

        yield return Wait.Seconds(BeforeBanner);
        yield return Wait.Until(() => !board.dragBlocked);
        board.preWin = false;
        parts.Banner.Show();
        parts.Hud.ShowNextLevel(PrefsStore.GetInt(PrefKey.OpenLevel) + 1);
        yield return Wait.Seconds(1.2f);
        gameStatus = GameState.Win;
    }

    /// <summary>The banner of a won level is tapped away: play on, and a full-screen advert may come.</summary>
    void KlikaNaBaner()
    {
        parts.Sounds.click.Play();
        Trace("KlikaNaBaner");
        Run(SkloniBaner());
        allowTimer = true;
    }

    IEnumerable<Wait> SkloniBaner()
    {
        yield return ChainMatchViews.HideBanner(parts.Banner);
        Komunikacija.PrikaziInterstitalReklamu("zestora_kliknuonareklamu");
        yield return Wait.Seconds(0.01f);
        parts.Banner.Hide();
    }
}
