namespace Lumo.Game;

sealed partial class BoardView
{
    /// <summary>Explosions and flowers are made once and lent out, 20 of each.</summary>
    const int PoolSize = 20;

    readonly List<Node> itemExplPool = [];
    readonly List<Flower> flowersPool = [];

    void CreatePools()
    {
        for (int i = 0; i < PoolSize; i++)
        {
            var bits = new Node("Bits").With(new Emitter(ChainMatchArt.Of("sparkle-trail"))
            {
                Burst = 7,
                Speed = (2.5f, 5),
                Life = (0.3f, 0.55f),
                Size = (0.25f, 0.45f),
                Gravity = new(0, -9),
                Growth = 0.3f,
                Spin = (-200, 200),
            });
            var burst = Kit.Picture(ChainMatchArt.Burst(0), Cell * 1.1f).Named("Burst");
            var expl = new Node("ItemExpl", burst, bits).Hidden();
            itemExplPool.Add(expl);
            effects.Add(expl);

            var trail = new Node("Trail").With(new Emitter(ChainMatchArt.Of("sparkle-trail"))
            {
                Rate = 30,
                Emitting = false,
                Life = (0.3f, 0.5f),
                Size = (0.2f, 0.35f),
                Speed = (0.2f, 0.6f),
                Growth = 0.2f,
            });
            var flower = new Node("flower", trail, Kit.Picture(ChainMatchArt.Of("coin-flower"), 0.9f).Named("Picture")).Hidden();
            flower.Order = 2;
            flowersPool.Add(flower.Attach(new Flower(this, trail.Get<Emitter>())));
            effects.Add(flower);
        }
    }

    /// <summary>The effects of the level before go back to their pools, and what was lent out of them comes home.</summary>
    void FreeEffects()
    {
        popups.Clear();
        foreach (var child in effects.Children.ToList())
        {
            if (itemExplPool.Contains(child) || child.Find<Flower>() is not null) child.Hide();
            else child.Remove();
        }
    }

    /// <summary>"Get an explosion from the pool": a free one, or none while all are busy; the piece bursts the same without it.</summary>
    Node? GetExplFromPool() => itemExplPool.FirstOrDefault(node => !node.Shown);

    /// <summary>A piece bursts in a splash of its fruit's colour.</summary>
    void Explode(Vector3 at, int colour)
    {
        if (GetExplFromPool() is not { } expl) return;
        var burst = expl.Part("Burst");
        burst.Get<Picture>().Art = ChainMatchArt.Burst(colour);
        expl.Part("Bits").Get<Emitter>().Tint = colour is >= 0 and < 6 ? ChainMatchArt.scoresColors[colour] : Colour.White;
        expl.LocalPosition = at with { Z = 0 };
        expl.Turned(Random.NextSingle() * 360);
        expl.Show();
        burst.Animate(0.35f, Ease.Out, share =>
        {
            burst.LocalScale = new Vector3(0.4f + share);
            burst.Opacity = 1 - share * share;
        });
        After(1, expl.Hide);
    }

    /// <summary>A short-lived effect on the board, animated by the share of its time gone, then removed.</summary>
    Node Effect(Node node, Vector3 at, float seconds, Ease ease, Action<Node, float> apply)
    {
        node.LocalPosition = at;
        effects.Add(node);
        node.Animate(seconds, ease, share => apply(node, share));
        After(seconds, node.Remove);
        return node;
    }

    /// <summary>A flash where a piece turns into a special one.</summary>
    void Sparkle(Vector3 at) => Effect(Kit.Picture(ChainMatchArt.Of("package-flash"), Cell * 1.2f), at, 0.6f, Ease.Out, (node, share) =>
    {
        node.LocalScale = new Vector3(0.5f + share);
        node.Opacity = 1 - share;
    });

    /// <summary>A stripe's blast: arrows shoot both ways along its row or column, over a flash of light.</summary>
    public void StripeBlast(Square at, bool horizontal)
    {
        sounds.PlayLimitSound(sounds.strippedExplosion, (float)Time.Now);
        var from = Place(at);
        float length = (horizontal ? board.maxCols : board.maxRows) * Cell;
        float turn = horizontal ? -90 : 0;
        var beamMiddle = horizontal ? new Vector3((board.maxCols - 1) * Cell / 2, from.Y, 0) : new Vector3(from.X, -(board.maxRows - 1) * Cell / 2, 0);
        var beam = new Node("Stripes").Sized(Cell * 0.5f, length).With(new Picture(Plates.Flat(new(40, 400), Colour.White, 20)) { Stretches = true, Glows = true })
            .Turned(turn);
        Effect(beam, beamMiddle, 0.4f, Ease.Out, (node, share) =>
        {
            node.Opacity = 0.85f * (1 - share);
            node.LocalScale = new Vector3(1 - share * 0.6f, 1, 1);
        });
        foreach (float sign in new[] { 1f, -1f })
        {
            var arrow = Kit.Picture(ChainMatchArt.Of("stripe-arrow"), Cell * 0.5f, Cell).Turned(turn + (sign < 0 ? 180 : 0));
            var way = horizontal ? new Vector3(sign, 0, 0) : new Vector3(0, sign, 0);
            Effect(arrow, from, 0.4f, Ease.In, (node, share) =>
            {
                node.LocalPosition = from + way * (length * share);
                node.Opacity = 1 - share * 0.5f;
            });
        }
    }

    /// <summary>A package bursts in a ring of light that takes its neighbours.</summary>
    public void PackageBlast(Square at)
    {
        sounds.destroyPackage.Play();
        After(0.15f, sounds.explosion.Play);
        Effect(Kit.Picture(ChainMatchArt.Of("package-flash"), Cell * 3), Place(at), 0.5f, Ease.Out, (node, share) =>
        {
            node.LocalScale = new Vector3(0.4f + share * 0.8f);
            node.Opacity = 1 - share;
        });
    }

    /// <summary>The top of a cell's stack broke: ice melts away; crates, stones and cages are flung off; chocolate bursts.</summary>
    public void ObstacleBroken(Square at, Obstacle obstacle)
    {
        if (!obstacles.Remove(obstacle, out var node)) return;
        if (obstacle.type == SquareTypes.BLOCK)
        {
            Sparkle(node.LocalPosition);
            node.Animate(0.3f, Ease.In, share =>
            {
                node.Opacity = 1 - share;
                node.LocalScale = new Vector3(1 + share * 0.3f);
            });
            After(0.3f, node.Remove);
            return;
        }

        sounds.block_destroy.Play();
        if (obstacle.type == SquareTypes.THRIVING)
        {
            node.Remove();
            Explode(Place(at), 1);
            return;
        }

        node.Remove();
        var velocity = new Vector2((Random.NextSingle() * 2 - 1) * 4, 7 + Random.NextSingle() * 3);
        float spin = (Random.NextSingle() * 2 - 1) * 400;
        var start = Place(at);
        node.Order = 4;
        Effect(node, start, 1.5f, Ease.Linear, (thrown, share) =>
        {
            float t = share * 1.5f;
            thrown.LocalPosition = start + new Vector3(velocity.X * t, velocity.Y * t - 12 * t * t, 0);
            thrown.Turned(spin * t);
            thrown.Opacity = 1 - share;
        });
    }

    /// <summary>A cage takes a hit: it shakes in a spray of ice.</summary>
    public void CageHit(Square at)
    {
        sounds.iceCrack.Play();
        var cage = obstacles.FirstOrDefault(pair => pair.Key.type == SquareTypes.WIREBLOCK && pair.Value.Parent is not null
            && Vector3.DistanceSquared(pair.Value.LocalPosition, Place(at)) < 0.01f).Value;
        if (cage is null) return;
        var rest = Place(at);
        cage.Animate(0.2f, Ease.Linear, share => cage.LocalPosition = rest + new Vector3(MathF.Sin(share * 40) * 0.3f * (1 - share), 0, 0));
        Sparkle(rest);
    }

    /// <summary>
    /// "Popup score": the points rise from where they were scored, in the colour of the fruit. When a blast scores many pieces at
    /// once, each new score joins a young popup near it, which shows their sum, so that the board stays readable.
    /// </summary>
    public void PopupScore(int value, Square at, int colour)
    {
        var start = Place(at) + new Vector3(0, 0.2f, 0);
        double now = Time.Now;
        popups.RemoveAll(popup => now - popup.Born > PopupSeconds);
        var young = popups.Where(popup => now - popup.Born < PopupJoinSeconds).ToList();
        if (young.Count >= CrowdedPopups
            && young.MinBy(popup => Vector3.DistanceSquared(popup.Start, start)) is { } near
            && Vector3.Distance(near.Start, start) < PopupJoinReach)
        {
            near.Value += value;
            near.Label.Text = Words.Of(near.Value);
            if (near.Colour != colour) near.Label.Colour = Palette.Gold.Lighter(0.3f);
            return;
        }

        var text = Kit.Title(Words.Of(value), 0.55f, 2, Colour.White);
        var label = text.Get<Label>();
        if (colour is >= 0 and < 6)
        {
            label.Colour = ChainMatchArt.scoresColors[colour].Lighter(0.2f);
            label.Outline = ChainMatchArt.scoresColors[colour].Darker(0.55f);
        }

        text.Order = 3;
        popups.Add(new(label, start, now, value, colour));
        Effect(text, start, PopupSeconds, Ease.Out, (node, share) =>
        {
            node.LocalPosition = start + new Vector3(0, share * 1.2f, 0);
            node.Opacity = share < 0.6f ? 1 : (1 - share) / 0.4f;
        });
    }

    /// <summary>How long a popup rises; how young one must be, how near, and how many must be rising, for a new score to join it.</summary>
    const float PopupSeconds = 1.4f, PopupJoinSeconds = 0.35f, PopupJoinReach = Cell * 2.6f;

    const int CrowdedPopups = 4;

    readonly List<Popup> popups = [];

    sealed class Popup(Label label, Vector3 start, double born, int value, int colour)
    {
        public Label Label { get; } = label;

        public Vector3 Start { get; } = start;

        public double Born { get; } = born;

        public int Colour { get; } = colour;

        public int Value { get; set; } = value;
    }

    /// <summary>A coin rises from a striped piece that went: it is in the purse.</summary>
    public void CoinPops(Square at)
    {
        var start = Place(at);
        Effect(Kit.Picture("icons/coin", 0.8f), start, 0.9f, Ease.Out, (node, share) =>
        {
            node.LocalPosition = start + new Vector3(0, share * 1.6f, 0);
            node.LocalScale = new Vector3(0.6f + 0.6f * MathF.Min(share * 3, 1));
            node.Opacity = 1 - share * share;
        });
    }

    /// <summary>A flower comes out of a piece of the chain and waits for the move to end.</summary>
    public void FlowerStarts(Square at)
    {
        if (flowersPool.FirstOrDefault(flower => !flower.Node.Shown) is { } flower) flower.Wait(Place(at));
    }

    /// <summary>A waiting flower, or one from the display above, flies to a piece that it makes striped.</summary>
    public void FlowerFlies(ChainBoard rules, Vector2? fromDisplay)
    {
        var flower = fromDisplay is null ? flowersPool.FirstOrDefault(flower => flower.waiting)
            : flowersPool.FirstOrDefault(flower => !flower.Node.Shown);
        if (flower is null) return;
        if (fromDisplay is { } place) flower.Wait(Node.ToLocal(camera.ToWorld(place)) with { Z = 0 });
        flower.StartFly(rules);
    }

    public bool FlowersFlying => flowersPool.Any(flower => flower.Node.Shown);

    /// <summary>Where a piece is seen on the board now, if it is.</summary>
    public Vector3? Seen(Item item) => views.TryGetValue(item, out var view) ? view.Node.LocalPosition : null;

    /// <summary>A bomb that ran out flies to the middle of the board, swells and shakes, and bursts in a blaze of light.</summary>
    /// <param name="speed">Units a second: half as fast while a won level closes.</param>
    public Routine BombGoesOff(Item bomb, float speed) => Run(BombFailed(bomb, speed));

    IEnumerable<Wait> BombFailed(Item bomb, float speed)
    {
        if (!views.TryGetValue(bomb, out var view)) yield break;
        var node = view.Node;
        node.Order = 4;
        view.GoOff();
        var start = node.LocalPosition;
        var middle = new Vector3((board.maxCols - 1) * Cell / 2, -(board.maxRows - 1) * Cell / 2, 0);
        float distance = Vector3.Distance(start, middle);
        if (distance > 0.5f)
        {
            yield return node.Animate(distance / speed, Ease.Linear, share =>
            {
                node.LocalPosition = Vector3.Lerp(start, middle, share);
                node.LocalScale = new Vector3(1 + share);
            });
        }

        // It shakes, less and less, for a second.
        yield return node.Animate(1, Ease.Linear, share =>
        {
            float shake = 0.15f * (1 - share);
            node.LocalPosition = middle + new Vector3((Random.NextSingle() * 2 - 1) * shake, (Random.NextSingle() * 2 - 1) * shake, 0);
            node.Turned((Random.NextSingle() * 2 - 1) * 12 * (1 - share));
        });
        sounds.explosion.Play();
        yield return node.Animate(1, Ease.Linear, view.Burst);
        views.Remove(bomb);
        node.Remove();
    }
}
