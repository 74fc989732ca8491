using Emberwing.Game.Combat.Patterns;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Combat.Patterns;

/// <summary>A gun at the origin of the flight plane, and a record of how each of its bare bullets left it.</summary>
internal sealed class FiringRange : Sandbox
{
    private readonly List<SceneObject> unmeasured = [];
    private readonly int firstFrame;

    public FiringRange()
    {
        Bullet = new("Bullet", root => root.Add(new Tracer(unmeasured)));
        Gun = Add(new PyxShotCtrl { _AxisMove = PyxUtil.AXIS.X_AND_Z, _StartOnAwake = false });
        Frames();
        firstFrame = Time.Frame;
    }

    public Template Bullet { get; }

    public PyxShotCtrl Gun { get; }

    public List<Launch> Launches { get; } = [];

    public static float HeadingOf(SceneObject bullet) => Scalar.WrapDegrees(-bullet.Euler.Y);

    public static SceneObject Target(string tag, Vector3 position) =>
        Scene.Add(new SceneObject(tag) { Tag = tag, Position = position });

    public T Mount<T>(T shot)
        where T : PyxBaseShot
    {
        shot._BulletPrefab = Bullet;
        return Gun.Self.AddChild("Shot").Add(shot);
    }

    /// <summary>Mounts a shot, fires it once and watches for so many frames.</summary>
    public List<Launch> Fire(PyxBaseShot shot, int frames = 120)
    {
        Mount(shot).Shot();
        return Watch(frames);
    }

    public List<Launch> Watch(int frames)
    {
        Measure();
        for (int i = 0; i < frames; i++)
        {
            Frames();
            Measure();
        }

        return Launches;
    }

    // A bullet makes its first step in the frame that it is fired, which gives its speed away.
    private void Measure()
    {
        Launches.AddRange(unmeasured.Select(bullet =>
            new Launch(Time.Frame - firstFrame, HeadingOf(bullet), bullet.Position.Length() / FrameSeconds, bullet)));
        unmeasured.Clear();
    }

    public readonly record struct Launch(int Frame, float Heading, float Speed, SceneObject Bullet);

    private sealed class Tracer(List<SceneObject> fired) : Behaviour
    {
        protected override void OnEnabled() => fired.Add(Self);
    }
}
