using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using FarmMerge.Engine;
using FarmMerge.Game;

namespace FarmMerge;

/// <summary>
/// Work the first frame needs that does not need the window: compiling the engine and the game and
/// painting the sprites. It runs on other cores while the main thread opens the window. A program
/// compiled ahead of time has nothing left to compile and only paints.
/// </summary>
internal static class StartupWarmup
{
    public static Task Begin() => Task.Run(() =>
    {
        // The game has grown past what one core compiles while the window opens: its types are
        // compiled on several cores, beside the painting.
        var compiling = RuntimeFeature.IsDynamicCodeCompiled
            ? Task.Run(() => Parallel.ForEach(GameTypes(), Compile))
            : Task.CompletedTask;

        for (var mapType = 1; mapType <= BoardTemplates.Opponents; mapType++)
        {
            SpriteBook.PaintAll(mapType);
        }

        _ = SpriteBook.Icon;
        compiling.Wait();
    });

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Runs only where code is compiled just in time, which is never a trimmed build.")]
    private static IEnumerable<Type> GameTypes() =>
        new[] { typeof(GameHost).Assembly, typeof(TouchGame).Assembly }.SelectMany(assembly => assembly.GetTypes());

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Runs only where code is compiled just in time, which is never a trimmed build.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Runs only where code is compiled just in time, which is never a trimmed build.")]
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Runs only where code is compiled just in time, which is never a trimmed build.")]
    private static void Compile(Type type)
    {
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (type.ContainsGenericParameters)
        {
            return;
        }

        foreach (var method in type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all)))
        {
            if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() != null)
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
