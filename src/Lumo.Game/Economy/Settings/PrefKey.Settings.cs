namespace Lumo.Game;

static partial class PrefKey
{
    /// <summary>The name that the player gave the pet; absent until the settings are first closed.</summary>
    public const string PetName = "imeAvatara";
}
