namespace Lumo.Game;

// The storeys: dropping one, its landing and its coins, and the end of a run.
sealed partial class TowerHolder
{
    const int PerfectCoins = 5, Coins = 2, GlideFrom = 4;
    const float PerfectGap = 0.05f, WinchSeconds = 1.2f, ReloadAt = 0.6f, GameOverDelay = 1;

    /// <summary>"Old": the mark of a storey that has another on top of it, so that a storey landing on it ends the run.</summary>
    public const string Staro = "staro";

    /// <summary>The index of the storeys' size after so many storeys: one step every sixth storey, up to the smallest.</summary>
    static int SizeAfter(int storeys) => Math.Min(storeys / tezinaIgre, TowerViews.Sizes - 1);

    /// <summary>Storeys landed so far.</summary>
    public int Storeys => counter;

    /// <summary>The height of the top storey's roof, once one stands.</summary>
    public float? TopOfTheTower => counter == 0 ? null : parts.Container.Children[counter - 1].Y + 0.5f;

    /// <summary>Drops the storey that hangs from the crane, which winches up the next.</summary>
    void PustiBlok()
    {
        var crane = parts.Crane;
        var place = new Vector2(crane.Node.X, parts.Rig.Y + TowerViews.HangingY);
        parts.Container.Add(TowerViews.Storey(this, SizeAfter(counter), place));
        crane.StopMoving();
        parts.dropZvuk.Play();

        blokirajPustanje = true;
        parts.CraneHolder.Hide();
        parts.winch.Fire(TowerViews.WinchTrigger);
        parts.winchZvuk.Play();
        After(ReloadAt, () => parts.CraneHolder.Show());
        After(WinchSeconds, () => blokirajPustanje = false);

        if (freezOnNext)
        {
            freezOnNext = false;
            var storeys = parts.Container.Children;
            for (int i = Math.Max(0, counter - tezinaIgre); i < counter; i++) storeys[i].Get<BlockSettings>().Freeze();
            crane.IncreaseSpeed();
        }

        if (tutorijal)
        {
            tutorijal = false;
            parts.tutorijal.Hide();
        }
    }

    /// <summary>The first storey stood on the ground.</summary>
    public void FloorCollision(BlockSettings storey)
    {
        if (gameOver) return;
        Landed(storey);
        ProveriZaPinPointEfekat(parts.osnova, storey, sameSize: true);
    }

    /// <summary>A storey landed on the top one.</summary>
    public void SetUpForLerp(BlockSettings storey, BlockSettings below)
    {
        if (gameOver) return;
        Landed(storey);
        if (counter >= GlideFrom)
        {
            // From the last target, not from where the glide has got to, so that quick drops never leave the crane behind.
            targetY += 1;
            lerp = true;
        }

        freezOnNext = counter > 1 && counter % tezinaIgre == 0;
        ShowCraneLook();
        ProveriZaPinPointEfekat(below.Node, storey, sameSize: below.Size == storey.Size);
        below.Node.Name += Staro;
    }

    void Landed(BlockSettings storey)
    {
        var sounds = parts.redjanjeZgradaZvuci;
        sounds[Math.Min(counter, sounds.Length - 1)].Play();
        counter++;
        gameScore += counter;
        parts.ScoreTXT.Text = Words.Of(gameScore);
        parts.ScoreTXT.Node.Get<Animator>().Fire(TowerViews.PopTrigger);
        storey.Squash();
        parts.ShowDust(storey.Node);
    }

    /// <summary>The crane carries a storey of the size that the next drop will be.</summary>
    void ShowCraneLook()
    {
        int look = SizeAfter(counter);
        var looks = parts.CraneHolder.Children;
        for (int i = 0; i < looks.Count; i++) looks[i].Shown = i == look;
    }

    /// <summary>Pays a storey: 5 coins when it sits exactly on the one below, of its own size, else 2.</summary>
    void ProveriZaPinPointEfekat(Node below, BlockSettings newest, bool sameSize)
    {
        if (pauseGame || gameOver) return;
        int won = Coins;
        if (sameSize && MathF.Abs(below.X - newest.Node.X) < PerfectGap)
        {
            won = PerfectCoins;
            parts.ShowPerfect(newest.Node);
            parts.pinPointZvuk.Play();
        }

        coinsScore += won;
        parts.coinsScoreTXT.Text = Words.Of(coinsScore);
        parts.PopCoins(newest, won);
    }

    /// <summary>The run is over: the tower shakes, and a moment later the offer or the end screen shows.</summary>
    public void GameOver()
    {
        if (detectgameOver) return;
        detectgameOver = gameOver = true;
        parts.Crane.Halt();
        parts.Shake();
        parts.gameOverZuvk.Play();
        frame.Music.Stop();
        After(GameOverDelay, ShowTheEnd);
    }

    void ShowTheEnd()
    {
        parts.doubleCoinsObjekat.Hide();
        parts.krajIgreObjekat.Hide();
        if (Constants.imaVideoReklame && coinsScore > 0) parts.doubleCoinsObjekat.Show();
        else parts.krajIgreObjekat.Show();
    }
}
