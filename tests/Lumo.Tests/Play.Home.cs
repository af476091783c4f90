namespace Lumo.Tests;

static class HomePlays
{
    extension(Play)
    {
        /// <summary>A player who is past the tutorial, in a home that has just opened with these needs.</summary>
        /// <param name="store">Whatever else was stored before the launch.</param>
        /// <param name="at">The wall clock's time at the launch.</param>
        /// <param name="on">A play that is set up already, to launch instead of a new one.</param>
        public static Play AtHome(
            int fun = 60, int hunger = 80, int cleanliness = 50, float toilet = 30, float sleep = 40,
            int coins = 1600, int diamonds = 80, int seed = 1, Action<PrefsStore>? store = null, DateTime? at = null, Play? on = null) =>
            (on ?? new Play(seed) { Clock = { Local = at ?? new SimulatedClock().Local } }).Store(prefs =>
            {
                foreach (string key in new[] { PrefKey.IntroStarted, PrefKey.TutorialStarted, PrefKey.VariantChosen, "LevelUpAfeterTutorial" })
                {
                    prefs.MarkOnce(key);
                }

                prefs.SetInt(PrefKey.Fun, fun);
                prefs.SetInt(PrefKey.Hunger, hunger);
                prefs.SetInt(PrefKey.Cleanliness, cleanliness);
                prefs.SetFloat(PrefKey.Toilet, toilet);
                prefs.SetFloat(PrefKey.Sleep, sleep);
                prefs.SetInt(PrefKey.Coins, coins);
                prefs.SetInt(PrefKey.Diamonds, diamonds);
                store?.Invoke(prefs);
            }).GoHome();
    }

    extension(Play play)
    {
        public HomeScene Home => play.Game.Home ?? throw new PlayFailure("expected the home, found another scene.");

        public EnergyController Needs => play.Home.EnergyController;

        public PetRow? PetRow => play.Home.AnimationsController.LastPlayedAnim;

        /// <summary>Launches the game, and waits until the home is uncovered.</summary>
        public Play GoHome() => play.Start().UntilScene(SceneIndex.Home).Wait(1.1);
    }
}
