namespace Lumo.Game;

/// <summary>The entries of "Lokalizacija/Interfejs". Each has the position and the name of its element there; a test sees to that.</summary>
enum InterfaceText
{
    SaveRecovered = 0,
    SaveLost = 1,
    SaveFailing = 2,
}
