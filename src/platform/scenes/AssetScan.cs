using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Emberwing.Platform.Audio;
using Emberwing.Platform.Graphics.Assets;

namespace Emberwing.Platform.Scenes;

/// <summary>
/// Follows a scene's fields to every mesh, texture and sound that it can ever show or play, through the templates it
/// can spawn, so that all of them are made while it loads and none on first sight.
/// </summary>
internal sealed class AssetScan
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = [];

    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<object> pending = [];

    public static void Prepare(App app, IEnumerable<object> roots)
    {
        if (app.Devices is { Display: null, Speakers: null })
            return;

        Housekeeping.ReturnMemory();
        var scan = new AssetScan();
        scan.Follow(roots);
        while (scan.pending.TryDequeue(out object? next))
            scan.Open(next);

        // What the scan woke up leaves garbage of its own, which would otherwise sit on top of the upload's peak.
        Housekeeping.ReturnMemory();
        app.Devices.Display?.BeginScene([.. scan.seen.OfType<Mesh>()], [.. scan.seen.OfType<Texture>()]);
        Housekeeping.ReturnMemory();
        if (app.Devices.Speakers is not null)
        {
            foreach (SoundClip clip in scan.seen.OfType<SoundClip>())
                _ = clip.Samples;
        }
    }

    private static FieldInfo[] FieldsOf(Type? type) =>
        type?.Namespace?.StartsWith(nameof(Emberwing), StringComparison.Ordinal) == true
            ? [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(field => !field.FieldType.IsValueType || FieldsOf(field.FieldType.IsEnum ? null : field.FieldType).Length > 0),
                .. FieldsOf(type.BaseType)]
            : [];

    private void Follow(object? reference)
    {
        if (reference is not (null or string or Delegate or App) && seen.Add(reference))
            pending.Enqueue(reference);
    }

    private void Open(object holder)
    {
        switch (holder)
        {
            case Mesh or Texture or SoundClip:
                break;
            case Template template:
                Follow(template.PrototypeObject);
                break;
            case Array array when array.GetType().GetElementType() is { IsValueType: true } element && FieldsOf(element).Length == 0:
                break;
            case IEnumerable items:
                foreach (object? item in items)
                    Follow(item);
                break;
            default:
                foreach (FieldInfo field in FieldsByType.GetOrAdd(holder.GetType(), FieldsOf))
                    Follow(field.GetValue(holder));
                break;
        }
    }
}
