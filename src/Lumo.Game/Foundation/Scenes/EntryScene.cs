/*
 * Builds the launch scene: the long-lived services, the opening tune, and a canvas with the
 * maker's picture listed after a still blank loading picture. The loader node starts hidden and is
 * handed to Komunikacija; showing it starts the way out. LoaderUlaz then waits until 1.5 seconds
 * of unscaled time, fills the loading picture, fades the maker's node and loads the in-between
 * scene.
 */
namespace Lumo.Game;

/// <summary>The first scene: the maker's splash, and the services that then live as long as the game.</summary>
static class EntryScene
{
    static readonly Colour Night = Colour.Hex(0x2A2352);

    /// <summary>
    /// Keys are offsets from the resting value: opacity starts 0.7 below it, and both tracks must
    /// end at 0 to settle there.
    /// </summary>
    static readonly Clip Arrive = new Clip("arrive", 0.7f)
        .Keys(Motion.Scale, (0, -0.12f), (0.7f, 0, Ease.OutBack))
        .Keys(Motion.Opacity, (0, -0.7f), (0.3f, 0));

    public static Node Build(LumoGame game)
    {
        var maker = new Node("MakerSplash",
            Kit.Backdrop(game.Screen, Night),
            Kit.Picture("brand/corvanta", 760, 608).At(0, 60).With(new Animator(Arrive)));
        var splash = LoadingViews.Splash(out var pictures);
        var loader = new Node("loader").Hidden().With(new LoaderUlaz(pictures, maker.Attach(new Fade())) { Ugasi = maker });
        game.Komunikacija.loader = loader;

        // Not built with Kept, because OpeningTune keeps the node itself and removes it after
        // fading out.
        var tune = new SoundSource("music/opening") { Loop = true, Volume = 0.7f };
        return new Node("Entry",
            Kept("LanguageControl", game.LanguageControlScript),
            Kept("Komunikacija", game.Komunikacija).With(game.OblakSve, game.ForcedUpdateHelper, game.CheckExternalApps),
            Kept("GooglePlay", game.GooglePlayScript),
            Kept("SaveLoadControll", game.SaveLoadControll),
            Kept("MissionsMainController", game.MissionsMainController).Add(MissionViews.Notice(game.Screen)),
            new Node("OpeningTune").With(tune, new OpeningTune(tune)),
            loader,
            Screen.Canvas("Canvas", CanvasOrder.Interface, splash, maker));
    }

    static Node Kept(string name, Component service) => new Node(name).With(service, new KeptAcrossScenes());

    sealed class KeptAcrossScenes : Component
    {
        protected override void Created() => World.Scenes.Keep(Node);
    }
}
