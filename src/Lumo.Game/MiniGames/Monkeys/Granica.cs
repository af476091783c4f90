namespace Lumo.Game;

/// <summary>
/// "Border": the leaves at one side of the field. The first monkey to reach either end of its branch waits there until the other
/// reaches one; the upper monkey crossing the middle sets the wait again. Shots that fly in count as arrivals too.
/// </summary>
sealed class Granica(kontrolaMajmuni game, kretanjeMajmuna majmunGore, kretanjeMajmuna majmunDole) : Component
{
    public void Entered(string name)
    {
        if (!game.prviUdario)
        {
            game.prviUdario = true;
            if (name.Contains(majmunGore.Node.Name, StringComparison.Ordinal)) majmunGore.Stopiraj();
            else if (name.Contains(majmunDole.Node.Name, StringComparison.Ordinal)) majmunDole.Stopiraj();
        }

        if (name == majmunGore.Node.Name) majmunDole.NastaviKretnju();
        else majmunGore.NastaviKretnju();
    }
}
