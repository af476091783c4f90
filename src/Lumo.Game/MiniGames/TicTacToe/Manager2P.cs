namespace Lumo.Game;

/// <summary>
/// Noughts and crosses for two on one device, X against O by turns. No cat moves, nothing is paid; the results are counted apart
/// from the single player's. The player who did not place the last mark opens the next game; the very first opener is drawn.
/// </summary>
sealed class Manager2P(IksOksParts parts, Manager2PParts own, MiniGameFrame frame) : IksOksMode(parts, frame)
{
    public const string OnePlayer = "1PL";

    const int XOpensChance = 50;

    /// <summary>"Player 1": X is to move.</summary>
    public bool Igrac1 { get; private set; }

    /// <summary>"Statistics": the two players' results.</summary>
    IksOksStatistics Statistika => field ??= new(PrefsStore, IksOksStatistics.Multi);

    /// <summary>Reads the counts, or stores them as 0 the first time, and shows them.</summary>
    public void UcitajStatistiku()
    {
        Statistika.UcitajStatistiku();
        ShowCounts();
    }

    protected override void Started()
    {
        UcitajStatistiku();
        Resetuj();
        Igrac1 = Random.Percent(XOpensChance);
        ShowTurn();
    }

    /// <summary>"Reset": a new game, opened by whoever is to move.</summary>
    public void Resetuj()
    {
        ClearBoard();
        Parts.cat.Feel(IksOksMood.Waiting);
        ShowCounts();
        ShowTurn();
    }

    protected override void Clicked(string name)
    {
        if (name == OnePlayer)
        {
            Frame.Click.Play();
            ToOnePlayer();
        }
        else
        {
            base.Clicked(name);
        }
    }

    void ToOnePlayer()
    {
        Parts.result.Poruka.Hide();
        own.Singleplayer.Show();
        var single = own.Singleplayer.Find<Manager>();
        single?.Resetuj(IksOksBot.Easy);
        single?.UcitajStatistiku();
        Node.Hide();
    }

    protected override void CellTapped(int cell)
    {
        if (Parts.result.Poruka.Shown) return;
        int mark = Igrac1 ? IksOksBoard.X : IksOksBoard.O;
        Igrac1 = mark == IksOksBoard.O;
        Unesi(cell, mark);
        ShowTurn();
        if (ProveriKrajIgre(IksOksBoard.X)) Result(IksOksOutcome.XWon);
        else if (ProveriKrajIgre(IksOksBoard.O)) Result(IksOksOutcome.OWon);
        else if (BoardFull) Result(IksOksOutcome.Draw);
    }

    void Result(IksOksOutcome outcome)
    {
        Statistika.Count(outcome, IksOksStatistics.Multi);
        Parts.cat.Feel(outcome == IksOksOutcome.Draw ? IksOksMood.Shrugging : IksOksMood.Cheering);
        ShowCounts();
        Statistika.SacuvajStatistiku();
        Parts.result.Show(outcome);
    }

    protected override void NastaviIgru()
    {
        Parts.result.Poruka.Hide();
        Resetuj();
        CountGamePlayed();
    }

    void ShowTurn() => (own.TurnZnakX.Shown, own.TurnZnakY.Shown) = (Igrac1, !Igrac1);

    void ShowCounts()
    {
        IksOksOutcome[] order = [IksOksOutcome.XWon, IksOksOutcome.OWon, IksOksOutcome.Draw];
        for (int i = 0; i < order.Length; i++) own.Rezultati[i].Text = Words.Of(Statistika[order[i], IksOksStatistics.Multi]);
    }
}
