namespace Lumo.Game;

/// <summary>What the stack-jump controller works with, as the view builds it.</summary>
/// <param name="animatorModela">"The model's animator": the cat's.</param>
/// <param name="GlavnaKamera">"The main camera", which climbs with the stack.</param>
/// <param name="pausaObjekat">"The pause object": the pause screen; likewise the end screen and the double-coins offer.</param>
/// <param name="TutorijalObjekat">"The tutorial object": the how-to that opens a run.</param>
/// <param name="grupa1Poz">"Group 1's place": one of the two stretches of sky that leapfrog each other as the camera climbs.</param>
/// <param name="grupa2Poz">"Group 2's place": the other.</param>
/// <param name="KlikZvuk">"Click sound"; likewise game over, a perfect landing, a jump, a spin and "doskok", a landing.</param>
sealed record StackJumpParts(
    StackJumpModelAnimator animatorModela, Node Container, Camera GlavnaKamera, Camera HudCamera, Body2D character, float playerJumpHeight,
    Label coinsScoreText, Label ScoreTXT, Node pausaObjekat, Node krajIgreObjekat, Node doubleCoinsObjekat, Node secondOffer,
    Node TutorijalObjekat, Node grupa1Poz, Node grupa2Poz, Node effects, Animator shaking,
    SoundSource KlikZvuk, SoundSource gameOverZuvk, SoundSource pinPointZvuk, SoundSource jumpZvuk, SoundSource jumpRotateZvuk,
    SoundSource doskokZvuk)
{
    const float PerfectSeconds = 0.7f;

    /// <summary>A burst of stars on the top of a block that was landed on perfectly.</summary>
    public void ShowPerfect(Node block)
    {
        var top = new Vector2(block.X, block.Y + StackJumpViews.BlockHeight / 2);
        effects.Add(Kit.Picture("minigames/stack-jump/perfect", 480, 240).At(top.X / Screen.Unit, top.Y / Screen.Unit + 60)
            .With(new UnistiUgasiObjekatNaVreme(PerfectSeconds, true)).Playing(Motions.PopIn));
    }

    /// <summary>A puff at the cat's feet as it lands.</summary>
    public void Dust()
    {
        var cat = character.Node;
        float feet = cat.Y - StackJumpViews.CatHeight / 2;
        effects.Add(Kit.Picture("minigames/stack-jump/dust", 360, 120).At(cat.X / Screen.Unit, feet / Screen.Unit + 50)
            .With(new UnistiUgasiObjekatNaVreme(DustSeconds, true)).Playing(Puff));
    }

    const float DustSeconds = 0.45f;

    static readonly Clip Puff = new Clip("puff", DustSeconds)
        .Keys(Motion.Scale, (0, -0.5f), (DustSeconds, 0.15f, Ease.Out))
        .Keys(Motion.Opacity, (0, 0), (0.2f, 0), (DustSeconds, -1));

    /// <summary>The coins of a landing rise over the cat's head.</summary>
    public void PopCoins(int coins)
    {
        var cat = character.Node;
        effects.Add(StackJumpViews.Rising("+" + Words.Of(coins), new(cat.X + 0.7f, cat.Y + StackJumpViews.CatHeight / 2 + 0.2f)));
    }

    public void Shake() => shaking.Fire(StackJumpViews.ShakeTrigger);
}
