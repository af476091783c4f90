/*
 * Turns the gestures of a script into input calls on the running game, each followed by simulated
 * steps so that the game has reacted before the call returns. Targets go through PointOf, which
 * gives a point or throws. The last point stays in pointer, where Move starts and Release lets go,
 * and held tells Rub whether a press is already under way. A step can close the game, after which
 * Steps throws.
 */
namespace Lumo.Playtest;

// Input, as the window would give it. A target is a node's name, or "@X,Y" in shares of the window from its top left.
sealed partial class Play
{
    const int TapSteps = 3;
    const float RubReach = 45, RubsPerSecond = 2.3f;

    Vector2 pointer;
    bool held;

    /// <summary>
    /// Press and Release each play one step themselves, so the tap is 1 + 2 steps down and 1 + 2
    /// steps up. Each wait first asks whether the game still runs, since the tap may have closed
    /// it.
    /// </summary>
    public Play Tap(string target) =>
        Press(target).StepsIfRunning(TapSteps - 1).IsRunning ? Release().StepsIfRunning(TapSteps - 1) : this;

    public Play Press(string target) => Press(PointOf(target, mustBeHit: true));

    public Play Press(Vector2 point)
    {
        if (Game.IsPaused) throw new PlayFailure("expected a window to press in, found it minimised.");
        Game.Input.Press(pointer = point);
        held = true;
        return Steps(1);
    }

    public Play Move(string target, double seconds = 0.3) => Move(PointOf(target, mustBeHit: false), seconds);

    public Play Move(Vector2 to, double seconds = 0.3)
    {
        // Copied, because Trace overwrites pointer at every step and the path needs one fixed
        // start.
        var from = pointer;
        // Zero seconds would round to no steps and leave the pointer where it was.
        return Trace(Math.Max(seconds, GameTime.StepSeconds), share => Vector2.Lerp(from, to, share));
    }

    public Play Release()
    {
        Game.Input.Release(pointer);
        held = false;
        return Steps(1);
    }

    public Play Drag(string from, string to) => Press(from).Move(to).Release();

    /// <summary>Moves in small loops over the target, so that no two moments a second apart find the pointer in one place.</summary>
    public Play Rub(string target, double seconds)
    {
        bool wasHeld = held;
        var middle = PointOf(target, mustBeHit: !wasHeld);
        if (!wasHeld) Press(middle);
        // At 2.3 turns a second, points a second apart lie 0.3 of a turn, or 108 degrees, from
        // each other.
        Trace(seconds, share => middle + Angles.Direction(share * (float)seconds * RubsPerSecond * 360 + 90) * new Vector2(RubReach, RubReach / 3));
        return wasHeld ? this : Release();
    }

    public Play Back()
    {
        Game.Input.PressBack();
        return Steps(TapSteps);
    }

    public Play Type(string text)
    {
        Game.Input.Type(text);
        return Steps(1);
    }

    Play StepsIfRunning(int count) => IsRunning ? Steps(count) : this;

    Play Trace(double seconds, Func<float, Vector2> path)
    {
        int steps = (int)Math.Round(seconds * GameTime.StepsPerSecond);
        // Counts from 1, so that the last share is exactly 1 and the path is finished.
        for (int step = 1; step <= steps && IsRunning; step++)
        {
            Game.Input.Move(pointer = path(step / (float)steps));
            Steps(1);
        }

        return this;
    }

    Vector2 PointOf(string target, bool mustBeHit)
    {
        if (target.StartsWith('@'))
        {
            var given = target[1..].Split(',') is [var x, var y]
                ? Game.Screen.FromShares(new((float)Script.Number(x), (float)Script.Number(y)))
                : throw new FormatException($"{target} is not @X,Y.");
            return !mustBeHit || Game.Screen.Contains(given) ? given : throw new PlayFailure($"expected to press {target}, found it off screen.");
        }

        var named = ActiveNodes.Where(node => node.Name == target).ToList();
        if (named.Count == 0) throw new PlayFailure($"expected a visible \"{target}\", found none.");
        // Several nodes may share the name: the first that can be hit wins, even when a mere place
        // would do.
        if (named.Select(WhereToHit).FirstOrDefault(point => point is not null) is { } hit) return hit;

        var place = PlaceOf(named[0]);
        if (!mustBeHit && place is { } seen) return seen;
        string found = named[0].Find<PickArea>() is not { Running: true } ? "it has no pick area"
            : place is { } middle && Game.Cameras.Pick(middle) is { } cover ? $"it covered by \"{cover.Name}\""
            : "it off screen";
        throw new PlayFailure($"expected to press \"{target}\", found {found}.");
    }
}
