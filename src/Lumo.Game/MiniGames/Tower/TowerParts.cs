namespace Lumo.Game;

/// <summary>What the tower's controller works with, as the view builds it.</summary>
/// <param name="osnova">"The base": the ground that the first storey stands on.</param>
/// <param name="pausaObjekat">"The pause object": the pause screen; likewise the end screen and the double-coins offer.</param>
/// <param name="tutorijal">"Tutorial": the how-to of the first run.</param>
/// <param name="KlikZvuk">"Click sound"; likewise a perfect landing, game over, a drop and the winch.</param>
/// <param name="redjanjeZgradaZvuci">"Stacking the buildings' sounds": the landings, one higher for each storey in a row.</param>
sealed record TowerParts(
    Camera HudCamera, Node Rig, moveLeftRight Crane, Node CraneHolder, Animator winch, Node Container, Node osnova, Node effects,
    Animator shaking, Label coinsScoreTXT, Label ScoreTXT, Node pausaObjekat, Node krajIgreObjekat, Node doubleCoinsObjekat,
    Node secondOffer, Node tutorijal, SoundSource KlikZvuk, SoundSource pinPointZvuk, SoundSource gameOverZuvk, SoundSource dropZvuk,
    SoundSource winchZvuk, SoundSource[] redjanjeZgradaZvuci)
{
    const float PerfectSeconds = 0.8f, DustSeconds = 0.6f;

    /// <summary>A burst of stars over a storey that sits exactly on the one below.</summary>
    public void ShowPerfect(Node storey) =>
        effects.Add(Kit.Picture("minigames/tower/perfect", 480, 240).At(storey.X / Screen.Unit, (storey.Y + 0.6f) / Screen.Unit)
            .With(new UnistiUgasiObjekatNaVreme(PerfectSeconds, true)).Playing(Motions.PopIn));

    /// <summary>A puff of dust where a storey came down.</summary>
    public void ShowDust(Node storey) =>
        effects.Add(Kit.Picture("minigames/tower/dust", 420, 140).At(storey.X / Screen.Unit, (storey.Y - 0.42f) / Screen.Unit)
            .With(new UnistiUgasiObjekatNaVreme(DustSeconds, true)).Playing(TowerViews.Puff));

    /// <summary>The coins of a storey rise beside it, on the side towards the middle of the view, clear of the crane above.</summary>
    public void PopCoins(BlockSettings storey, int coins)
    {
        var node = storey.Node;
        float side = node.X > 0 ? -1 : 1;
        effects.Add(TowerViews.Rising("+" + Words.Of(coins), new(node.X + side * (TowerViews.Width(storey.Size) / 2 + 0.55f), node.Y)));
    }

    public void Shake() => shaking.Fire(TowerViews.ShakeTrigger);
}
