namespace Lumo.Game;

static partial class PrefKey
{
    /// <summary>Present while the player counts as signed in.</summary>
    public const string SignedIn = "LogovanSaGoogle";

    public const string AutomaticSignInTried = "LogujSePrviPut";
}
