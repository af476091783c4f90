namespace Lumo.Game;

/// <summary>What the watch-out controller works with, as the view builds it.</summary>
/// <param name="Delovi">"Parts": the four pets, 0 left big, 1 left small, 2 right big, 3 right small.</param>
/// <param name="Levo">"Left": the left runner, which carries the left side's pets.</param>
/// <param name="Desno">"Right": the right runner, in a mirrored frame, so that it starts at the right and runs left.</param>
/// <param name="novcic">"Coin": the coin that rises when a pass is won.</param>
/// <param name="Brojka">"Number": the coins of the run, large in the sky.</param>
/// <param name="BrojkaCoins">"Number of coins": the run's coins on the display.</param>
/// <param name="PauzaEkran">"The pause screen"; likewise "KrajEkran", the end screen, and "revivveEkran", the two revive offers.</param>
/// <param name="NovcicSound">"Coin sound"; "dugme", "button", the buttons' click.</param>
sealed record WatchOutParts(
    Camera hudCamera, ZavrshioSkok[] Delovi, Node Levo, Node Desno, Node novcic, Node effects, Label Brojka,
    Label BrojkaCoins, Label ScoreText, Node PauzaEkran, Node HUD, Node KrajEkran, Node revivveEkran, Node revivveEkran2,
    Animator shaking, SoundSource NovcicSound, SoundSource GameOver, SoundSource Jump, SoundSource Bonk, SoundSource dugme)
{
    public const string StarsName = "HolderZaZvezdiceWatchOut(Clone)";

    const float StarsSeconds = 0.9f, PowSeconds = 1.4f;

    /// <summary>The coin rises again from the start, and gives way to a burst of stars.</summary>
    public void PopCoin()
    {
        novcic.Hide();
        novcic.Show();
        Brojka.Node.Get<Animator>().Fire(WatchOutViews.PopTrigger);
        ScoreText.Node.Get<Animator>().Fire(WatchOutViews.PopTrigger);
    }

    /// <summary>"Stars": a burst where the coin is, as it goes.</summary>
    public void Zvezdice()
    {
        effects.Tree().FirstOrDefault(node => node.Name == StarsName)?.Remove();
        var mark = novcic.Children[0].Position;
        effects.Add(WatchOutViews.Stars(new(mark.X, mark.Y)).Named(StarsName).With(new UnistiUgasiObjekatNaVreme(StarsSeconds, true)));
        novcic.Hide();
    }

    /// <summary>"Play the effect": a burst where the small pet was knocked out.</summary>
    public void PustiEff(Vector2 place) =>
        effects.Add(WatchOutViews.Pow(place).With(new UnistiUgasiObjekatNaVreme(PowSeconds, true)));

    public void Shake() => shaking.Fire(WatchOutViews.ShakeTrigger);
}
