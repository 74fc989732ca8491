using System.Reflection;
using System.Runtime.CompilerServices;
using Emberwing.Content;
using Emberwing.Game.Combat;
using Emberwing.Platform;

namespace Emberwing.Desktop;

/// <summary>
/// Compiles the game on spare cores while the logo shows. Left alone, the runtime compiles each method at its first call,
/// which stalls a load, or the frame of the first explosion.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>A type of each assembly, in the order of need.</summary>
    private static readonly Type[] Landmarks = [typeof(Precompiler), typeof(App), typeof(GameManager), typeof(GameContent)];

    public static void Start()
    {
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Task.Run(() => Parallel.ForEach(Landmarks.SelectMany(landmark => landmark.Assembly.GetTypes()), options, Compile));
    }

    private static void Compile(Type type)
    {
        foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            if (method is { ContainsGenericParameters: false, IsAbstract: false, MethodImplementationFlags: not MethodImplAttributes.Runtime })
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
