/*
 * Builds the display's node tree and hands out, through parts, the nodes and labels that
 * ChainMatchHud later writes to. Everything is placed from the top of the screen and from a
 * half-width that shrinks on narrow screens. Counters, bar and lit stars start blank, and
 * ChainMatchHud fills them as the level runs.
 */
namespace Lumo.Game;

/// <summary>Draws chain-match's head-up display: a panel across the top with the level, the purse, the pause, the limit, the target and the score.</summary>
static class ChainMatchHudView
{
    /// <summary>Where the three stars stand along the score bar: where the bar is when each is reached.</summary>
    static readonly float[] StarShares = [0.24f, 0.60f, 0.97f];

    public static Node Build(Screen screen, ChainMatchSounds sounds, out HudParts parts)
    {
        float top = Screen.Top, edge = Math.Min(screen.Right - 20, 720);
        float panelWidth = 2 * edge;
        // The middle lies 205 below the screen's top and half the height is 235, so the upper 30
        // units run off the screen and the panel ends at top - 440.
        var panel = Kit.Picture(Plates.Panel(new(panelWidth, 470), 60)).Named("Panel").At(0, top - 235 + 30);
        panel.Opacity = 0.92f;

        var level = Kit.Title("", 38, 200, Palette.Violet.Darker(0.5f)).Named("Level");
        var badge = new Node("LevelBadge", Kit.Picture(ChainMatchArt.Of("level-badge"), 240, 140), level.At(0, 8)).At(-edge + 150, top - 95);
        var coins = BalanceView.Counter("CoinsWonText", Currency.Coins, 270, out var coinsText).At(-edge + 430, top - 95);
        var pause = Kit.RoundButton(ChainMatchViews.PauseButton, "icons/pause", Palette.Blue, 120).At(edge - 85, top - 95);

        var limitIcon = Kit.Picture(ChainMatchArt.Of("moves"), 110).Named("Icon").At(-95, 0);
        var limit = Kit.Title("0", 96, 220, Palette.Ink).Named("Limit").At(40, 8);
        var caption = Kit.Label("", 40, 220, 50).Named("MovesTime").At(40, -60);
        var moves = new Node("movesLabel", Kit.Picture(Plates.Well(new(340, 170), Palette.Sand, 40)), limitIcon, limit, caption)
            .At(-edge + 210, top - 255);
        var targets = new Node("Targets").At(Math.Max(-edge + 400, 0) + 140, top - 250);

        var fill = new Node("Fill").Sized(880, 50).At(0, 0).With(new Picture(ChainMatchArt.Of("score-fill"))
        { Stretches = true, FillStyle = FillStyle.Capsule, Fill = 0, Tint = Palette.Gold });
        // Places are in the bar's unscaled 900 units: a share of 0.60 stands at -450 + 540 = 90.
        // ChainMatchHud finds the lit picture by the name "On" and lights stars by index, so keep
        // both.
        var stars = StarShares.Select((share, i) => new Node($"Star{i + 1}",
            Kit.Picture(ChainMatchArt.Of("star-off"), 84).Named("Off"),
            Kit.Picture(ChainMatchArt.Of("star-on"), 84).Named("On").Playing(Motions.PopIn).Hidden()).At(-450 + 900 * share, 6)).ToArray();
        // The 300 units kept free hold the score. With edge 500 the bar is 700 wide, and scaling
        // the whole node keeps fill and stars aligned.
        float barWidth = Math.Min(900, panelWidth - 300);
        var bar = new Node("ProgressBar", Kit.Picture(ChainMatchArt.Of("score-bar"), 900, 70), fill, new Node("Stars", stars))
            .Scaled(barWidth / 900).At(-edge + 40 + barWidth / 2, top - 400);
        var score = Kit.Title("0", 56, 260, Palette.Ink).Named("Score").At(edge - 130, top - 400);

        // Not a child of the returned node: it reaches the caller only through parts.
        var next = Kit.Title("", 64, 900, Palette.Ink).Named("NextLevelCounter");
        var description = Kit.Label("", 58, 860, 170).Named("TargetDescription1");
        var card = Kit.Panel(940, 220, description).Named("TargetCard").At(0, 120).Playing(Motions.PopIn).Hidden();
        var copies = new Node("Copies") { Order = 5 };
        // Arguments go by position and many share a type, so two swapped labels would still
        // compile.
        parts = new HudParts(moves, limit.Get<Label>(), caption.Get<Label>(),
            limitIcon, targets, score.Get<Label>(), fill.Get<Picture>(), stars, level.Get<Label>(), coinsText, next.Get<Label>(), copies,
            card, description.Get<Label>());
        return new Node("HUD", panel, badge, coins, pause, moves, targets, bar, score, card, copies);
    }
}
