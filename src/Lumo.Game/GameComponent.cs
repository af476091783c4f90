namespace Lumo.Game;

/// <summary>A component of Lumo, with what the running game has one of at hand under its own name.</summary>
abstract class GameComponent : Component
{
    protected LumoGame Game => (LumoGame)World;

    protected Constants Constants => Game.Constants;

    protected PrefsStore PrefsStore => Game.PrefsStore;

    protected XmlParserKojiVracaText Texts => Game.Texts;

    /// <inheritdoc cref="LumoGame.Komunikacija"/>
    protected Komunikacija Komunikacija => Game.Komunikacija;

    protected SoundController SoundController => Game.SoundController;

    protected MusicController MusicController => Game.MusicController;
}
