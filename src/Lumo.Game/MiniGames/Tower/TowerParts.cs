namespace Lumo.Game;

/// <summary>What the tower's controller works with, as the view builds it.</summary>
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
