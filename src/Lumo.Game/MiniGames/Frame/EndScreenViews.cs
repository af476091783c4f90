/*
 * Builds the end screen's node tree in code and hands back the handles needed to fill it. Build
 * makes the score panel, the advert card and one card per sibling app, gathers them in a scaled
 * frame over a shade, and returns the tree hidden. Texts and pictures that depend on the run or
 * the advert start empty, and EndScreenParts carries references to them. The cards share one place
 * below the panel, so ShowCard reveals at most one and moves the panel to make room.
 */
namespace Lumo.Game;

/// <summary>What the end screen fills in, and the cards that may stand below its panel.</summary>
sealed record EndScreenParts(
    Node panel, Picture cat, Node reward, Label brojKoina, Label score, Label highScore, Node newBest,
    Node nativeAdCeo, Label advertTitle, Label callToAction, Label advertDescription, Picture ikonica, Node actionButton, Node adChoiceButton,
    Node[] games)
{
    /// <summary>
    /// In the frame's units, before its zoom: the lifted panel's lower edge is at 190 - 530 = -340,
    /// and a card's top at -720 + 165 = -555.
    /// </summary>
    const float CardLift = 190;

    /// <summary>Shows one card below the panel, or none, in which case the panel stands in the middle alone.</summary>
    public void ShowCard(Node? card)
    {
        // Null matches no card, so it hides them all. A node that is not one of the cards also
        // hides them all, yet still lifts the panel.
        nativeAdCeo.Shown = card == nativeAdCeo;
        foreach (var game in games) game.Shown = card == game;
        panel.Y = card is null ? 0 : CardLift;
    }
}

/// <summary>The end screen: the score's panel over the dimmed game, and a card below it.</summary>
static class EndScreenViews
{
    const float Width = 880, PanelHeight = 1060, CardHeight = 330, CardY = -720;

    public static Node Build(Screen screen, out EndScreenParts parts)
    {
        var coins = Kit.Title("", 96, 260, Palette.Gold.Darker(0.6f)).Named("brojKoina");
        var score = Kit.Title("", 70, 300, Palette.Blue.Darker(0.6f)).Named("score");
        var best = Kit.Title("", 70, 300, Palette.Violet.Darker(0.6f)).Named("highScore");
        // It stands over the upper edge of the best score's well and starts hidden, as not every
        // run sets a record.
        var newBest = new Node("NewBest", Kit.Picture(Plates.Glossy(new(300, 80), Palette.Pink, 40)),
            Kit.Title(InterfaceText.NewBest, 40, 280, Palette.Pink.Darker(0.7f)).At(0, 4)).At(110, 150).Turned(roll: 8).Playing(Motions.Pulse);
        var panel = Kit.Panel(Width, PanelHeight,
            Kit.Ribbon(InterfaceText.GameOverTitle).At(0, PanelHeight / 2 - 6),
            Kit.Picture("pet/cheering", 330).Named("Cat").At(0, EndScreen.CatY),
            Kit.Row(16, Kit.Picture("icons/coin", 110), coins).Named("Reward").At(0, 20),
            Figure(InterfaceText.ScoreCaption, "icons/star", score).At(-205, -180),
            Figure(InterfaceText.BestCaption, "icons/trophy", best).At(205, -180).Add(newBest.Hidden()),
            Kit.RoundButton(EndScreen.LeaderboardButton, "icons/leaderboard", Palette.Blue, 130).At(-330, -410),
            Kit.Button(EndScreen.RestartButton, InterfaceText.PlayAgain, Palette.Green, 380, 140, "icons/restart").At(0, -410),
            Kit.RoundButton(EndScreen.Menu, "icons/home", Palette.Coral, 130).At(330, -410)).Playing(Motions.PopIn);

        var advert = AdvertCard(out var title, out var action, out var description, out var icon, out var actionButton, out var mark);
        // The cards keep the order of Siblings, so an index into one fits the other.
        Node[] games = [.. MiniGameFrame.Siblings.Select(PromotionCard)];
        // Only ever shrinks: a usable width of 660 gives 660 / 880 = 0.75, while 880 or more gives
        // 1.
        float zoom = Math.Min(1, Math.Min(screen.Width - 40, screen.DialogScaleFix) / Width);
        // The shade stays outside the scaled frame, so the zoom does not shrink it with the panel
        // and cards.
        var node = new Node(EndScreen.Name, Kit.Shade(screen), new Node("Frame", [panel, advert, .. games]).Scaled(zoom)).Hidden();
        // The arguments go by position, and neighbours such as score and best share a type, so a
        // swap would still compile.
        parts = new(panel, panel.Part("Cat").Get<Picture>(), panel.Part("Reward"), coins.Get<Label>(), score.Get<Label>(), best.Get<Label>(), newBest, advert, title, action, description,
            icon, actionButton, mark, games);
        return node;
    }

    /// <summary>A caption with its icon over a number, in a well.</summary>
    static Node Figure(InterfaceText caption, Art icon, Node number) => Kit.Well(380, 220,
        Kit.Row(12, Kit.Picture(icon, 64), Kit.Label(caption, 46, 280, 64)).At(0, 56),
        number.At(0, -36));

    static Node AdvertCard(out Label title, out Label action, out Label description, out Picture icon, out Node actionButton, out Node mark)
    {
        var picture = new Node("ikonica").Sized(220, 220).At(-Width / 2 + 150, 0).With(new Picture(null));
        // The texts are 880 - 330 = 550 wide around x = 150, from -125 to 425, which clears the
        // picture's plate, ending at -290 + 120 = -170.
        var card = Kit.Panel(Width, CardHeight,
            Kit.Picture(Plates.Outlined(new(240), Palette.Cream, 50)).At(-Width / 2 + 150, 0),
            picture,
            Kit.Label("", 50, Width - 330, 70, Alignment.Left).Named("titleTXT").At(150, 100),
            Kit.Label("", 38, Width - 330, 100, Alignment.Left).Named("descriptionTXT").At(150, 10),
            Kit.Button("actionButton", "", Palette.Green, 400, 110).At(150, -95),
            Kit.RoundButton(EndScreen.AdvertMark, "icons/alert", Palette.Grey, 70).At(Width / 2 - 120, CardHeight / 2 - 10),
            Kit.RoundButton(EndScreen.CloseAdvert, "icons/close", Palette.Coral, 90).At(Width / 2 - 30, CardHeight / 2 - 20));
        title = card.Part("titleTXT").Get<Label>();
        description = card.Part("descriptionTXT").Get<Label>();
        actionButton = card.Part("actionButton");
        // The button is built with an empty caption; its inner label is handed out so that the
        // advert's call to action can be written there.
        action = actionButton.Part("Text").Get<Label>();
        icon = picture.Get<Picture>();
        mark = card.Part(EndScreen.AdvertMark);
        return card.Named("nativeAdCeo").At(0, CardY).Hidden();
    }

    /// <summary>A card for one of the maker's other games, with a button to its store page.</summary>
    static Node PromotionCard(appList app) => Kit.Panel(Width, CardHeight,
            Kit.Picture($"apps/{app.ToString().ToLowerInvariant()}", 230).At(-Width / 2 + 150, 0),
            Kit.Title(app.ToString(), 64, Width - 330, Palette.Ink).At(150, 70),
            Kit.Button(MiniGameFrame.PromotionOf(app), InterfaceText.GetApp, Palette.Blue, 400, 120, "icons/download").At(150, -70))
        .Named(app.ToString()).At(0, CardY).Hidden();
}
