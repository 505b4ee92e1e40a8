using System.Reflection;
using System.Runtime.CompilerServices;
using PancakeDays.Engine.Resources;

namespace PancakeDays.Desktop;

/// <summary>
/// Compiles the game's, the engine's and the window's code on a low-priority background thread, so the first
/// open of a big screen does not stall a frame compiling its builder, its wake-up and its first draw on the
/// main thread. Panels and templates go first. Nothing of the game runs, not even a static constructor, except
/// that the templates named first are built once, detached, and dropped: a first build also binds every call
/// and type it reaches, which compiling alone leaves to the main thread.
/// </summary>
public static class CodeWarmup
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static |
        BindingFlags.Public | BindingFlags.NonPublic;

    public static void Start(IReadOnlyList<string> templates, params Assembly[] assemblies)
    {
        var thread = new Thread(() =>
        {
            Build(templates);
            Run(assemblies);
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "code warm-up",
        };
        thread.Start();
    }

    // A built tree wakes only under the stage, so building one leaves the game as it was.
    private static void Build(IReadOnlyList<string> templates)
    {
        foreach (var path in templates)
        {
            try
            {
                Templates.Instantiate(path);
            }
            catch (Exception e)
            {
                Log.Warning($"Code warm-up could not build '{path}': {e.GetType().Name}: {e.Message}");
            }
        }
    }

    private static void Run(Assembly[] assemblies)
    {
        // Best effort: a method that cannot be compiled ahead compiles on its first call, as it always did; the
        // warm-up must never take the game down from its own thread.
        var skipped = 0;
        try
        {
            var methods = assemblies.SelectMany(Loadable)
                .Where(t => !t.ContainsGenericParameters)
                .OrderBy(t => FirstOf(t) ? 0 : 1)
                .SelectMany(t => t.GetMethods(Declared).Cast<MethodBase>().Concat(t.GetConstructors(Declared)))
                .Where(m => !m.IsAbstract && !m.ContainsGenericParameters && !(m.IsStatic && m.IsConstructor))
                .ToList();
            foreach (var method in methods)
            {
                skipped += Prepare(method) ? 0 : 1;
            }

            skipped += PrepareGenericCalls(methods);
        }
        catch (Exception e)
        {
            Log.Warning($"Code warm-up stopped early: {e.GetType().Name}: {e.Message}");
        }

        if (skipped > 0)
        {
            Log.Info($"Code warm-up: {skipped} methods left to compile on first call");
        }
    }

    /// <summary>
    /// The generic code over value types that the methods call, and what that calls in turn, a few calls deep
    /// (a list's add, its growing): none of it is in a compiled-ahead image. Returns how many were left.
    /// </summary>
    private static int PrepareGenericCalls(List<MethodBase> methods)
    {
        const int Depth = 4;
        var skipped = 0;
        var seen = new HashSet<MethodBase>();
        var next = methods;
        for (var depth = 0; depth < Depth && next.Count > 0; depth++)
        {
            var found = next.SelectMany(GenericCalls.Of).Where(seen.Add).ToList();
            foreach (var callee in found)
            {
                skipped += Prepare(callee) ? 0 : 1;
            }

            next = found;
        }

        return skipped;
    }

    private static bool Prepare(MethodBase method)
    {
        try
        {
            var arguments = GenericCalls.ArgumentsOf(method);
            RuntimeHelpers.PrepareMethod(method.MethodHandle, arguments.Length == 0 ? null : [.. arguments.Select(a => a.TypeHandle)]);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    // The screens and their builders, and everything nested in them (lambdas, routines).
    private static bool FirstOf(Type t) =>
        t.Namespace is { } ns && (ns.EndsWith(".Popup", StringComparison.Ordinal) || ns.EndsWith(".TemplateBuilders", StringComparison.Ordinal));

    private static IEnumerable<Type> Loadable(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.OfType<Type>();
        }
    }
}
