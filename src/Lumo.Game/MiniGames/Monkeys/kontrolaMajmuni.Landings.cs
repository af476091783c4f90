namespace Lumo.Game;

/// <summary>What a shot does where it lands.</summary>
enum ShotKind { Plain, Shrink, Bomb }

// Where the shots land, what that pays, the next shot, and the monkeys' part in the end of a run.
sealed partial class kontrolaMajmuni
{
    const int PointsPerHit = 2;
    const float IdleAfter = 2, RunOffAfter = 1;

    /// <summary>A banana or a bomb reached a monkey.</summary>
    public void PogodjenMajmun(string name)
    {
        foreach (var each in parts.Monkeys) each.StopIdle();
        if (MonkeyNamed(name) is { } monkey)
        {
            int won;
            if (aktivnaBomba)
            {
                monkey.Look.Play(monkey.smanjen ? MonkeyClip.EfekatMali : MonkeyClip.Efekat);
                monkey.Smoke();
                monkey.PodesiSkinBombu();
                parts.Shake();
                won = 0;
            }
            else if (monkey.smanjen)
            {
                monkey.Look.Play(MonkeyClip.Povecanje);
                monkey.PodesiBrzinu(kretanjeMajmuna.Grow);
                parts.pustiZvuk.PustiZvuk(MonkeysSound.Grow);
                monkey.Hearts();
                won = 2;
            }
            else
            {
                monkey.Look.Play(MonkeyClip.Efekat);
                parts.pustiZvuk.PustiZvuk(MonkeysSound.Catch);
                monkey.Hearts();
                won = 1;
            }

            monkey.StartIdle(IdleAfter);
            Win(won, monkey.Head);
        }

        ShowCoins();
        scoreBroj += PointsPerHit;
        parts.HudScoreTXT.Text = Words.Of(scoreBroj);
        parts.HudScoreTXT.Node.Get<Animator>().Fire(MonkeysParts.PopTrigger);
        PrefsStore.SetInt(PrefKey.MonkeysScore, scoreBroj);
    }

    /// <summary>A magic bubble reached a monkey: a full-sized one shrinks, a small one catches it. It wins a coin and no points.</summary>
    public void SmanjiMajmuna(string name)
    {
        if (MonkeyNamed(name) is not { } monkey) return;
        monkey.StopIdle();
        if (monkey.smanjen)
        {
            monkey.Look.Play(MonkeyClip.EfekatMali);
            parts.pustiZvuk.PustiZvuk(MonkeysSound.Catch);
        }
        else
        {
            monkey.Look.Play(MonkeyClip.Smanjivanje);
            monkey.PodesiBrzinu(kretanjeMajmuna.Shrink);
            parts.pustiZvuk.PustiZvuk(MonkeysSound.Shrink);
        }

        monkey.StartIdle(IdleAfter);
        Win(1, monkey.Head);
        ShowCoins();
    }

    /// <summary>A bomb that missed the monkeys burst in the leaves, as it should.</summary>
    public void PogodjenaGranicaBombom(Vector2 place)
    {
        parts.Puff(place);
        parts.Shake();
        Win(2, place);
        ShowCoins();
    }

    void Win(int coins, Vector2 place)
    {
        coinsBroj += coins;
        if (coins > 0) parts.Pop("+" + Words.Of(coins), place, coins: true);
    }

    kretanjeMajmuna? MonkeyNamed(string name) =>
        name.Contains(parts.MajmunGore.Node.Name, StringComparison.Ordinal) ? parts.MajmunGore
        : name.Contains(parts.MajmunDole.Node.Name, StringComparison.Ordinal) ? parts.MajmunDole
        : null;

    /// <summary>After every landing: a bomb one time in ten, and from the thirteenth shot a magic bubble now and then.</summary>
    public void ProveriKojiJeSledeciMetak()
    {
        (aktivnaBomba, aktivnoSmanjivanje) = (false, false);

        // Once the offer at the end of the run is on its way, nothing more is fired.
        blokirajPucanje = upaliEkran.OfferPending;
        parts.pustiZvuk.ZaustaviZvuk(MonkeysSound.Fuse);
        if (rand < BombChance) aktivnaBomba = true;
        if (brojMetkova >= 13)
        {
            aktivnoSmanjivanje = !aktivnaBomba & Random.Percent(ShrinkChance);
            Constants.StartStopNivo = Random.Percent(ShrinkChance);
        }

        if (brojMetkova == 0) return;
        (parts.grafikaKuglaObicna.Shown, parts.grafikaKuglaBomba.Shown) = (!aktivnaBomba, aktivnaBomba);
        if (aktivnaBomba && !krajIgre)
        {
            parts.shakeCamera.Show();
            parts.pustiZvuk.PustiLoop(MonkeysSound.Fuse);
        }
    }

    /// <summary>Both monkeys droop: the shot was missed.</summary>
    public void Promasen()
    {
        foreach (var monkey in parts.Monkeys)
        {
            monkey.StopIdle();
            monkey.Look.Play(MonkeyClip.Promasen);
        }
    }

    /// <summary>"The monkeys' walk": switches their stepping on (non-zero) or off.</summary>
    public void KretanjeMajmunaAnim(int on)
    {
        foreach (var monkey in parts.Monkeys) monkey.Look.Walks = on != 0;
    }

    /// <summary>The end of a run: the shaking stops, no shot reaches a monkey any more, and a moment later they run off.</summary>
    public void KrajIgreAnimacija()
    {
        parts.shakeCamera.Hide();
        parts.Shake();
        foreach (var monkey in parts.Monkeys) monkey.kolMajmun = false;
        After(RunOffAfter, () => animacijaZaKrajIgre = true);
    }
}
