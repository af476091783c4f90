namespace Lumo.Game;

// The boards: their colours, their sizes by the level, a tap on a frog, and the check for a cleared board.
sealed partial class TapTheColorKontroler
{
    public const int Columns = 3, Rows = 4;

    /// <summary>Where the columns stand when there are two, and when there are one or three.</summary>
    public const float PairX = 1, TrioX = 1.62f;

    /// <summary>A tap with ten seconds left is worth four points; one with none left, one.</summary>
    const float SecondsPerPoint = 3;

    const int TopLevel = 8;

    /// <summary>"Difficulty": the level of the board that is played, 1 to 8.</summary>
    int tezina = 1;

    /// <summary>"Width" and "height": the columns and rows of the board.</summary>
    int sirina = Columns, visina = Rows;

    /// <summary>How fast the countdown runs; a tenth faster each time the level reaches the top.</summary>
    float faktorUbrzanja = 1;

    /// <summary>The board bonus counter, raised as each board is set; a run that raises it high enough earns the offer.</summary>
    int brojNovcica;

    /// <summary>"Colours": the pair of the board, the first for "plavo", the second for "crveno"; and their bows.</summary>
    readonly Colour[] boje = new Colour[2], finalBojaMasna = new Colour[2];

    Routine? check;

    /// <summary>The level of the board that is played.</summary>
    public int Tezina => tezina;

    /// <summary>"Choose colours": two different colours of the palette, with their bows.</summary>
    void IzaberiBoje()
    {
        var palette = parts.palette;
        int count = palette.PaletaBoja.Length;
        int a = Random.Next(count), b = Random.Next(count);
        if (a == b) b = a == count - 1 ? a - 1 : a + 1;
        (boje[0], boje[1]) = (palette.PaletaBoja[a], palette.PaletaBoja[b]);
        (finalBojaMasna[0], finalBojaMasna[1]) = (palette.PaletaBojaMasne[a], palette.PaletaBojaMasne[b]);
    }

    /// <summary>"Set the elements and colours": a board of the level's size, mostly larger as the level climbs.</summary>
    void PodesiElementeIBoje()
    {
        check?.Stop();
        (int columns, int rows, int bonus) = tezina switch
        {
            1 => (1, 2, 0),
            2 => (2, Random.Next(1, 3), 3),
            3 => (Random.Next(2, 4), Random.Next(2, 5), 3),
            4 => (3, Random.Next(2, 5), 3),
            5 => (3, Random.Next(2, 5), 4),
            6 => (3, Random.Next(3, 5), 4),
            7 => (3, 4, 4),
            _ => (3, 4, 5),
        };
        if (tezina >= TopLevel) IzaberiBoje();
        brojNovcica += bonus;
        (sirina, visina) = (columns, rows);
        PodesiElemente(columns, rows);
        PodesiBoje(columns * rows);
    }

    /// <summary>"Set the elements": small boards sit in the middle rows, and one or two columns in the middle.</summary>
    void PodesiElemente(int columns, int rows)
    {
        foreach (var cell in parts.holder) cell.AktivirajElement(false);
        int firstRow = rows > 2 ? 0 : 1;
        int firstColumn = columns == 1 ? 1 : 0, lastColumn = columns == 1 ? 1 : columns - 1;
        for (int column = firstColumn; column <= lastColumn; column++)
        {
            for (int row = firstRow; row < firstRow + rows; row++) parts.holder[column * Rows + row].AktivirajElement(true);
        }

        parts.columns[0].X = columns == 2 ? -PairX : -TrioX;
        parts.columns[1].X = columns == 2 ? PairX : 0;
    }

    /// <summary>"Set the colours": some frogs in one colour and the rest in the other, never all in one.</summary>
    void PodesiBoje(int n)
    {
        int count = n == 1 ? 1 : Random.Next(1, n);
        var cells = parts.holder.Where(cell => cell.aktivanElement).ToArray();
        for (int j = 0; j < cells.Length; j++)
        {
            int other = Random.Next(j, cells.Length);
            (cells[j], cells[other]) = (cells[other], cells[j]);
        }

        bool firstArePlavo = Random.Next(100) < 50;
        for (int i = 0; i < cells.Length; i++)
        {
            bool plavo = i < count == firstArePlavo;
            int pair = plavo ? 0 : 1;
            cells[i].PodesiStanje(plavo ? StanjeElementa.Plavo : StanjeElementa.Crveno);
            cells[i].PodesiBojuElemntaNaPocetku(boje[pair], finalBojaMasna[pair]);
        }
    }

    /// <summary>"Click on an element": the frog turns, and the tap scores, pays a coin, and sets off the board's check.</summary>
    void KlikNaElement(int k)
    {
        var frog = parts.holder[k];
        frog.Klik(boje, finalBojaMasna);
        parts.tapSound.Play();

        int before = score;
        score = (int)(timer / SecondsPerPoint + (score + 1));
        parts.scoreHudTXT.Text = Words.Of(score);
        parts.PopPoints(frog.Node, score - before);

        int coins = PrefsStore.GetInt(PrefKey.Coins) + 1;
        PrefsStore.SetInt(PrefKey.Coins, coins);
        parts.coinHudTXT.Text = Words.Of(coins);
        brojKoinaNOVO++;

        Restart(ref check, ProveriKraj(k));
    }

    /// <summary>"Check the end": once the frog has landed, the board is cleared if every frog shows the same colour.</summary>
    IEnumerable<Wait> ProveriKraj(int k)
    {
        yield return Wait.Seconds(StanjeElementa.KlikNaZabu.Seconds);
        var cells = parts.holder.Where(cell => cell.aktivanElement).ToArray();
        bool plavo = cells[0].VratiAktivnoStanjeElementa();
        if (cells.Count(cell => cell.VratiAktivnoStanjeElementa() == plavo) != sirina * visina)
        {
            parts.holder[k].Idle();
            yield break;
        }

        tezina++;
        if (tezina % TopLevel == 0) faktorUbrzanja += 0.1f;
        if (tezina > TopLevel) tezina = Random.Next(2, 7);
        parts.Cleared();
        PodesiElementeIBoje();
        PovecajVreme(1);
    }
}
