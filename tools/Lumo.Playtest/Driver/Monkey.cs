namespace Lumo.Playtest;

/// <summary>
/// Plays at random: mostly on things that can be pressed, with stray drags, back keys, absences and restarts between. Now and then it
/// takes a known route to the place that it has played least, and it must find its way home; all along, no balance may fall below
/// nothing. What goes wrong is told with the seed, the step and the last actions, so that it can be played again.
/// </summary>
/// <param name="warningsFail">Whether a warning is a failure; a test that damages what the game reads expects some, and looks at
/// them itself.</param>
sealed partial class Monkey(Play play, int seed, bool warningsFail = true)
{
    const int TrailLength = 25;

    /// <summary>The warnings that a clock set back rightly gives.</summary>
    static readonly string[] Expected = ["The daily reward's last time could not be used"];

    readonly Random random = new(seed);
    readonly Queue<string> trail = [];

    /// <summary>What it tried on its way home, while it is going there.</summary>
    List<string>? tried;
    int played;

    /// <summary>The steps played in each place.</summary>
    public Dictionary<string, int> Reached { get; } = [];

    /// <summary>The warnings that the game logged, each once, with how often.</summary>
    public Dictionary<string, int> Warnings { get; } = [];

    Vector2 Anywhere => play.Game.Screen.FromShares(new(random.Between(-0.05f, 1.05f), random.Between(-0.05f, 1.05f)));

    public void Run(int steps)
    {
        var stepper = play.Stepper;
        int end = played + steps;
        play.Stepper = world =>
        {
            stepper(world);
            played++;
            string place = Places.Of(play.Game);
            Reached[place] = Reached.GetValueOrDefault(place) + 1;
            CheckBalances();
        };
        try
        {
            int untilHome = HomingInterval();
            while (played < end)
            {
                Restart();
                if (--untilHome == 0) (untilHome, _) = (HomingInterval(), GoHome());
                else if (random.Percent(4) && Places.IsHome(play.Game)) TakeRoute();
                else Act();
                TakeWarnings();
                if (play.IsRunning) play.Steps(random.Percent(15) ? random.Next(180) : random.Next(15));
            }

            GoHome();
        }
        catch (PlayFailure failure) when (!failure.Message.Contains(ReplayHint))
        {
            throw Failure(failure.Message.TrimEnd('.'));
        }
        finally
        {
            play.Stepper = stepper;
        }
    }

    /// <summary>Says which places were played and for how long, the warnings, and whether a place that matters was missed.</summary>
    public void Report(TextWriter output)
    {
        output.WriteLine($"monkey {seed}: {played} steps");
        foreach (var (place, steps) in Reached.OrderBy(pair => pair.Key)) output.WriteLine($"reached {place} {steps}");
        foreach (var (warning, times) in Warnings) output.WriteLine($"warned {times} {warning.ReplaceLineEndings(" ")}");
    }

    int HomingInterval() => random.Next(60, 240);

    void Act()
    {
        switch (random.Next(1000))
        {
            case < 600: Stroke(Somewhere(), to: null, random.Between(0, 0.1f)); break;
            case < 680: Stroke(("anywhere", Anywhere), to: null, 0); break;
            case < 840: Stroke(Somewhere(), Somewhere(), random.Between(0.05f, 1.5f)); break;
            case < 920: Stroke(("anywhere", Anywhere), ("anywhere", Anywhere), random.Between(0.05f, 1)); break;
            case < 965: Back(); break;
            case < 975: Type(random.OneOf("Bo", "\b\b", "\n", "قطة", "🐈")); break;
            case < 980: Note("press and minimise"); play.Press(Somewhere().Point).Pause().Resume(); break;
            case < 992: Away("minimise", play.Pause); break;
            case < 996: Away("quit", play.Quit); break;
            default: Away("kill", play.Kill); break;
        }
    }

    void Stroke((string Name, Vector2 Point) from, (string Name, Vector2 Point)? to, float seconds)
    {
        Note(to is { } end ? $"drag {Where(from)} to {Where(end)} in {seconds:0.00} s" : $"tap {Where(from)}");
        play.Press(from.Point);
        if (play.IsRunning) play.Move(to?.Point ?? from.Point, seconds);
        if (play.IsRunning) play.Release();
    }

    void Back()
    {
        Note("back");
        play.Back();
    }

    void Type(string text)
    {
        Note($"type \"{text.ReplaceLineEndings("\\n")}\"");
        play.Type(text);
    }

    void Away(string how, Func<Play> leave)
    {
        int seconds = random.OneOf(5, 600, 4 * 3600, 26 * 3600, 8 * 24 * 3600, -3600);
        Note($"{how}, away {seconds} s");
        leave().Away(seconds);
    }

    void Restart()
    {
        if (!play.IsRunning)
        {
            Note("start");
            play.Start();
        }

        play.Resume();
    }

    (string Name, Vector2 Point) Somewhere() =>
        play.Targets().ToArray() is { Length: > 0 } targets && targets[random.Next(targets.Length)] is var (node, point)
            ? (node.Name, point)
            : ("anywhere", Anywhere);

    string Where((string Name, Vector2 Point) target)
    {
        var shares = play.Game.Screen.ToShares(target.Point);
        return string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{target.Name} @{shares.X:0.000},{shares.Y:0.000}");
    }

    void CheckBalances()
    {
        if (play.Constants is { brojKoina: >= 0, brojDijamanata: >= 0 }) return;
        throw Failure($"a balance fell below nothing: {play.Constants.brojKoina} coins, {play.Constants.brojDijamanata} diamonds");
    }

    /// <summary>Counts the warnings; any but those that its own moves of the clock call for is a failure.</summary>
    void TakeWarnings()
    {
        if (!warningsFail) return;
        while (play.Log.Warnings.TryDequeue(out string? warning))
        {
            Warnings[warning] = Warnings.GetValueOrDefault(warning) + 1;
            if (!Expected.Any(warning.StartsWith)) throw Failure($"expected no warning, found: {warning}");
        }
    }

    void Note(string action)
    {
        if (tried is not null)
        {
            tried.Add(action.Split(" @")[0]);
            return;
        }

        trail.Enqueue($"step {played}, {(play.IsRunning ? Places.Of(play.Game) : "closed")}: {action}");
        if (trail.Count > TrailLength) trail.Dequeue();
    }

    const string ReplayHint = "play the script again with --seed";

    PlayFailure Failure(string what) => new(
        $"{what}, at step {played} of the monkey with seed {seed} ({ReplayHint} to see it again). The last actions:\n    "
        + string.Join("\n    ", trail));
}
