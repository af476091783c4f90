/*
 * Draws the saved-games dialog, its cards and the question before a deletion; SaveChooser wires
 * the buttons by the names declared here. Build sizes an empty list for one page of rows and
 * returns it, and Fill puts a page into it, again at each turn. Build and Fill must agree on the
 * strip below the rows, where the arrows and the page number share the level that ArrowsLevel
 * gives.
 */
namespace Lumo.Host;

static class SaveChooserView
{
    public const string New = "NewSaveButton", Delete = "DeleteButton", Keep = "KeepButton";

    const float Width = Kit.DialogContentWidth, CardWidth = 664, CardHeight = 184, Pitch = 200, ArrowsHeight = 124;
    const float Lines = 74, LineWidth = 440;
    /// <summary>
    /// Compared with the rows on one page, not with the number of saves: nine saves shown two at a
    /// time still have the cat above them.
    /// </summary>
    const int MostRowsUnderCat = 2;

    /// <summary>How the game's description of a save begins when the game made it by itself.</summary>
    const string AutomaticMark = "AutoSave_";

    /// <param name="list">The room that is left for <see cref="Fill"/>.</param>
    public static Node Build(Screen screen, SaveChoice choice, int rows, bool paged, out Node list)
    {
        // Three rows with arrows take 3 * 200 + 124 = 724. The rows hang from the top, so the
        // extra height stays free at the bottom.
        list = new Node("List").Sized(Width, rows * Pitch + (paged ? ArrowsHeight : 0));
        var hint = rows == 0 ? InterfaceText.NoSaves : choice.ForSaving ? InterfaceText.SaveHint : InterfaceText.LoadHint;
        List<Node> content = [Kit.Label(hint, 44, Width - 80, rows == 0 ? 70 : 120)];
        if (rows <= MostRowsUnderCat) content.Insert(0, ServiceViews.CatWith("pet/waving", "services/cloud"));
        if (rows > 0) content.Add(new Node("Saves", list).Sized(Width, list.Size.Y));
        // The last item is the "Saves" node here, because the new-save button is added later. The
        // arrows go beside the list, not into it, or Fill would remove them with the old rows.
        // Paged therefore needs at least one row.
        if (paged) content[^1].Add(Paging.Arrows(400).At(0, ArrowsLevel(list)));
        if (choice.ForSaving) content.Add(Kit.Button(New, InterfaceText.NewSave, Palette.Green, 500, icon: "icons/plus"));
        return Kit.Dialog(screen, choice.Title, Paging.Close, content);
    }

    public static void Fill(Node list, IEnumerable<Node> rows, int page, int pages)
    {
        list.RemoveChildren();
        list.Add(Paging.Rows(rows, list.Size.Y, Pitch));
        if (pages > 1) list.Add(Kit.Label($"{page + 1} / {pages}", 50, 240, 70).At(0, ArrowsLevel(list)));
    }

    /// <summary>
    /// Offsets are from the centre, so the card's left edge and the bin's right edge meet the edges
    /// of Width.
    /// </summary>
    public static Node Row(Node card, Node bin) => new("Row", card.At((CardWidth - Width) / 2, 0), bin.At((Width - bin.Size.X) / 2, 0));

    public static Node Card(XmlParserKojiVracaText texts, SaveEntry entry) =>
        Kit.Pressable("Card", CardWidth, CardHeight, Face(texts, entry));

    public static Node Bin() => Kit.RoundButton("Bin", "services/bin", Palette.Coral, 100);

    /// <summary>
    /// There is no close button; SaveChooser gives Keep to Present in the place where other dialogs
    /// give Paging.Close.
    /// </summary>
    public static Node DeleteQuestion(Screen screen, XmlParserKojiVracaText texts, SaveEntry entry) =>
        Kit.Dialog(screen, InterfaceText.DeleteSaveTitle, close: null,
            Kit.Picture("pet/worried", 360),
            new Node("Card", Face(texts, entry)).Sized(CardWidth, CardHeight),
            Kit.Row(30,
                Kit.Button(Keep, InterfaceText.KeepSave, Palette.Green, 320),
                Kit.Button(Delete, InterfaceText.DeleteSave, Palette.Coral, 320)));

    /// <summary>
    /// The middle of the bottom strip, lowered by 8: for a list 724 high, (124 - 724) / 2 - 8 =
    /// -308.
    /// </summary>
    static float ArrowsLevel(Node list) => (ArrowsHeight - list.Size.Y) / 2 - 8;

    static Node[] Face(XmlParserKojiVracaText texts, SaveEntry entry)
    {
        const float Badge = -236;
        var colour = entry.Content is null ? Palette.Grey : Palette.Blue;
        var plate = Kit.Picture(Plates.Glossy(new(CardWidth, CardHeight), colour, 44))
            .Add(Kit.Picture(Plates.Well(new(LineWidth + 30, CardHeight - 46), Palette.Cream, 28)).At(Lines, 7));
        // A damaged save has no content to describe, so it gets a warning on a grey plate, and can
        // still be recognised in the list and in the delete question.
        if (entry.Content is not { Game: var game } stored)
        {
            return [plate, Kit.Picture("icons/warning", 116).At(Badge, 8), Line(InterfaceText.SaveDamaged, 38, 4)];
        }

        // TotalHours, unlike Hours, does not start again after a day: 30 hours and 5 minutes give
        // 30 and 5, not 6 and 5.
        string played = texts[game.Played.TotalHours < 1 ? InterfaceText.SavePlayedBriefly : InterfaceText.SavePlayed]
            .Replace("{0}", Words.Of((int)game.Played.TotalHours)).Replace("{1}", Words.Of(game.Played.Minutes));
        return
        [
            plate,
            Kit.Picture("icons/star", 140).At(Badge, 10).Add(Kit.Title(Words.Of(game.Level), 52, 80).At(0, -6)),
            Line(string.Format(texts.Culture, "{0:d MMM yyyy}, {0:t}", stored.When), 40, 42),
            Line(played, 30, 0),
            Line(game.Description.StartsWith(AutomaticMark, StringComparison.Ordinal) ? InterfaceText.SaveAutomatic : "", 26, -36),
        ];
    }

    static Node Line(Words words, float size, float level) => Kit.Label(words, size, LineWidth, size * 1.4f).At(Lines, level);
}
