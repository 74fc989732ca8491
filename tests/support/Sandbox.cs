using Emberwing.Platform;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Services;
using Emberwing.Platform.Storage;

namespace Emberwing.Tests.Support;

/// <summary>
/// The real engine on a manual clock. Disposing it fails the test if an error was logged that the test did not take.
/// </summary>
public class Sandbox : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    public Sandbox(Catalogue? catalogue = null, MemoryStore? store = null, long seed = 1, OutsideServices? services = null)
    {
        Store = store ?? new();
        App = new(catalogue ?? new(), new() { Store = Store, Log = Log, Services = services ?? new() }, seed);
    }

    public App App { get; }

    public MemoryStore Store { get; }

    public MemoryLog Log { get; } = new();

    /// <summary>Puts a behaviour into the scene on an object of its own.</summary>
    public T Add<T>(T behaviour, Vector3 position = default)
        where T : Behaviour
    {
        App.MakeCurrent();
        Scene.Add(new SceneObject(typeof(T).Name) { Position = position }.Add(behaviour).Self);
        return behaviour;
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            App.Step(FrameSeconds);
    }

    /// <summary>Lets real time pass.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs until the condition holds, and returns the real seconds that took.</summary>
    public float Until(Func<bool> condition, float limitSeconds = 30)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(
                frames * FrameSeconds < limitSeconds, $"Still not so after {limitSeconds} s. {Log.Errors.FirstOrDefault()}");
            Frames();
        }

        return frames * FrameSeconds;
    }

    /// <summary>The errors logged so far, which the test expects. Empties the log.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        IReadOnlyList<string> errors = Log.Errors;
        Log.Clear();
        return errors;
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        App.Quit();
        Assert.True(Log.Errors.Count == 0, string.Join('\n', Log.Errors.Take(3)));
    }
}
