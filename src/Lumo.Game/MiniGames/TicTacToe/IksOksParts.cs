namespace Lumo.Game;

/// <summary>The board as the view builds it: the nine cells' X and O marks and the eight lines, shared by both modes.</summary>
sealed record IksOksBoardParts(Node[] PoljaXPolja, Node[] PoljaYPolja, Node[] Linije, Node Board)
{
    /// <summary>Shows the mark that each cell holds.</summary>
    public void ShowMarks(int[] stanje)
    {
        for (int cell = 0; cell < IksOksBoard.Cells; cell++)
        {
            PoljaXPolja[cell].Shown = stanje[cell] == IksOksBoard.X;
            PoljaYPolja[cell].Shown = stanje[cell] == IksOksBoard.O;
        }
    }

    public void Clear()
    {
        foreach (var mark in PoljaXPolja.Concat(PoljaYPolja).Concat(Linije)) mark.Hide();
    }

    public void ShowLine(int line) => Linije[line].Show();
}

/// <summary>The result panel: who won, or a draw, the coins won, and OK.</summary>
sealed record IksOksResultParts(Node Poruka, Node PobedioText, Node NereshenoText, Node PorukaX, Node PorukaY, Node WonCoins, Label porukaCoins)
{
    public void Show(IksOksOutcome outcome)
    {
        PobedioText.Shown = outcome != IksOksOutcome.Draw;
        NereshenoText.Shown = outcome == IksOksOutcome.Draw;
        PorukaX.Shown = outcome == IksOksOutcome.XWon;
        PorukaY.Shown = outcome == IksOksOutcome.OWon;
        Poruka.Show();
    }

    public void Hide()
    {
        Poruka.Hide();
        WonCoins.Hide();
    }
}

/// <summary>What both modes of noughts and crosses share: the board, the result panel, the cat, the sounds and the screens over them.</summary>
/// <param name="zvukPotez">"The sound of a move".</param>
/// <param name="pauzaDialog">"The pause dialog".</param>
sealed record IksOksParts(
    IksOksBoardParts board, IksOksResultParts result, IksOksCat cat, SoundSource zvukPotez, Node pauzaDialog, Node statistics)
{
    /// <summary>A screen lies over the game, which takes no touches then.</summary>
    public bool Covered => pauzaDialog.Shown || statistics.Shown;
}

/// <summary>What the single player's mode works with, beside the shared parts.</summary>
/// <param name="ukupnoCoins">"Coins in all": the purse, as the mode shows it.</param>
/// <param name="tabovi">"Tabs": the three difficulties, the chosen one lit.</param>
/// <param name="zvukPobedioSi">"You won" sound; likewise "you lost", "a draw", and each level's.</param>
sealed record ManagerParts(
    Label ukupnoCoins, IksOksCoinFlight coinFlight, Node[] tabovi, Node[] regularTexts, Node[] whiteTexts, Node Multiplayer,
    SoundSource zvukPobedioSi, SoundSource zvukIzgubioSi, SoundSource zvukNeresno, SoundSource ZvukEasy, SoundSource ZvukMedium, SoundSource ZvukHard);

/// <summary>What the two players' mode works with, beside the shared parts.</summary>
/// <param name="Rezultati">"Results": X's wins, O's wins and the draws.</param>
/// <param name="TurnZnakX">"Turn sign": shows whose turn it is, X's; "TurnZnakY", O's.</param>
sealed record Manager2PParts(Label[] Rezultati, Node TurnZnakX, Node TurnZnakY, Node Singleplayer);
