namespace Lumo.Game;

/// <summary>One kind of food in the fridge: its six offers, two by two on the glass, and its tab.</summary>
sealed class ShelfView
{
    public const float Width = 820;

    const float ColumnX = 203, RowPitch = 405, TopRowY = 401, TabSide = 128;

    readonly Node active, padlock, cover;
    readonly Picture icon;

    public ShelfView(FoodType type)
    {
        Type = type;
        Offers = [.. type.Foods.Select(food => new OfferView(food))];
        foreach (var (i, offer) in Offers.Index()) offer.Node.At(i % 2 == 0 ? -ColumnX : ColumnX, TopRowY - i / 2 * RowPitch);

        // Every shelf's buttons have the same names, so a shelf that is sliding away must not be hit.
        cover = new Node("Cover").Sized(Width, Screen.Height).With(new PickArea { Invites = false });
        Node = new("Shelf", [.. Offers.Select(offer => offer.Node), cover]);
        Tab = Kit.Pressable(type.headerButton, TabSide + 10, TabSide + 10,
            Kit.Picture(Plates.Glossy(new(TabSide), Colour.Hex(0xBFE9F5), 38)),
            active = Kit.Picture(Plates.Glossy(new(TabSide + 12), Palette.Gold, 42)).Playing(Motions.PopIn),
            Kit.Picture(type.icon, 92).At(0, 6).Giving(out icon),
            padlock = Kit.Picture("icons/lock", 58).At(38, -36));
    }

    public FoodType Type { get; }

    public Node Node { get; }

    public Node Tab { get; }

    public OfferView[] Offers { get; }

    public void SetActiveButton(bool on) => (active.Shown, cover.Shown) = (on, !on);

    public void ShowLocked(bool locked)
    {
        (padlock.Shown, icon.Tint) = (locked, locked ? OfferView.LockedTint : Colour.White);
        foreach (var offer in Offers) offer.ShowLocked(locked);
    }
}
