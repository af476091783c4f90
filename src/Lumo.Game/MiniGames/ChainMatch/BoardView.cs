namespace Lumo.Game;

/// <summary>
/// The board as it is seen, on the node "GameField": the checkered cells in their wooden frame, the obstacles, the pieces, the
/// line of the chain being drawn and the effects. It follows what the rules tell it, and finds the piece under a finger.
/// </summary>
sealed partial class BoardView(Camera camera, ChainMatchSounds sounds, Node[] gratzWords) : Component
{
    /// <summary>A cell's side, in the board's own units.</summary>
    public const float Cell = 1.6f;

    /// <summary>How far from its middle a finger still takes a piece: less than half a cell, so that a diagonal passes no other.</summary>
    const float Reach = 0.42f;

    /// <summary>"Background opacity": the cells are half seen, so that the backdrop shows through them.</summary>
    const float providnostPozadine = 0.5f;

    /// <summary>The frame's band, a quarter of a cell wide.</summary>
    const float Band = Cell / 4;

    /// <summary>Where the head-up display ends, in the units of the display, and the margins kept around the board, in world units.</summary>
    public const float DisplayBottom = Screen.Top - 480, AreaGap = 0.35f, AreaMargin = 0.9f;

    /// <summary>Of the height the board does not need, this share lies above it: it sits nearer the display than the bottom.</summary>
    const float SpareAbove = 0.3f;

    readonly Dictionary<Item, ItemView> views = [];
    readonly Dictionary<Obstacle, Node> obstacles = [];
    readonly Dictionary<Square, Node> cells = [];
    readonly Node cellLayer = new("Cells"), underLayer = new("Under") { Order = 1 }, outline = new("Outline") { Order = 2 };
    readonly Node pieces = new("Pieces") { Order = 3 }, overLayer = new("Over") { Order = 4 };
    readonly Node lineNode = new("line") { Order = 5 }, effects = new("Effects") { Order = 6 };
    ChainBoard board = null!;
    float fieldX, fieldY;

    public IReadOnlyList<CollectedIngredients> Ingredients => board.level.ingrTarget;

    protected override void Created()
    {
        lineNode.Attach(new Lumo.Engine.Line(0.26f) { Tint = Colour.White.Faded(0.9f), Glows = true });
        Node.Add(cellLayer, underLayer, outline, pieces, overLayer, lineNode, effects);
        CreatePools();
    }

    /// <summary>Where a cell's middle is on the board.</summary>
    public Vector3 Place(Square square) => new(square.col * Cell, -square.row * Cell, 0);

    /// <summary>Empties the board for the next level.</summary>
    public void Clear()
    {
        foreach (var layer in new[] { cellLayer, underLayer, outline, pieces, overLayer }) layer.RemoveChildren();
        views.Clear();
        obstacles.Clear();
        cells.Clear();
        FreeEffects();
    }

    /// <summary>The rules of the next level, whose cells and pieces are about to be made.</summary>
    public void Use(ChainBoard rules) => board = rules;

    /// <summary>Lays out the cells of the level, in a checker of two tones, and frames them.</summary>
    public void Build()
    {
        int odd = board.maxCols % 2 == 0 ? 1 : 0;
        foreach (var square in board.GetSquares())
        {
            bool dark = (square.col + square.row + odd) % 2 == 1;
            var cell = Kit.Picture(ChainMatchArt.Of(dark ? "cell-dark" : "cell-light"), Cell, Cell).Named("Square").At(Place(square));
            cell.Opacity = providnostPozadine;
            cells[square] = cell;
            cellLayer.Add(cell);
        }

        GenerateOutline();
        Fit();
    }

    /// <summary>The board is made as big as the view's width and the room below the display allow, and centred there.</summary>
    void Fit()
    {
        float top = DisplayBottom * camera.Height / Screen.Height - AreaGap;
        float width = camera.Height * camera.Node.World!.Screen.Aspect - 0.4f, height = top + camera.Height / 2 - AreaMargin;
        float scale = Math.Min(1.1f, Math.Min(width / (board.maxCols * Cell + 2 * Band), height / (board.maxRows * Cell + 2 * Band)));
        Node.LocalScale = new Vector3(scale, scale, 1);
        float needed = (board.maxRows * Cell + 2 * Band) * scale;
        float middleY = top - (height - needed) * SpareAbove - needed / 2;
        (fieldX, fieldY) = (-(board.maxCols - 1) * Cell / 2 * scale, middleY + (board.maxRows - 1) * Cell / 2 * scale);
        Node.LocalPosition = new(fieldX + 15, fieldY, 0);
    }

    /// <summary>"Animate field": the board slides in from the right, overshoots a little and settles; then play starts.</summary>
    public void AnimateField(Action endAnimGamField)
    {
        Node.Animate(0.7f, Ease.Out, share => Node.X = fieldX + 15 - (15.2f * share));
        After(0.7f, () => Node.Animate(0.1f, Ease.Smooth, share => Node.X = fieldX - 0.2f + 0.2f * share));
        After(1, endAnimGamField);
    }

    /// <summary>The wooden frame: a band along every side of a cell that has no cell beside it, rounded at the outer corners.</summary>
    void GenerateOutline()
    {
        var corner = Plates.Flat(new(96, 96), Colour.Hex(0xC98545), 48);
        foreach (var square in board.GetSquares())
        {
            var place = Place(square);
            foreach (var (dc, dr, turn) in new[] { (0, -1, 0f), (0, 1, 180f), (-1, 0, 90f), (1, 0, -90f) })
            {
                if (Exists(square.col + dc, square.row + dr)) continue;
                var edge = new Node("outline").Sized(Cell + 0.02f, Band).With(new Picture(ChainMatchArt.Of("board-edge")) { Stretches = true })
                    .At(place.X + dc * (Cell + Band) / 2, place.Y - dr * (Cell + Band) / 2).Turned(turn);
                outline.Add(edge);
            }

            foreach (var (dc, dr) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            {
                if (Exists(square.col + dc, square.row) || Exists(square.col, square.row + dr) || Exists(square.col + dc, square.row + dr)) continue;
                var round = new Node("outline").Sized(2 * Band, 2 * Band).With(new Picture(corner) { Stretches = true })
                    .At(place.X + dc * Cell / 2, place.Y - dr * Cell / 2);
                round.Order = -1;
                outline.Add(round);
            }
        }
    }

    bool Exists(int col, int row) => board.GetSquare(col, row) is { } square && !square.IsNone();

    /// <summary>The cell under a point of the screen, in cells, not rounded.</summary>
    public Vector2 CellAt(Vector2 pointer)
    {
        var local = Node.ToLocal(camera.ToWorld(pointer));
        return new(local.X / Cell, -local.Y / Cell);
    }

    /// <summary>The piece whose middle is close enough to a place on the board, in cells.</summary>
    public Item? ItemNear(Vector2 place)
    {
        int col = (int)MathF.Round(place.X), row = (int)MathF.Round(place.Y);
        if (Vector2.Distance(place, new(col, row)) > Reach) return null;
        return board.GetSquare(col, row)?.item;
    }

    /// <summary>Where a cell is seen, in the units of the display above.</summary>
    public Vector2 ScreenPlace(Square square) => camera.ToScreen(Vector3.Transform(Place(square), Node.Matrix));

    /// <summary>The line through the chain being drawn, in the chain's colour.</summary>
    public void DrawLine(List<Item>? chain)
    {
        var line = lineNode.Get<Lumo.Engine.Line>();
        line.Points.Clear();
        if (chain is null) return;
        foreach (var item in chain)
        {
            if (views.TryGetValue(item, out var view)) line.Points.Add(new(view.Node.X, view.Node.Y));
        }

        if (chain.Count > 0 && chain[0].COLOR is >= 0 and < 6) line.Tint = ChainMatchArt.scoresColors[chain[0].COLOR].Lighter(0.45f);
    }

    public void ItemCreated(Item item, bool falling)
    {
        var sprite = Kit.Picture(ChainMatchArt.Piece(item, Ingredients), Cell * 0.9f).Named("Sprite");
        var glow = Kit.Picture(ChainMatchArt.Of("glow"), Cell * 1.5f).Named("BombSelection").Hidden();
        glow.Order = -1;
        var moves = new Animator().WhenFired(ItemView.TipTrigger, ItemView.Tip).WhenFired(ItemView.AppearTrigger, ItemView.Appear)
            .WhenFired(ItemView.LandTrigger, ItemView.Land);
        var body = new Node("Body", glow, sprite).With(moves);
        var node = new Node("Item", body);
        if (item.currentType == ItemsTypes.INGREDIENT)
            body.Add(Kit.Picture(ChainMatchArt.Of("collect-arrow"), Cell * 0.36f).Named("arrow_ingredients").At(0.45f, -0.42f));
        Label? timer = item.currentType == ItemsTypes.BOMB ? AddBombParts(body) : null;
        var view = node.Attach(new ItemView(item, this, moves, sprite, glow, timer));
        views[item] = view;
        var place = item.square is { } square ? Place(square) : Vector3.Zero;
        node.LocalPosition = falling ? place + new Vector3(0, 3, 0) : place;
        pieces.Add(node);
        if (falling) view.DropIn();
    }

    /// <summary>A bomb's countdown and its burning wick.</summary>
    static Label AddBombParts(Node body)
    {
        var text = Kit.Title("0", 0.5f, 1, Colour.White).Named("TimerText").At(0.38f, -0.36f);
        text.Get<Label>().Colour = Palette.Ink;
        body.Add(Kit.Picture(ChainMatchArt.Of("wick"), 0.32f, 0.48f).Named("wick").At(0.36f, 0.62f), text);
        return text.Get<Label>();
    }

    public void ItemDestroyed(Item item, Square at, ItemExit exit)
    {
        if (!views.Remove(item, out var view)) return;
        view.Destroy(exit);
        if (exit != ItemExit.Burst) return;
        Explode(view.Node.LocalPosition, item.COLOR);
        ChainMatchSounds.PlaySoundsRandom(sounds.pops, Random);
    }

    public void KindChanging(Item item)
    {
        sounds.appearStipedColorBomb.Play();
        if (!views.TryGetValue(item, out var view)) return;
        view.ChangeKind();
        Sparkle(view.Node.LocalPosition);
        if (item.currentType == ItemsTypes.BOMB && !view.IsBomb) view.BecameBomb(AddBombParts(view.Body));
    }

    public void ObstacleAdded(Square at, Obstacle obstacle)
    {
        bool under = obstacle.type == SquareTypes.BLOCK;
        var node = Kit.Picture(ChainMatchArt.Obstacle(obstacle), Cell, Cell).Named(obstacle.type.ToString()).At(Place(at));
        node.Order = obstacle.UpperLayer ? 1 : 0;
        if (obstacle.type == SquareTypes.WIREBLOCK) node.Add(CageLabel(at));
        obstacles[obstacle] = node;
        (under ? underLayer : overLayer).Add(node);
    }

    /// <summary>"Cage": the hit points a cage has left, on the cage.</summary>
    static Node CageLabel(Square square)
    {
        var label = Kit.Title("", 0.55f, 1).Named("HP").At(0.5f, -0.5f);
        return label.With(new Cage(square, label.Get<Label>()));
    }

    public void ShowTip(Item[] items)
    {
        foreach (var item in items)
        {
            if (views.TryGetValue(item, out var view)) view.ShowTip();
        }
    }

    /// <summary>The pieces that the rules moved set off towards their new cells.</summary>
    public void LetFall(List<Item> moved)
    {
        foreach (var item in moved)
        {
            if (views.TryGetValue(item, out var view)) view.StartFalling();
        }

        moved.Clear();
    }

    public bool AllFallen() => views.Values.All(view => !view.falling);

    /// <summary>Whether every burst of the round has ended.</summary>
    public bool AllDestroysFinished() => pieces.Children.All(child => child.Find<ItemView>() is not { destroying: true });

    /// <summary>A piece landed: one of the drop sounds, not too many at once.</summary>
    public void Landed() => sounds.PlayLimitSound(sounds.drop[Random.Next(sounds.drop.Length)], (float)Time.Now);

    /// <summary>A long chain earns a word of praise, the longer the grander.</summary>
    public void Praise(int chainLength)
    {
        int word = chainLength >= 12 ? 2 : chainLength >= 9 ? 1 : chainLength >= 6 ? 0 : -1;
        if (word < 0) return;
        foreach (var other in gratzWords) other.Hide();
        gratzWords[word].Show();
    }

    /// <summary>
    /// The line preview: the cells that the chain's stripes will blast are shaded, and pulse a little, every 0.3 s, while the
    /// chain is held.
    /// </summary>
    protected override void LateStep()
    {
        bool dim = (int)(Time.Now / 0.3) % 2 == 1;
        foreach (var (square, cell) in cells)
        {
            float brightness = square.hightlighted ? (dim ? 0.4f : 0.5f) : 1;
            cell.Get<Picture>().Tint = new Colour(brightness, brightness, brightness);
        }
    }

    public Art LookOf(Item? item, Obstacle? obstacle) =>
        item is not null ? ChainMatchArt.Piece(item, Ingredients) : ChainMatchArt.Obstacle(obstacle!);
}

/// <summary>"Cage": shows the hit points that its cell's cage has left.</summary>
sealed class Cage(Square square, Label HP) : Component
{
    int shown = -1;

    protected override void LateStep()
    {
        if (shown == square.cageHP) return;
        shown = square.cageHP;
        HP.Text = shown > 0 ? Words.Of(shown) : "";
    }
}
