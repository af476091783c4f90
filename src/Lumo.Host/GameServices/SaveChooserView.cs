namespace Lumo.Host;

static class SaveChooserView
{
    public const string New = "NewSaveButton", Delete = "DeleteButton", Keep = "KeepButton";

    const float Width = Kit.DialogContentWidth, CardWidth = 664, CardHeight = 184, Pitch = 200, ArrowsHeight = 124;

    /// <param name="list">The room that is left for <see cref="Fill"/>.</param>
    public static Node Build(Screen screen, SaveChoice choice, int rows, bool paged, out Node list)
    {
        list = new Node("List").Sized(Width, rows * Pitch + (paged ? ArrowsHeight : 0));
        var hint = rows == 0 ? InterfaceText.NoSaves : choice.ForSaving ? InterfaceText.SaveHint : InterfaceText.LoadHint;
        List<Node> content = [Kit.Label(hint, 44, Width - 80, rows == 0 ? 70 : 120)];
        if (rows <= 2) content.Insert(0, ServiceViews.CatWith(rows > 0 || choice.ForSaving ? "pet/waving" : "pet/worried", "services/cloud"));
        if (rows > 0) content.Add(new Node("Saves", list).Sized(Width, list.Size.Y));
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

    public static Node Row(Node card, Node bin) => new("Row", card.At((CardWidth - Width) / 2, 0), bin.At((Width - bin.Size.X) / 2, 0));

    public static Node Card(XmlParserKojiVracaText texts, SaveEntry entry) => Kit.Pressable("Card", CardWidth, CardHeight, Face(texts, entry));

    public static Node Bin() => Kit.RoundButton("Bin", "services/bin", Palette.Coral, 100);

    public static Node DeleteQuestion(Screen screen, XmlParserKojiVracaText texts, SaveEntry entry) =>
        Kit.Dialog(screen, InterfaceText.DeleteSaveTitle, close: null,
            Kit.Picture("pet/worried", 360),
            new Node("Card", Face(texts, entry)).Sized(CardWidth, CardHeight),
            Kit.Row(30,
                Kit.Button(Keep, InterfaceText.KeepSave, Palette.Green, 320),
                Kit.Button(Delete, InterfaceText.DeleteSave, Palette.Coral, 320)));

    static float ArrowsLevel(Node list) => (ArrowsHeight - list.Size.Y) / 2 - 8;

    static Node[] Face(XmlParserKojiVracaText texts, SaveEntry entry)
    {
        const float Badge = -232, Lines = 78, LineWidth = 450;
        var plate = Kit.Picture(Plates.Glossy(new(CardWidth, CardHeight), entry.Content is null ? Palette.Grey : Palette.Blue, 44));
        if (entry.Content is not { Game: var game } stored)
        {
            return [plate, Kit.Picture("icons/warning", 124).At(Badge, 8), Kit.Title(InterfaceText.SaveDamaged, 44, LineWidth).At(Lines, 8)];
        }

        var outline = Palette.Blue.Darker(0.85f);
        string played = texts[InterfaceText.SavePlayed]
            .Replace("{0}", Words.Of((int)game.Played.TotalHours)).Replace("{1}", Words.Of(game.Played.Minutes));
        return
        [
            plate,
            Kit.Picture("icons/star", 150).At(Badge, 10).Add(Kit.Title(Words.Of(game.Level), 54, 84).At(0, -6)),
            Kit.Title($"{stored.When:d MMM yyyy}, {stored.When:t}", 44, LineWidth, outline).At(Lines, 48),
            Kit.Title(played, 34, LineWidth, outline).At(Lines, 0),
            Kit.Title(game.Description[..Math.Min(game.Description.Length, 80)], 24, LineWidth, outline).At(Lines, -42),
        ];
    }
}
