namespace Lumo.Game;

static partial class PrefKey
{
    /// <summary>The screen that offers an advert on continuing was skipped once, on the first run.</summary>
    public const string ContinueSkipped = "NativeOnContinue";
}
