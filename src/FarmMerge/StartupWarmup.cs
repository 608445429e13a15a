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
        if (RuntimeFeature.IsDynamicCodeCompiled)
        {
            foreach (var assembly in new[] { typeof(GameHost).Assembly, typeof(TouchGame).Assembly })
            {
                Compile(assembly);
            }
        }

        for (var mapType = 1; mapType <= BoardTemplates.Opponents; mapType++)
        {
            SpriteBook.PaintAll(mapType);
        }

        _ = SpriteBook.Icon;
    });

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Runs only where code is compiled just in time, which is never a trimmed build.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Runs only where code is compiled just in time, which is never a trimmed build.")]
    private static void Compile(Assembly assembly)
    {
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var type in assembly.GetTypes())
        {
            if (type.ContainsGenericParameters)
            {
                continue;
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
}
