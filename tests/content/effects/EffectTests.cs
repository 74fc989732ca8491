/*
 * Plays explosions, impacts and sparkles in a sandbox and checks their pooling, their debris and
 * their allocations. The tests spawn at the origin through Spawn and then let sandbox time pass,
 * which has to be long enough for an effect to end before its pool is looked at.
 */
using Emberwing.Content.Effects;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Content.Effects;

public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// Reflection picks up a newly added public field by itself. Each field must be a static
    /// Template, and two effects with the same name make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, Template> EffectsByName =
        new[] { typeof(Explosions), typeof(Impacts), typeof(Sparkles) }
        .SelectMany(family => family.GetFields())
        .Select(field => (Template)field.GetValue(null)!)
        .ToDictionary(effect => effect.Name);

    private readonly Sandbox sandbox = new();

    public static TheoryData<string> Effects => [.. EffectsByName.Keys];

    public void Dispose() => sandbox.Dispose();

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_returns_to_its_pool_and_leaves_nothing_behind(string name)
    {
        SceneObject first = Spawn(EffectsByName[name]);
        sandbox.Seconds(3);

        Assert.Equal([nameof(Recycler)], Scene.Roots.Where(root => root.IsActive).Select(root => root.Name));
        // Getting the same object again shows that it went back to the pool and was not built
        // anew.
        Assert.Same(first, Spawn(EffectsByName[name]));
    }

    [Fact]
    public void Debris_flies_out_from_the_middle_in_every_use()
    {
        // The second round would catch pieces that stay where the first one left them.
        for (int use = 0; use < 2; use++)
        {
            Body[] debris = [.. Spawn(Explosions.Medium).FindAllInChildren<Body>()];
            Assert.NotEmpty(debris);
            Assert.All(debris, piece => Assert.InRange(piece.Self.Position.Length(), 0, 0.5f));

            sandbox.Seconds(0.5f);
            Assert.All(debris, piece => Assert.InRange(piece.Self.Position.Length(), 1, 6));
            sandbox.Seconds(2);
        }
    }

    [Fact]
    public void Common_effects_allocate_nothing_once_their_pools_are_warm()
    {
        Template[] common = [Impacts.Spark, Impacts.Missile, Sparkles.Star, Explosions.Small];
        // The warm-up rounds fill the pools and get one-time work done before the bytes are
        // counted.
        Play();
        Play();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Play()
        {
            foreach (Template effect in common)
                Spawn(effect);
            sandbox.Seconds(2);
        }
    }

    private static SceneObject Spawn(Template effect) => Recycler.SpawnOutside(effect, Vector3.Zero, Quaternion.Identity);
}
