using System.Runtime.CompilerServices;

namespace Emberwing.Platform;

/// <summary>A static variable that every app has its own copy of. Keep one in a <c>static readonly</c> field.</summary>
/// <param name="initial">Makes the value that an app starts with; without it that is the type's default.</param>
public sealed class AppStatic<T>(Func<T>? initial = null)
{
    private readonly int slot = AppStaticSlots.Take();

    public ref T Value
    {
        get
        {
            App app = App.Current;
            object box = app.StaticSlot(slot) ?? Create(app);
            return ref Unsafe.As<StrongBox<T>>(box).Value!;
        }
    }

    private object Create(App app)
    {
        StrongBox<T> box = initial is null ? new() : new(initial());
        return app.StaticSlot(slot) = box;
    }
}

/// <summary>Numbers the statics of all types, so that an app can keep their values in one array.</summary>
internal static class AppStaticSlots
{
    private static int count;

    public static int Take() => Interlocked.Increment(ref count);
}
