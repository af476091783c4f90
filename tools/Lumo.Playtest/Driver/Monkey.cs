namespace Lumo.Playtest;

/// <summary>Plays at random: mostly on things that can be pressed, with stray drags, back keys, absences and restarts between.</summary>
sealed class Monkey(Play play, int seed)
{
    readonly Random random = new(seed);

    Vector2 Anywhere => play.Game.Screen.FromShares(new(random.Between(-0.05f, 1.05f), random.Between(-0.05f, 1.05f)));

    public void Run(int steps)
    {
        var stepper = play.Stepper;
        play.Stepper = world =>
        {
            steps--;
            stepper(world);
        };
        while (steps > 0)
        {
            if (!play.IsRunning) play.Start();
            play.Resume();
            Act();
            if (play.IsRunning) play.Steps(random.Percent(15) ? random.Next(180) : random.Next(15));
        }

        play.Stepper = stepper;
        if (!play.IsRunning) play.Start();
    }

    void Act()
    {
        switch (random.Next(1000))
        {
            case < 600: Stroke(Somewhere(), to: null, random.Between(0, 0.1f)); break;
            case < 680: Stroke(Anywhere, to: null, 0); break;
            case < 840: Stroke(Somewhere(), Somewhere(), random.Between(0.05f, 1.5f)); break;
            case < 920: Stroke(Anywhere, Anywhere, random.Between(0.05f, 1)); break;
            case < 965: play.Back(); break;
            case < 975: play.Type(random.OneOf("Bo", "\b\b", "\n", "قطة", "🐈")); break;
            case < 980: play.Press(Somewhere()).Pause().Resume(); break;
            case < 992: play.Pause().Away(Absence()).Resume(); break;
            case < 996: play.Quit().Away(Absence()); break;
            default: play.Kill().Away(Absence()); break;
        }
    }

    void Stroke(Vector2 from, Vector2? to, float seconds)
    {
        play.Press(from);
        if (play.IsRunning) play.Move(to ?? from, seconds);
        if (play.IsRunning) play.Release();
    }

    Vector2 Somewhere() => play.Targets().ToArray() is { Length: > 0 } targets ? targets[random.Next(targets.Length)].Point : Anywhere;

    int Absence() => random.OneOf(5, 600, 4 * 3600, 26 * 3600, 8 * 24 * 3600, -3600);
}
