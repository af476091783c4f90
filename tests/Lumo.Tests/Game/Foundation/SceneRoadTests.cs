/*
 * Follows the player from scene to scene and checks where each loader leads, which picture covers
 * the change, and when timed nodes vanish. Target waits for the in-between scene and reads the
 * destination that was left there for it. Leave restarts the same Play with a single loader, so
 * what one departure stored decides where the next one leads.
 */
namespace Lumo.Tests;

public sealed class SceneRoadTests : IDisposable
{
    readonly Play play = new();

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_intro_and_the_tutorial_are_each_offered_once_even_if_the_game_is_killed_on_the_way()
    {
        Assert.Equal(SceneIndex.Intro, Target(play.Start()));
        Assert.Equal(["Splash/0", "Logo/Engleski"], Shown("splash", "logo"));
        // The first start already counts as the offer of the intro, so a kill before it is reached
        // still leads home.
        Assert.Equal(SceneIndex.Home, Target(play.Kill().Start()));

        Assert.Equal(SceneIndex.Tutorial, Target(Leave(new LoaderIntro())));
        Assert.Equal(SceneIndex.Home, Target(Leave(new LoaderIntro())));
        // The tutorial has been offered by now, yet LoaderTutorial still leads to it.
        Assert.Equal(SceneIndex.Tutorial, Target(Leave(new LoaderTutorial())));
    }

    [Fact]
    public void A_transition_opens_and_hides_then_closes_with_the_picture_that_the_loading_scene_keeps()
    {
        play.Start().Constants.prviPutNePodesavajSplash = false;
        play.Constants.randomSplash = 2;
        var curtain = LoadingViews.Transition(out var transition);
        play.Game.Root.Add(curtain);
        Assert.Equal("Splash/2", ((Drawing)curtain.Part("splash").Get<Picture>().Art!).Path);
        Assert.False(play.Wait(1.1).Sees(curtain.Name));

        transition.Close();
        // A second call must not disturb the closing that is under way.
        transition.Close();
        Assert.True(play.Wait(0.2).Sees(curtain.Name));
        curtain.Remove();
        play.UntilScene(SceneIndex.InBetween);
        // The loading scene has to show Splash/0, although the curtain opened on Splash/2.
        Assert.Equal(["Splash/0"], Shown("splash"));
    }

    [Fact]
    public void Timed_nodes_hide_after_each_showing_or_go_for_good()
    {
        Node hiding = new Node("hiding").With(new UnistiUgasiObjekatNaVreme(0.5f, false)), effect = new Node("effect").With(new DestroyEffect());
        Node removing = new Node("removing").With(new UnistiUgasiObjekatNaVreme(0.5f, true));
        play.StartOn(hiding, effect, removing).Wait(0.2);

        // Hidden and shown again, a node that is to go still goes when it was first due.
        removing.Hide();
        play.Wait(0.1);
        removing.Show();
        play.Wait(0.3);
        // About 0.6 s have passed since the start but 0.3 s since the second Show, so a delay that
        // began anew would have kept the node.
        Assert.Equal((false, true, null), (hiding.Active, effect.Active, removing.Parent));
        // Here the half second does begin anew: the node is seen after 0.4 s and hidden after 0.6
        // s.
        hiding.Show();
        Assert.True(play.Wait(0.4).Sees("hiding"));
        Assert.False(play.Wait(0.2).Sees("hiding"));
        Assert.Null(effect.Parent);
    }

    static int Target(Play play) => play.UntilScene(SceneIndex.InBetween).Game.sceneForLoadMedjuscena;

    Play Leave(SceneLoader loader) => play.Quit().StartOn(new Node("loader").With(loader));

    IEnumerable<string> Shown(params string[] names) => names.Select(name => ((Drawing)play.Game.Find(name)!.Get<Picture>().Art!).Path);
}
