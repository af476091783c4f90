/*
 * Builds the node trees of the daily reward: the dialog, with its cards, pot and chest, and the
 * note after the first day. Dialog makes the cards and the chest first, because the controller and
 * the dialog component are given the nodes that Card and Chest hand out. What is seen is decided
 * later: looks, holders and stamps start hidden, SetFieldsDailyBonus picks one look for a card,
 * and DailyRewardDialog moves the chest through its animator's flags.
 */
namespace Lumo.Game;

/// <summary>How the daily reward looks: a card for each day, the chest that they fill, and the note after the first day.</summary>
static class DailyRewardViews
{
    const float CardWidth = 180, CardHeight = 236, Gap = 20, ChestSide = 300;

    /// <summary>
    /// Keys are offsets from the node's rest, so 0 leaves it as built. All the movement is in the
    /// first 0.5 of 1.6 seconds, which makes a full chest shake, pause and shake again.
    /// </summary>
    static readonly Clip Wiggle = new Clip("wiggle", 1.6f, loops: true)
        .Keys(Motion.Roll, (0, 0), (0.1f, -6), (0.2f, 6), (0.3f, -5), (0.4f, 5), (0.5f, 0), (1.6f, 0))
        .Keys(Motion.Scale, (0, 0), (0.25f, 0.06f), (0.5f, 0), (1.6f, 0));

    static readonly Clip Gulp = new Clip("gulp", 0.5f, loops: true)
        .Keys(Motion.ScaleY, (0, 0), (0.12f, -0.1f, Ease.Out), (0.3f, 0.06f, Ease.Out), (0.5f, 0))
        .Keys(Motion.ScaleX, (0, 0), (0.12f, 0.08f, Ease.Out), (0.3f, -0.04f, Ease.Out), (0.5f, 0));

    static readonly Clip Still = new Clip("still", 0.2f).Keys(Motion.Roll, (0, 0)).Keys(Motion.Scale, (0, 0));

    /// <summary>
    /// "Burst" must match the child's name in Card. The event comes just after the burst's peak at
    /// 0.35, and SetFieldsDailyBonus answers it by showing the check mark.
    /// </summary>
    static readonly Clip Celebrate = new Clip("celebrate", 1.2f)
        .Keys(("Burst", Motion.Scale), (0, -1), (0.35f, 0.15f, Ease.OutBack), (1.2f, 0))
        .Keys(("Burst", Motion.Opacity), (0, 0), (0.9f, 0), (1.2f, -1))
        .Event(0.45f, SetFieldsDailyBonus.StampEvent);

    static readonly Clip Stamp = new Clip("stamp", 0.4f)
        .Keys(Motion.Scale, (0, 1.2f), (0.4f, 0, Ease.OutBack))
        .Keys(Motion.Roll, (0, -30), (0.4f, 0, Ease.OutBack));

    public static Node Dialog(HomeScene home, Rewards[] days, out DailyRewardController controller)
    {
        // The last card spans two places and the gap between them, 2 * 180 + 20 = 380. With seven
        // days both rows are then 780 wide: 4 * 180 + 3 * 20 above, 180 + 180 + 380 + 2 * 20
        // below. ToList makes each card once, since the fields and both rows walk the list again.
        var cards = days.Select((_, day) => Card(day, day == days.Length - 1 ? 2 * CardWidth + Gap : CardWidth, out var field).With(field)).ToList();
        // Stays in the order of days, because the dialog finds a card by using the stored day as
        // its index.
        var fields = cards.Select(card => card.Get<SetFieldsDailyBonus>()).ToList();
        var chest = Chest(out var closed, out var open, out var coinHolder, out var diamondHolder, out var spot);
        var pot = Kit.Row(0, Kit.Picture("icons/coin", 100).Named("PotIcon"), Kit.Title("+ 0", 72, 270).Giving(out Label potLabel));
        // The icon is given its own row's stack, so that it can change the spacing along with its
        // size when the cycle's kind changes.
        pot.Part("PotIcon").With(new PodesiIkonicuDnevneNagrade(specialImage: true, pot.Get<Stack>()));
        // The hand sits beside the pulsing node, not in it, so it keeps its size, and the dialog
        // can hide it apart from the button.
        var collect = new Node("CollectPlace", new Node("Pulse", Kit.Button(DailyRewardDialog.CollectButton, InterfaceText.Collect, Palette.Green, 460)).Playing(Motions.Pulse),
            Kit.Hand().As(out var hand).At(150, -40)).Sized(460, 140);

        var dialog = Kit.Dialog(home.Screen, InterfaceText.DailyRewardTitle, close: DailyRewardDialog.CloseButton,
                Kit.Column(Gap, Kit.Row(Gap, cards.Take(4)), Kit.Row(Gap, cards.Skip(4))),
                Kit.Well(Kit.DialogContentWidth, ChestSide + 20,
                    chest.At(-210, 0),
                    Kit.Column(12, Kit.Label(InterfaceText.ChestHint, 34, 400, 130).Giving(out TextToLocalize hint), pot).At(170, 0)),
                collect)
            .Named("10.DailyRewardDialog");
        controller = new DailyRewardController(home, fields, potLabel);
        var parts = new DailyRewardDialog.Parts(dialog.Part(DailyRewardDialog.CloseButton), chest.Get<Animator>(), open, closed,
            coinHolder, diamondHolder, spot, hand, hint, fields);
        return dialog.With(new DailyRewardDialog(home, parts));
    }

    public static Node AfterTheFirst(HomeScene home) =>
        Kit.Dialog(home.Screen, InterfaceText.AfterFirstDailyRewardTitle, close: "xButton",
                new Node("Show", Kit.Rays(520), Kit.Picture("rewards/chest-closed", 300).Playing(Motions.Hover), Kit.Picture("pet/waving", 260).At(230, -40)).Sized(700, 380),
                Kit.Label(InterfaceText.AfterFirstDailyReward, 48, Kit.DialogContentWidth, 200),
                Kit.Button("OkButtonAfterDailyReward", InterfaceText.Ok, Palette.Green, 360))
            .Named("11.AfterTheFirstDailyRewardDialog").With(new AfterTheFirstDailyRewardDialog(home));

    /// <summary>A day's card: the looks of its four states in each kind of cycle, over which sit its labels.</summary>
    static Node Card(int day, float width, out SetFieldsDailyBonus field)
    {
        var size = new Vector2(width, CardHeight);
        // GetValues returns the states in order of value, 0 to 3, so a look's place in the array
        // equals the number by which SetActiveState picks it.
        Node[] Looks(Currency currency) => [.. Enum.GetValues<DailyBonusFieldState>().Select(state => Look(day, currency, state, size))];
        var coins = Looks(Currency.Coins);
        var diamonds = Looks(Currency.Diamonds);

        // Days count from 0 in code and from 1 on the card. This label and the missed one share a
        // spot, and SetActiveState shows one of the two.
        var dayText = Kit.Title("", 34, width - 30, Palette.Ink).With(new LokalizujDane(InterfaceText.DayNumber, day + 1)).At(0, CardHeight / 2 - 34);
        var missed = Kit.Title(InterfaceText.MissedDay, 34, width - 30, Palette.Coral.Darker(0.7f)).At(0, CardHeight / 2 - 34);
        var value = Kit.Title("+0", 40, width - 30).At(0, -CardHeight / 2 + 36);
        var stamp = Kit.Picture("icons/check", 110).Playing(Stamp).At(width / 2 - 40, -34).Hidden();
        var celebration = new Node("rewardAnimation",
                new Node("Burst", Kit.Rays(CardHeight * 1.5f), Kit.Sparkles(width, CardHeight, rate: 30)))
            .With(new Animator(Celebrate) { InRealTime = true }).Hidden();

        // Diamonds go before coins here. Both are arrays of nodes, so swapping them would still
        // compile, but would show coins in a cycle of diamonds.
        field = new SetFieldsDailyBonus(diamonds, coins, celebration, stamp, [value.Get<Label>()], dayText, missed);
        // Later children lie over earlier ones: the celebration glows behind the looks, and the
        // stamp lands on top of everything.
        return new Node($"Day{day}", [celebration, .. coins, .. diamonds, dayText, missed, value, stamp]).Sized(width, CardHeight);
    }

    static Node Look(int day, Currency currency, DailyBonusFieldState state, Vector2 size)
    {
        bool coins = currency == Currency.Coins;
        var colour = coins ? Palette.Gold : Palette.Blue;
        Art art = (coins, day) switch { (true, < 2) => "icons/coin", (true, _) => "icons/coins-pile", (false, < 2) => "icons/diamond", _ => "icons/diamonds-pile" };
        // Days 0 and 1 show a single piece at 100, later days a pile at 130, and the double-width
        // last card a pile at 170.
        float side = day < 2 ? 100 : size.X > CardWidth ? 170 : 130;
        var picture = Kit.Picture(art, side).At(0, 4);
        string name = $"{state}{(coins ? 'C' : 'D')}{day}";
        // Only the active look can be pressed. Its name is built from the dialog's constant, as in
        // "AktivnoStanjeC2", because Clicked searches for that text; the enum's own name would not
        // be recognised.
        return state switch
        {
            DailyBonusFieldState.ActiveState => Kit.Pressable($"{DailyRewardDialog.ActiveState}{(coins ? 'C' : 'D')}{day}", size.X, size.Y,
                    Kit.Rays(size.Y * 1.1f), Kit.Picture(Plates.Glossy(size, colour.Lighter(0.1f), 36)), Kit.Sparkles(size.X, size.Y, rate: 6),
                    picture.Playing(Motions.Pulse)).Hidden(),
            DailyBonusFieldState.CompletedState => Kit.Picture(Plates.Well(size, Palette.Green.Lighter(0.72f), 36)).Named(name)
                .Add(picture.Playing(Motions.FadeIn), Kit.Picture("icons/check", 72).At(size.X / 2 - 34, -34)).Hidden(),
            DailyBonusFieldState.SkippedState => Kit.Picture(Plates.Well(size, Palette.Grey.Lighter(0.55f), 36)).Named(name)
                .Add(Faded(picture)).Hidden(),
            _ => Kit.Picture(Plates.Well(size, coins ? Palette.Sand.Lighter(0.45f) : Palette.Blue.Lighter(0.85f), 36)).Named(name).Add(picture).Hidden(),
        };
    }

    /// <summary>
    /// Dims the given node itself and returns it, so the call fits inside an expression. Each Look
    /// makes its own picture, so no other state is dimmed.
    /// </summary>
    static Node Faded(Node picture)
    {
        picture.Opacity = 0.35f;
        return picture;
    }

    /// <summary>The chest, closed or open, with what bursts from it when a cycle is paid, and where it can be aimed at.</summary>
    static Node Chest(out Node closed, out Node open, out Node coinHolder, out Node diamondHolder, out Node spot)
    {
        coinHolder = Holder("coinHolder", "icons/coin");
        diamondHolder = Holder("diamondHolder", "icons/diamond");
        // The holders come before the chest's pictures, so the glow and the pieces emerge from
        // behind it.
        return new Node("Chest",
                coinHolder, diamondHolder,
                Kit.Picture("rewards/chest-closed", ChestSide).As(out closed),
                Kit.Picture("rewards/chest-open", ChestSide).As(out open).Hidden(),
                new Node("ChestSpot").As(out spot))
            .Sized(ChestSide, ChestSide)
            .With(new Animator { InRealTime = true }
                .When(DailyRewardDialog.Full, true, Wiggle).When(DailyRewardDialog.Full, false, Still)
                .When(DailyRewardDialog.Filling, true, Gulp).When(DailyRewardDialog.Filling, false, Still));
    }

    /// <summary>A glow, and pieces that leap out in a fan, each when it is shown.</summary>
    static Node Holder(string name, Art piece)
    {
        const int Pieces = 8;
        var holder = new Node(name, Kit.Rays(ChestSide * 1.6f), Kit.Sparkles(ChestSide, ChestSide, rate: 14)).Hidden();
        for (int i = 0; i < Pieces; i++)
        {
            // Spreads the pieces evenly from 40 to 140 degrees, centred on 90: with eight pieces,
            // i = 0 gives 40, i = 7 gives 140, and the steps are about 14.3.
            float angle = 40 + 100f * i / (Pieces - 1), reach = 240;
            var end = Angles.Direction(angle) * reach;
            var leap = new Clip("leap", 0.7f)
                .Keys(Motion.X, (0, 0), (0.7f, end.X, Ease.Out))
                .Keys(Motion.Y, (0, 0), (0.7f, end.Y, Ease.Out))
                .Keys(Motion.Scale, (0, -0.6f), (0.3f, 0.2f, Ease.OutBack), (0.7f, -0.3f))
                .Keys(Motion.Opacity, (0, 0), (0.5f, 0), (0.7f, -1));
            // The dialog shows the holder's children one by one, 0.1 seconds apart. The rays and
            // sparkles count too, so the burst takes 10 steps, about one second, and more pieces
            // would lengthen it.
            holder.Add(Kit.Picture(piece, 90).Named($"Piece{i}").Playing(leap).Hidden());
        }

        return holder;
    }
}
