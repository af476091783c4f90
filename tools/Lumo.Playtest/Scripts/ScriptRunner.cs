namespace Lumo.Playtest;

/// <summary>Plays scripts from the command line, each in a game of its own, and closes with a count.</summary>
static class ScriptRunner
{
    /// <returns>0 when all ran through, 1 when a line failed, 2 when a line could not be understood.</returns>
    /// <param name="labels">Where the texts seen are written down, if anywhere.</param>
    public static int Run(IReadOnlyList<string> files, string shots, int seed, WindowSize? size, string? labels = null)
    {
        var survey = labels is null ? null : new LabelSurvey();
        int[] codes = [.. files.Select(file => Run(file, shots, seed, size, survey))];
        Console.WriteLine($"plays: {codes.Count(code => code == 0)} passed, {codes.Count(code => code != 0)} failed");
        survey?.Save(labels!);
        return codes.Max();
    }

    static int Run(string file, string shots, int seed, WindowSize? size, LabelSurvey? survey)
    {
        using var play = new Play(seed, size);
        survey?.Watch(play);
        Studio? studio = null;
        Studio Studio() => studio ??= new(play.Size, play.Log);
        play.Photographer = new StudioPhotographer(Studio, play.Size);
        try
        {
            new Script(play, seed, name => Studio().Shoot(play.Game, play.Size, Path.Combine(shots, name)), Console.Out).Run(file);
            return 0;
        }
        catch (ScriptStopped stop)
        {
            Console.WriteLine(stop.Message);
            return stop.ExitCode;
        }
        catch (Exception fault) when (DataFolder.IsRefusal(fault))
        {
            Console.WriteLine($"{file}: {fault.Message}");
            return 2;
        }
        finally
        {
            studio?.Dispose();
        }
    }
}
