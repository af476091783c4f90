namespace Lumo.Tests;

/// <summary>Tables of cases that several theories share the shape of.</summary>
static class TheoryTables
{
    /// <summary>Each named case twice: once with false, once with true.</summary>
    public static TheoryData<string, bool> EachBothWays(IEnumerable<string> names)
    {
        var table = new TheoryData<string, bool>();
        foreach (string name in names)
        {
            table.Add(name, false);
            table.Add(name, true);
        }

        return table;
    }
}
