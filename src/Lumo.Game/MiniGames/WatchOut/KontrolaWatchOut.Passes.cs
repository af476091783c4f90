namespace Lumo.Game;

// The passes: their set-up, the check that pays a pass won, and the way from one pass to the next.
sealed partial class KontrolaWatchOut
{
    const float CheckSeconds = 0.5f, CoinSeconds = 0.7f, Far = 1000;

    /// <summary>How far beyond the edge of the view a runner starts, and where it is out of sight again: a dog's width and more.</summary>
    const float BeyondView = 1.7f;

    Routine? check, nextPass;

    float HalfView => Screen.Width * Screen.Unit / 2;

    /// <summary>"Play with the big one on the left" or on the right: a new pass, from the edges.</summary>
    void PustiNovuRundu(bool bigOnTheLeft)
    {
        LevoVeliki = bigOnTheLeft;
        if (!Kraj)
        {
            parts.Levo.X = parts.Desno.X = -(HalfView + BeyondView);
            foreach (var pet in parts.Delovi) pet.Reset();
        }

        parts.Delovi[0].Node.Shown = parts.Delovi[3].Node.Shown = bigOnTheLeft;
        parts.Delovi[1].Node.Shown = parts.Delovi[2].Node.Shown = !bigOnTheLeft;
    }

    /// <summary>The pets of this pass, on the left and on the right.</summary>
    (ZavrshioSkok Left, ZavrshioSkok Right) Runners => LevoVeliki ? (parts.Delovi[0], parts.Delovi[3]) : (parts.Delovi[1], parts.Delovi[2]);

    bool PastEachOther => Runners.Left.Node.Position.X > Runners.Right.Node.Position.X;

    /// <summary>
    /// "Check the jump": half a second after a jump, the two are past each other or not. A jump taken once they were past took
    /// nobody over anybody, and wins nothing.
    /// </summary>
    IEnumerable<Wait> ProveriSkok(bool pastAlready)
    {
        yield return Wait.Seconds(CheckSeconds);
        if (Kraj) yield break;
        if (PastEachOther && !pastAlready) WonACoin();
        yield return Wait.Seconds(CheckSeconds);
    }

    void WonACoin()
    {
        parts.PopCoin();
        Restart(ref coin, Novcic());
        parts.NovcicSound.Play();
        broj++;
        scoreWatchOut += PointsPerCoin;
        parts.ScoreText.Text = Words.Of(scoreWatchOut);
        PrefsStore.SetInt(PrefKey.WatchOutScore, scoreWatchOut);
        Brzina += broj <= 9 ? 0.003f : 0.002f;
        parts.Brojka.Text = Words.Of(broj);
        ShowCoins();
    }

    Routine? coin;

    /// <summary>"Coin": the coin gives way to stars.</summary>
    IEnumerable<Wait> Novcic()
    {
        yield return Wait.Seconds(CoinSeconds);
        parts.Zvezdice();
    }

    /// <summary>"End of one": a jump is over; the next pass follows, sooner the more coins were won.</summary>
    public void KrajJedne()
    {
        nextPass?.Stop();
        if (Kraj) return;

        // A jump that landed before the two met took nobody over anybody: the pass goes on, and a side on the ground may jump again.
        if (!PastEachOther)
        {
            if (!Runners.Left.InTheAir) BrojKlikaLevo = 0;
            if (!Runners.Right.InTheAir) BrojKlikaDesno = 0;
            return;
        }

        nextPass = Run(NextPass());
    }

    /// <summary>The wait before the next pass, by the coins won so far.</summary>
    public static float PassDelay(int coins) => coins switch { <= 4 => 0.5f, <= 9 => 0.4f, <= 19 => 0.3f, _ => 0.2f };

    IEnumerable<Wait> NextPass()
    {
        yield return Wait.Seconds(PassDelay(broj));

        // The next pair runs in from the edges only once this one has run out of sight, so that nobody is seen to jump back.
        yield return Wait.Until(() => Kraj || OutOfSight);
        if (Kraj) yield break;
        (BrojKlikaLevo, BrojKlikaDesno) = (0, 0);
        PustiNovuRundu(Random.Percent(50));
    }

    bool OutOfSight => MathF.Min(parts.Levo.X, parts.Desno.X) > HalfView + BeyondView;
}
