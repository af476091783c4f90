namespace Lumo.Game;

/// <summary>What a touch did to the chain.</summary>
enum ChainChange { None, Added, Removed }

sealed partial class ChainBoard
{
    /// <summary>Every so many pieces of a chain, one glows and sends a flower.</summary>
    public const int extraItemEvery = 6;

    /// <summary>The shortest chain that makes a move.</summary>
    public const int ShortestChain = 3;

    /// <summary>The chain being drawn, in order; while a move is resolved, the pieces to destroy.</summary>
    public List<Item> destroyAnyway { get; } = [];

    /// <summary>The chain's colour, or −1 while none is drawn.</summary>
    public int selectedColor { get; private set; } = -1;

    /// <summary>The striped pieces of the chain that was released, one entry each.</summary>
    readonly List<ItemsTypes> gatheredTypes = [];

    /// <summary>
    /// The finger is on a piece. The first piece starts the chain; a neighbour of the last piece, of the chain's colour, joins it;
    /// the piece before the last takes the last piece out again. Anything else changes nothing.
    /// </summary>
    public ChainChange Touch(Item item)
    {
        if (!item.Chainable || item.destroying || item.square is null || dragBlocked) return ChainChange.None;
        if (destroyAnyway.Count > 0 && destroyAnyway[^1].square is null) DropChain();
        if (selectedColor != -1 && item.COLOR != selectedColor) return ChainChange.None;
        selectedColor = item.COLOR;
        if (!destroyAnyway.Contains(item))
        {
            if (destroyAnyway.Count > 0 && Distance(destroyAnyway[^1], item) >= 2) return ChainChange.None;
            destroyAnyway.Add(item);
            item.awaken = true;
            ChainChanged();
            return ChainChange.Added;
        }

        if (destroyAnyway.Count < 2 || destroyAnyway[^2] != item) return ChainChange.None;
        var last = destroyAnyway[^1];
        last.awaken = false;
        destroyAnyway.RemoveAt(destroyAnyway.Count - 1);
        ChainChanged();
        return ChainChange.Removed;
    }

    /// <summary>How far apart two pieces stand, in cells: under 2 for the eight around a piece.</summary>
    static float Distance(Item a, Item b) => Vector2.Distance(new(a.square!.col, a.square.row), new(b.square!.col, b.square.row));

    /// <summary>
    /// The finger lets go. A chain long enough, while moves or seconds are left, is a move, which costs a move in a moves level and leaves the board's pieces to be
    /// resolved (<see cref="FallingDown"/>); a shorter one falls asleep again. Whether it was a move.
    /// </summary>
    public bool Release()
    {
        selectedColor = -1;
        if (dragBlocked) return false;
        bool move = destroyAnyway.Count >= ShortestChain && Limit > 0;
        if (move)
        {
            gatheredTypes.Clear();
            gatheredTypes.AddRange(destroyAnyway.Where(item => item.IsExtraItem()).Select(item => item.currentType));
            dragBlocked = true;
            if (level.limitType == LIMIT.MOVES) Limit--;
            moveID++;
        }
        else CancelChain();

        ClearPreview();
        return move;
    }

    /// <summary>The chain being drawn is dropped: play has stopped under the finger. A move being resolved is not touched.</summary>
    public void CancelChain()
    {
        if (!dragBlocked) DropChain();
    }

    void DropChain()
    {
        foreach (var item in destroyAnyway) (item.awaken, item.light) = (false, false);
        destroyAnyway.Clear();
        selectedColor = -1;
        ClearPreview();
    }

    /// <summary>
    /// Every sixth piece of the chain glows; a caged one cannot, and pushes the next glow one piece further on. The rows and
    /// columns that the chain's stripes will blast through its last piece light up.
    /// </summary>
    void ChainChanged()
    {
        int every = extraItemEvery;
        for (int i = 0; i < destroyAnyway.Count; i++)
        {
            var item = destroyAnyway[i];
            item.light = false;
            if ((i + 1) % every != 0) continue;
            if (item.square!.IsCage) every++;
            else item.light = true;
        }

        foreach (var item in GetItems())
        {
            if (!item.awaken) item.light = false;
        }

        ClearPreview();
        var stripes = destroyAnyway.Where(item => item.IsExtraItem()).ToList();
        var last = destroyAnyway[^1].square!;
        List<Item> crossed = [];
        if (stripes.Count >= 2)
        {
            LightLine(last, horizontal: true, stripes, crossed);
            LightLine(last, horizontal: false, stripes, crossed);
        }
        else if (stripes.Count == 1) LightLine(last, stripes[0].currentType == ItemsTypes.HORIZONTAL_STRIPPED, stripes, crossed);
    }

    void LightLine(Square through, bool horizontal, List<Item> stripes, List<Item> crossed)
    {
        foreach (var cell in horizontal ? GetRowSquare(through.row) : GetColumnSquare(through.col))
        {
            cell.hightlighted = true;
            if (cell.item is { } item && item.IsExtraItem() && !stripes.Contains(item) && !crossed.Contains(item))
            {
                crossed.Add(item);
                LightLine(cell, item.currentType == ItemsTypes.HORIZONTAL_STRIPPED, stripes, crossed);
            }
        }
    }

    void ClearPreview()
    {
        foreach (var square in squaresArray) square.hightlighted = false;
    }

    /// <summary>The stripes of the chain blast through its last piece: across both ways when there are two or more, then one each.</summary>
    void DestroyGatheredExtraItems(Item item, Square at)
    {
        if (gatheredTypes.Count >= 2)
        {
            DestroyHorizontal(item, at, boost: true);
            DestroyVertical(item, at, boost: true);
        }

        foreach (var kind in gatheredTypes)
        {
            if (kind == ItemsTypes.HORIZONTAL_STRIPPED) DestroyHorizontal(item, at, boost: true);
            else DestroyVertical(item, at, boost: true);
        }
    }
}
