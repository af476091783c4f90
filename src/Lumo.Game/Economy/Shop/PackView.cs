using System.Globalization;

namespace Lumo.Game;

/// <summary>A pack's card: its picture over a glow, its name, the coins that it gives and its price.</summary>
sealed class PackView
{
    public const float Width = 390, Height = 430, WideHeight = 300, Gap = 26;

    const float ButtonWidth = 290, ButtonHeight = 100;

    static readonly Clip Hop = new Clip("hop", 0.6f)
        .Keys(Motion.ScaleY, (0, -0.22f), (0.6f, 0, Ease.OutElastic))
        .Keys(Motion.ScaleX, (0, 0.16f), (0.6f, 0, Ease.OutElastic))
        .Keys(Motion.Roll, (0, 0), (0.12f, -8), (0.6f, 0, Ease.OutElastic));

    readonly Emitter burst;

    /// <param name="wide">Lies across both columns, for the biggest pack.</param>
    public PackView(ShopItems pack, int coins, bool wide)
    {
        Pack = pack;
        burst = new Emitter("icons/coin")
        {
            Direction = (20, 160),
            Speed = (500, 1100),
            Gravity = new(0, -2200),
            Life = (0.5f, 0.8f),
            Size = (40, 64),
            Spin = (-300, 300),
        };
        float side = wide ? 270 : 180;
        Picture = new Node("Pack",
            Kit.Picture("effects/glow", side * 1.3f).Named("Glow"),
            Kit.Picture(pack.Picture, side).Named("Picture"),
            new Node("Burst").With(burst)).Sized(side, side).With(new Animator());

        var name = Kit.Label(pack.name, 46, wide ? 400 : Width - 40, 60);
        var amount = Kit.Title("+ " + Grouped(coins), wide ? 64 : 52, wide ? 400 : Width - 40, Palette.Gold.Darker(0.55f));
        var buy = Kit.Pressable(pack.ButtonName, ButtonWidth, ButtonHeight + 20,
            Kit.Picture(Plates.Glossy(new(ButtonWidth, ButtonHeight), Palette.Green, 42)).Add(
                Kit.Picture(BalanceView.IconOf(Currency.Diamonds), 70).At(-76, 5),
                Kit.Title(Words.Of(pack.cenaCoinaZaDijamante), 52, 150, Palette.Green.Darker(0.8f)).At(38, 5)));

        var card = Kit.Picture(Plates.Well(new(wide ? 2 * Width + Gap : Width, wide ? WideHeight : Height), Palette.Sand, 48));
        Node = wide
            ? card.Add(Picture.At(-Width + 160, 0), name.At(150, 100), amount.At(150, 24), buy.At(150, -82))
            : card.Add(name.At(0, 172), Picture.At(0, 58), amount.At(0, -72), buy.At(0, -160));
        Node.Named(pack.itemType.ToString());
    }

    public ShopItems Pack { get; }

    public Node Node { get; }

    /// <summary>Where the coins fly from.</summary>
    public Node Picture { get; }

    /// <summary>The pack jumps, and throws out a few coins of its own.</summary>
    public void Celebrate()
    {
        Picture.Get<Animator>().Play(Hop, blend: 0);
        burst.Emit(12);
    }

    /// <summary>A number with a blank between its thousands, which never breaks a line.</summary>
    static string Grouped(int number) => number.ToString("#,0", CultureInfo.InvariantCulture).Replace(',', '\u00A0');
}
