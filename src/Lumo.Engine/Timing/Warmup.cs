using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumo.Engine;

/// <summary>
/// Compiles the game's code on a worker before it is needed. Left to itself, the runtime compiles each method at its first call,
/// and the first showing of a dialog, or the first save, then spends tens of milliseconds on it in one frame.
/// </summary>
public static class Warmup
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static int started;

    /// <summary>Starts once in a process, however many games it runs, for the assemblies of the given types.</summary>
    public static void Start(ILogger log, params Type[] assemblies)
    {
        if (Interlocked.Exchange(ref started, 1) == 1) return;
        var thread = new Thread(() => Compile(log, [.. assemblies.Select(type => type.Assembly).Distinct()]))
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Warm-up",
        };
        thread.Start();
    }

    static void Compile(ILogger log, Assembly[] assemblies)
    {
        int compiled = 0;
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters))
        {
            // Code that is generic over its own parameters is compiled for each of its uses, which only those uses can tell.
            var methods = type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared));
            foreach (var method in methods.Where(method => !method.IsAbstract && !method.ContainsGenericParameters))
            {
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    compiled++;
                }
                catch (Exception fault) when (fault is not OutOfMemoryException)
                {
                    // Such a method is compiled at its first call, as it would have been.
                }
            }
        }

        log.LogDebug("{Count} methods were compiled ahead.", compiled);
    }
}
