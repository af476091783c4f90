namespace Lumo.Game;

/// <summary>
/// A mode of noughts and crosses, on the board that both share: its marks, the check for a full line, and the result panel.
/// A member says who plays, what a cell tap does, and what a result counts. The menu takes the back key.
/// </summary>
abstract class IksOksMode(IksOksParts parts, MiniGameFrame frame) : TouchScreen
{
    public const string CellPrefix = "Polje", OkButton = "OkDugme", ExitButton = "ExitDugme";

    /// <summary>The pause opens a moment after its button is let go.</summary>
    const float PauseDelay = 0.05f;

    protected IksOksParts Parts => parts;

    protected MiniGameFrame Frame => frame;

    /// <summary>"State": what each cell holds.</summary>
    protected int[] Stanje { get; } = IksOksBoard.New();

    /// <summary>"Number of moves": the marks on the board.</summary>
    protected int brojPoteza { get; private set; }

    protected override bool Listening => !parts.Covered;

    /// <summary>A tap on a cell, by its number.</summary>
    protected abstract void CellTapped(int cell);

    /// <summary>"Continue the game": the result panel's OK.</summary>
    protected abstract void NastaviIgru();

    /// <summary>The game menu has the back key.</summary>
    protected override void BackKey() { }

    protected override void Clicked(string name)
    {
        if (name.StartsWith(CellPrefix, StringComparison.Ordinal) && int.TryParse(name.AsSpan(CellPrefix.Length), out int cell)
            && cell is >= 0 and < IksOksBoard.Cells)
        {
            if (Stanje[cell] == IksOksBoard.Empty) CellTapped(cell);
        }
        else if (name == OkButton)
        {
            NastaviIgru();
        }
        else if (name == ExitButton)
        {
            frame.Click.Play();
            frame.Loader.Show();
        }
        else if (name == Manager.PauseButton)
        {
            frame.Click.Play();
            After(PauseDelay, parts.pauzaDialog.Show);
        }
    }

    /// <summary>Empties the board.</summary>
    protected void ClearBoard()
    {
        Array.Fill(Stanje, IksOksBoard.Empty);
        parts.board.Clear();
        brojPoteza = 0;
    }

    /// <summary>"Enter": puts a mark in a cell.</summary>
    protected void Unesi(int polje, int igrac)
    {
        Stanje[polje] = igrac;
        parts.board.ShowMarks(Stanje);
        parts.zvukPotez.Play();
        brojPoteza++;
    }

    /// <summary>"Check the end of the game": whether a line is full of the mark, which it then shows.</summary>
    protected bool ProveriKrajIgre(int vrednost)
    {
        int line = IksOksBoard.FullLine(Stanje, vrednost);
        if (line >= 0) parts.board.ShowLine(line);
        return line >= 0;
    }

    protected bool BoardFull => brojPoteza == IksOksBoard.Cells;

    /// <summary>The game that ended counts as a mini-game played.</summary>
    protected void CountGamePlayed()
    {
        Constants.odigraoMiniIgricu = true;
        Constants.brojacPartijaMiniGames++;
    }
}
