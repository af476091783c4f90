namespace Lumo.Game;

/// <summary>How a piece leaves the board, which decides how it is seen to go.</summary>
enum ItemExit
{
    /// <summary>Burst, with its explosion.</summary>
    Burst,

    /// <summary>Taken without a burst: a collectable reaching the bottom, a colour bomb spent.</summary>
    Taken,

    /// <summary>Faded away when the board is renewed.</summary>
    Faded,
}

/// <summary>
/// What the board tells whoever shows it. The rules call these as they happen; each does nothing unless the listener wants it,
/// so that a test or the level bot can listen to none.
/// </summary>
interface IBoardEvents
{
    void ItemCreated(Item item, bool falling) { }

    void ItemDestroyed(Item item, Square at, ItemExit exit) { }

    /// <summary>A piece begins to turn into the kind it is to become.</summary>
    void KindChanging(Item item) { }

    void StripeBlast(Square at, bool horizontal) { }

    void PackageBlast(Square at, int colour) { }

    void ColourCleared(int colour) { }

    void ObstacleAdded(Square at, Obstacle obstacle) { }

    /// <summary>The top of a cell's stack broke and left it.</summary>
    void ObstacleBroken(Square at, Obstacle obstacle) { }

    void CageHit(Square at) { }

    void Scored(int value, Square at, int colour) { }

    /// <summary>A piece or an obstacle counted towards the level's target, and a copy of it flies to target icon <paramref name="icon"/>.</summary>
    void Counted(Square at, Item? item, Obstacle? obstacle, int icon) { }

    void CoinEarned(Square at) { }

    /// <summary>Every sixth piece of a chain sends a flower, which turns a piece into a striped one once the move is over.</summary>
    void FlowerSent(Square at) { }
}

/// <summary>A listener that wants nothing.</summary>
sealed class NoBoardEvents : IBoardEvents
{
    public static readonly NoBoardEvents Instance = new();
}
