/*
 * Lets the player pick, delete or start a saved game, and hands the outcome to a callback. The
 * screen node stays the same while Build replaces the dialog inside it, on opening and after a
 * deletion; Turn refills just the list. The back action, the close button, the new-save button and
 * the cards all end in Finish, which closes the screen before it answers.
 */
namespace Lumo.Host;

/// <summary>One showing of the saved games, a page at a time, until the player chooses one or leaves.</summary>
sealed class SaveChooser(Desk desk, SavedGames saves, SaveChoice choice, Action<ChosenSave?> answer)
{
    readonly Node screen = new("SaveChooser");
    SaveEntry[] entries = saves.List();
    int page;

    /// <summary>
    /// Rounds up: 7 saves at 3 to a page give (7 + 2) / 3 = 3. No saves still count as one page,
    /// which keeps the clamp in Build from going below 0.
    /// </summary>
    int Pages => Math.Max(1, (entries.Length + choice.MostListed - 1) / choice.MostListed);

    public void Open()
    {
        Build();
        desk.Screens.Play(Sound.DialogOpen);
        desk.Screens.Show(screen, back: () => Finish(null));
    }

    void Build()
    {
        var dialog = SaveChooserView.Build(desk.Game.Screen, choice, Math.Min(entries.Length, choice.MostListed), Pages > 1, out var list);
        desk.Wire(dialog.Part(Paging.Close), () => Finish(null));
        if (choice.ForSaving) desk.Wire(dialog.Part(SaveChooserView.New), () => Finish(new("", null)));
        if (Pages > 1)
        {
            desk.Wire(dialog.Part(Paging.Previous), () => Turn(list, -1));
            desk.Wire(dialog.Part(Paging.Next), () => Turn(list, 1));
        }

        // Deleting the one save on the last page leaves the page number past the end, so it is
        // pulled back before Turn uses it.
        page = Math.Min(page, Pages - 1);
        if (entries.Length > 0) Turn(list, 0);
        screen.RemoveChildren();
        screen.Add(dialog);
    }

    void Turn(Node list, int by)
    {
        // Adding Pages keeps the remainder from going negative: left from page 0 of 3 is (0 - 1 +
        // 3) % 3 = 2.
        page = (page + by + Pages) % Pages;
        var rows = entries.Skip(page * choice.MostListed).Take(choice.MostListed).Select((entry, place) => SaveChooserView.Row(
            desk.Wire(SaveChooserView.Card(desk.Game.Texts, entry).Named($"Save{place}"), () => Finish(saves.Choose(entry))),
            desk.Wire(SaveChooserView.Bin().Named($"DeleteSave{place}"), () => AskToDelete(entry))));
        SaveChooserView.Fill(list, rows, page, Pages);
    }

    void AskToDelete(SaveEntry entry)
    {
        var question = SaveChooserView.DeleteQuestion(desk.Game.Screen, desk.Game.Texts, entry);
        desk.Wire(question.Part(SaveChooserView.Delete), () =>
        {
            desk.Screens.Close(question);
            if (!desk.TryFiles(() => saves.Delete(entry))) desk.Toast(InterfaceText.DiskRefused);
            entries = saves.List();
            Build();
        });
        desk.Present(question, SaveChooserView.Keep);
    }

    void Finish(ChosenSave? chosen)
    {
        desk.Screens.Close(screen);
        answer(chosen);
    }
}
