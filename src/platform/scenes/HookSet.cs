/*
 * Works out by reflection, once cached for a type, which hooks it overrides, and packs them into
 * an int with one bit per Hook value.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Emberwing.Platform.Scenes;

/// <summary>The entry points that a type overrides; the engine visits it for no others.</summary>
internal readonly struct HookSet(int bits)
{
    private static readonly ConcurrentDictionary<Type, HookSet> Known = [];

    public static HookSet Of(Type type) => Known.GetOrAdd(type, Inspect);

    public bool Has(Hook hook) => (bits & 1 << (int)hook) != 0;

    private static HookSet Inspect(Type type)
    {
        var overridden = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.DeclaringType != typeof(Behaviour) && method.IsVirtual)
            .Select(method => method.Name)
            .ToHashSet();
        // Distinct powers of two add up without overlap: overriding OnFrame (4) and OnDestroyed
        // (7) gives 16 + 128 = 144.
        return new(Enum.GetValues<Hook>().Where(hook => overridden.Contains($"On{hook}")).Sum(hook => 1 << (int)hook));
    }
}
