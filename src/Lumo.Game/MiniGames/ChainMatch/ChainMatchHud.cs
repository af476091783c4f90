namespace Lumo.Game;

/// <summary>What the head-up display is made of, as its view builds it.</summary>
sealed record HudParts(
    Node movesLabel, Label Limit, Label movesCaption, Node limitIcon, Node targets, Label Score, Picture scoreFill, Node[] stars,
    Label Level, Label CoinsWonText, Label NextLevelCounter, Node copies, Node targetCard, Label TargetDescription1);

/// <summary>
/// The head-up display of chain-match: the level, the moves or time left, the target's icons with how far each has come, the score
/// bar with its three stars, and the purse. Counted pieces fly to their icons.
/// </summary>
sealed class ChainMatchHud(HudParts parts, ChainMatchSounds sounds) : GameComponent
{
    /// <summary>Icons of the target stand this far apart.</summary>
    const float IconSpacing = 200;

    const float TimeAlertEvery = 30;

    readonly List<(Node Icon, Label Count, Node Done, Func<int> Reached, int Total)> icons = [];
    LevelManager game = null!;
    float lastTime;
    bool alert;
    int starsShown, flying, shownLevel = -1, shownScore = -1, shownLimit = -1;
    readonly List<int> reachedShown = [];

    /// <summary>Counted copies on their way to their icons.</summary>
    public bool CopiesFlying => flying > 0;

    /// <summary>Where the moves or time are shown: flowers of the moves left fly from there.</summary>
    public Vector2 LimitPlace => new(parts.movesLabel.Position.X, parts.movesLabel.Position.Y);

    public void ShowCoins(int coins) => parts.CoinsWonText.Text = Words.Of(coins);

    public void ShowLimit(bool shown) => parts.movesLabel.Shown = shown;

    public void ShowNextLevel(int level) => parts.NextLevelCounter.Text = $"{Texts[MiniGameText.ChainMatchNextLevel]} {Words.Of(level)}";

    /// <summary>A new level starts with an empty bar, no stars and no target shown.</summary>
    public void ResetLevel()
    {
        parts.scoreFill.Fill = 0;
        foreach (var star in parts.stars) star.Part("On").Hide();
        starsShown = 0;
        parts.targets.RemoveChildren();
        parts.copies.RemoveChildren();
        icons.Clear();
        reachedShown.Clear();
        shownLimit = -1;
        (lastTime, alert, flying) = (0, false, 0);
    }

    /// <summary>"Init targets": the icons of what the level asks for, and a card that says it in words.</summary>
    public void InitTargets(LevelManager controller)
    {
        game = controller;
        var level = controller.level;
        var board = controller.board;
        switch (level.target)
        {
            case Target.COLLECT or Target.ITEMS:
                for (int i = 0; i < level.NumIngredients; i++)
                {
                    var entry = level.ingrTarget[i];
                    if (entry.count <= 0) continue;
                    var art = level.target == Target.ITEMS ? ChainMatchArt.Fruit((int)level.collectItems[i] - 1) : entry.sprite ?? ChainMatchArt.Of("cookie");
                    int total = entry.count;
                    AddIcon($"Ingr{i}", art, () => total - entry.count, total);
                }

                break;
            case Target.BLOCKS when level.targetBlocks > 0:
                int blocks = level.targetBlocks;
                AddIcon("TargetBlocks", ChainMatchArt.Of("target-blocks"), () => blocks - level.targetBlocks, blocks);
                break;
            case Target.CAGES:
                int cages = level.TargetCages;
                AddIcon("TargetCages", ChainMatchArt.Of("target-cages"), () => cages - level.TargetCages, cages);
                break;
            case Target.BOMBS:
                AddIcon("TargetBombs", ChainMatchArt.Of("target-bombs"), () => board.TargetBombs, level.bombsCollect);
                break;
            case Target.SCORE:
                int asked = level.GetScoresOfTargetStars();
                AddIcon("TargetScore", ChainMatchArt.Of("target-score"), () => Math.Min(board.Score, asked), asked);
                break;
        }

        float width = (icons.Count - 1) * IconSpacing;
        for (int k = 0; k < icons.Count; k++) icons[k].Icon.X = k * IconSpacing - width / 2;
        bool timed = level.limitType == LIMIT.TIME;
        parts.limitIcon.Get<Picture>().Art = ChainMatchArt.Of(timed ? "time" : "moves");
        parts.movesCaption.Text = Texts[timed ? MiniGameText.ChainMatchTime : MiniGameText.ChainMatchMoves];
        parts.TargetDescription1.Text = TargetDescription(level);
        parts.targetCard.Show();
        After(2.6f, parts.targetCard.Hide);
        UpdateBar(board);
    }

    void AddIcon(string name, Art art, Func<int> reached, int total)
    {
        var count = Kit.Title("", 58, 190, Palette.Ink.Darker(0.2f)).Named(name == "TargetScore" ? "TargetScore" : "CountIngr").At(0, -92);
        var done = Kit.Picture(ChainMatchArt.Of("target-done"), 70).Named("check").At(48, -40).Hidden();
        var icon = new Node(name, Kit.Picture(art, 120).Named("Image"), count, done).At(0, 24);
        parts.targets.Add(icon);
        icons.Add((icon, count.Get<Label>(), done, reached, total));
        reachedShown.Add(-1);
    }

    /// <summary>The level's target in words, with the score and the stars that a score level asks for.</summary>
    public string TargetDescription(ChainLevel level) => level.target switch
    {
        Target.BLOCKS => Texts[MiniGameText.ChainMatchBlocksTarget],
        Target.COLLECT => Texts[MiniGameText.ChainMatchCollectTarget],
        Target.ITEMS => Texts[MiniGameText.ChainMatchItemsTarget],
        Target.CAGES => Texts[MiniGameText.ChainMatchCagesTarget],
        Target.BOMBS => Texts[MiniGameText.ChainMatchBombsTarget],
        _ when level.starsTargetCount == CollectStars.STAR_1 => Texts[MiniGameText.ChainMatchOneStarTarget],
        _ => Texts[MiniGameText.ChainMatchScoreTarget].Replace("%n", Words.Of(level.GetScoresOfTargetStars()))
            .Replace("%s", Words.Of((int)level.starsTargetCount)).Replace('[', ' ').Replace(']', ' '),
    };

    /// <summary>The score bar fills towards the stars; a star that is reached lights with a chime.</summary>
    public void UpdateBar(ChainBoard board)
    {
        parts.scoreFill.Fill = Math.Clamp(board.BarFraction, 0, 1);
        for (; starsShown < board.stars; starsShown++)
        {
            var on = parts.stars[starsShown].Part("On");
            on.Show();
            on.Find<Animator>()?.Play(Motions.PopIn);
            sounds.getStarIngr.Play();
        }
    }

    /// <summary>A copy of a counted piece or obstacle flies from the board to its icon, turning as it goes.</summary>
    public void FlyCopy(Vector2 from, Art look, int icon, Action landed)
    {
        var destination = icon < icons.Count ? icons[icon].Icon : parts.targets;
        var copy = Kit.Picture(look, 110).At(from.X, from.Y);
        parts.copies.Add(copy);
        flying++;
        float speed = 0.4f + Random.NextSingle() * 0.2f, bump = -2 + Random.NextSingle() * 2.5f;
        Run(Flight(copy, from, destination, speed, bump * 100, landed));
    }

    IEnumerable<Wait> Flight(Node copy, Vector2 from, Node destination, float speed, float bump, Action landed)
    {
        for (float d = 0; d < 0.5f; d += Time.Delta * speed)
        {
            var to = destination.Position;
            float x = float.Lerp(from.X, to.X, Math.Min(d / 0.4f, 1));
            float y = d < 0.2f ? float.Lerp(from.Y, from.Y + bump, d / 0.2f) : float.Lerp(from.Y + bump, to.Y, (d - 0.2f) / 0.3f);
            copy.LocalPosition = new(x, y, 0);
            copy.Turned(d * 720);
            yield return Wait.Frame;
        }

        copy.Remove();
        flying--;
        destination.Find<Animator>()?.Play(Motions.PopIn);
        landed();
    }

    protected override void Step()
    {
        if (game?.board is not { } board) return;
        Show(ref shownLevel, PrefsStore.GetInt(PrefKey.OpenLevel), parts.Level, level => Texts[InterfaceText.LevelNumber].Replace("[X]", Words.Of(level)));
        Show(ref shownScore, game.GlobalScore, parts.Score, Words.Of);
        for (int i = 0; i < icons.Count; i++)
        {
            var (_, count, done, reached, total) = icons[i];
            int now = Math.Min(reached(), total);
            if (now == reachedShown[i]) continue;
            reachedShown[i] = now;
            count.Text = $"{Words.Of(now)}/{Words.Of(total)}";
            done.Shown = now >= total;
            count.Node.Shown = now < total;
        }

        if (!game.Parts.Banner.Shown) UpdateLimit(board);
    }

    /// <summary>A label is written only when what it shows has changed, so that a steady frame makes no new text.</summary>
    static void Show(ref int shown, int value, Label label, Func<int, string> text)
    {
        if (shown == value) return;
        shown = value;
        label.Text = text(value);
    }

    /// <summary>Seconds as minutes and seconds: 75 reads "1:15".</summary>
    public static string TimeText(int seconds) => $"{Words.Of(seconds / 60)}:{Words.Of(seconds % 60).PadLeft(2, '0')}";

    /// <summary>Moves left, or the time left as minutes and seconds, with a warning as either runs low.</summary>
    void UpdateLimit(ChainBoard board)
    {
        int limit = Math.Max(board.Limit, 0);
        if (game.level.limitType == LIMIT.TIME)
        {
            Show(ref shownLimit, limit, parts.Limit, TimeText);
            bool due = lastTime == 0 || Time.Now - lastTime >= TimeAlertEvery;
            if (limit <= TimeAlertEvery && game.gameStatus == GameState.Playing && due)
            {
                lastTime = Math.Max((float)Time.Now, 0.001f);
                sounds.timeOut.Play();
            }

            return;
        }

        Show(ref shownLimit, limit, parts.Limit, Words.Of);
        // A won level spends the moves it has left on flowers: that is no time for a warning.
        if (limit > 5) alert = false;
        else if (!alert && game.gameStatus == GameState.Playing)
        {
            alert = true;
            sounds.alert.Play();
        }
    }
}
