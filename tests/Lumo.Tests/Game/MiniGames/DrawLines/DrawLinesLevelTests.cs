/*
 * Checks the stored level tables of the line-drawing game, the judge of a level's soundness, the
 * random generator and the way a run picks its packs. LevelsManager.Problem is the common judge:
 * it gives null for a sound level and otherwise a text saying what is wrong, and is put to stored,
 * hand-made and generated levels alike. The stored levels are also drawn on a real board, so that
 * the judge and the rules of play must agree on the same solutions.
 */
using Lumo.Authoring;

namespace Lumo.Tests;

public sealed class DrawLinesLevelTests
{
    [Fact]
    public void Every_level_of_every_pack_is_solved_by_its_help_paths_and_no_two_levels_of_a_pack_are_alike()
    {
        for (int pack = 0; pack < LevelsManager.Packs; pack++)
        {
            var levels = Play.Resources.Table<LevelsManager>(LevelsManager.TableOf(pack));
            Assert.Equal(30, levels.levels.Count);
            Assert.Distinct(levels.levels.Select(DrawLinesCommand.Key));
            Assert.All(levels.levels, level => Assert.InRange(level.elementsPairs.Count, 2, RandomLevelGenerator.MostPairs));
            // The number is one higher than the index, for the failure messages only.
            foreach (var (level, n) in levels.levels.Select((level, n) => (level, n + 1)))
            {
                Assert.True(levels.Problem(level) is null, $"pack {pack}, level {n}: {levels.Problem(level)}");

                // Drawn through the board's own rules, the help paths finish it.
                var board = new DrawLinesBoard(level, levels.numberOfRows, levels.numberOfCols, levels.allowedMovements);
                foreach (var pair in level.elementsPairs)
                {
                    board.Press(pair.helpPath[0]);
                    foreach (int cell in pair.helpPath.Skip(1)) board.Move(cell);
                    board.Release();
                }

                Assert.True(board.IsFinished, $"pack {pack}, level {n} is not finished by its help paths");
            }
        }
    }

    [Fact]
    public void The_packs_grow_from_three_by_three_to_about_six_by_six()
    {
        var sizes = Enumerable.Range(0, LevelsManager.Packs).Select(pack => Play.Resources.Table<LevelsManager>(LevelsManager.TableOf(pack)))
            .Select(levels => levels.numberOfRows * levels.numberOfCols).ToList();
        Assert.Equal(9, sizes[0]);
        // The list must equal its sorted self, so a pack may be as large as the one before it but
        // not smaller.
        Assert.Equal(sizes.Order(), sizes);
        Assert.InRange(sizes[^1], 36, 49);
    }

    /// <summary>
    /// Holds no levels, as Problem is given the level to judge and needs only the size and the
    /// allowed steps.
    /// </summary>
    static readonly LevelsManager ThreeByThree = new(3, 3, Movements.FOUR_MOVEMENTS, []);

    /// <summary>
    /// The ends of each pair are taken from its path, so a case can break the path without the ends
    /// disagreeing with it.
    /// </summary>
    static Level Pairs(params int[][] paths) => new([.. paths.Select(path => new Level.ElementsPair(new(path[0]), new(path[^1]), path))]);

    /// <summary>
    /// Rows of the board are 0 1 2, 3 4 5 and 6 7 8. From 3 the path may go to 0, 4 or 6, so 7 is a
    /// jump. Messages number pairs from 1 but cells from 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2 }, new[] { 5, 4, 3, 6, 7, 8 }, null)]
    [InlineData(new[] { 0, 1, 2 }, new[] { 2, 5, 4, 3, 6, 7, 8 }, "pairs 1 and 2 both run through cell 2")]
    [InlineData(new[] { 0, 1, 2 }, new[] { 5, 4, 3, 7, 8 }, "jumps from cell 3 to 7")]
    [InlineData(new[] { 0, 1, 2 }, new[] { 5, 4, 3, 6, 7 }, "cell 8 lies on no path")]
    [InlineData(new[] { 0, 1, 2 }, new[] { 5, 4, 3, 6, 7, 8, 9 }, "leaves the board at cell 9")]
    public void A_level_whose_help_paths_overlap_jump_or_leave_a_hole_is_refused(int[] first, int[] second, string? problem)
    {
        string? found = ThreeByThree.Problem(Pairs(first, second));
        if (problem is null) Assert.Null(found);
        else Assert.Contains(problem, found);
    }

    [Fact]
    public void The_generator_makes_sound_boards_of_every_size()
    {
        foreach (var (rows, cols) in new[] { (2, 2), (3, 3), (4, 6), (7, 7) })
        {
            var pack = new LevelsManager(rows, cols, Movements.FOUR_MOVEMENTS, []);
            // The seed comes from the size, 46 for four by six, so a failure comes back on the
            // next run.
            var generator = new RandomLevelGenerator(pack, new Random(rows * 10 + cols));
            for (int i = 0; i < 5; i++) Assert.Null(pack.Problem(generator.Generate()));
        }
    }
}

public sealed class DrawLinesRunTests
{
    [Fact]
    public void A_run_starts_on_the_smallest_pack_and_moves_to_the_larger_ones_as_it_goes()
    {
        var run = new DrawLinesRun();
        var random = new Random(5);
        // Each choice advances the run's counter, so the list is made once; enumerating it lazily
        // would choose again at every check.
        var packs = Enumerable.Range(0, 40).Select(_ => run.ChoosePack(random)).ToList();
        Assert.Equal(0, packs[0]);
        Assert.All(packs[1..5], pack => Assert.InRange(pack, 0, 1));
        Assert.All(packs[5..10], pack => Assert.InRange(pack, 0, 3));
        Assert.All(packs[10..15], pack => Assert.InRange(pack, 2, 3));
        Assert.All(packs[15..20], pack => Assert.InRange(pack, 3, 4));
        Assert.All(packs[20..], pack => Assert.InRange(pack, 4, 6));
        // The ranges above only permit the last pack; this shows that it is really reached.
        Assert.Contains(6, packs[20..]);
        Assert.Equal(40, run.partijaPoRedu);
        run.Reset();
        Assert.Equal((0, 13f, false), (run.partijaPoRedu, run.sekundeDoKraja, run.tajmerUpaljen));
    }
}
