/*
 * Checks the object pools, whose calls are static and act on the manager that the constructor
 * adds. New makes or enlarges the pool of a template, Spawn takes an instance out and Unspawn puts
 * it back. A new manager starts the pools afresh, which keeps one test's pools out of the next.
 */
using Emberwing.Game.Core.Pooling;
using Emberwing.Platform.Scenes;
using Emberwing.Tests.Support;
using static Emberwing.Game.Core.Pooling.ZTObjectPoolManager;

namespace Emberwing.Tests.Game.Core.Pooling;

public sealed class ObjectPoolTests : IDisposable
{
    private readonly Sandbox box = new();
    private readonly Template drone = new("Drone", _ => { });
    private readonly ZTObjectPoolManager manager;

    public ObjectPoolTests() => manager = box.Add(new ZTObjectPoolManager());

    public void Dispose() => box.Dispose();

    [Fact]
    public void A_pool_grows_by_one_and_hands_out_the_oldest_return_first_and_only_once()
    {
        New(drone, 2);
        SceneObject a = Spawn(drone), b = Spawn(drone), c = Spawn(drone, Vector3.One, Quaternion.Identity);
        Unspawn(c, returnToRootPool: true);
        Unspawn(a);
        // Returning c a second time must not queue it twice. The queue is c, a, so the next two
        // spawns give those, and the one after finds it empty and makes a fourth instance.
        Unspawn(c);
        Assert.Equal((false, Vector3.Zero, manager.Self), (c.IsActive, c.Position, c.Parent));

        Assert.Equal([c, a], [Spawn(drone), Spawn(drone)]);
        Assert.DoesNotContain(Spawn(drone), (SceneObject[])[a, b, c]);
        Assert.Equal(4, GetList(drone).Count);
    }

    /// <summary>
    /// With a pool of 2, asking for 3 cumulatively gives 2 + 3 = 5, and otherwise only fills the
    /// pool up to 3.
    /// </summary>
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 3)]
    public void Asking_again_adds_or_tops_up(bool cumulative, int expected)
    {
        New(drone, 2);
        New(drone, 3, cumulative);
        Assert.Equal(expected, GetList(drone).Count);
    }

    [Fact]
    public void Instances_that_make_pools_of_their_own_keep_the_numbers_apart_until_a_new_manager_resets_them()
    {
        // The carrier's reaction asks for a drone pool from within the pooling of the carrier
        // itself, yet the two must keep the numbers 0 and 1.
        var carrier = new Template("Carrier", root => root.Add(new Spy { Reaction = _ => New(drone, 0) }));
        New(carrier);
        Assert.Equal((0, 1), (CheckIfObjectIsTagged(Spawn(carrier)), CheckIfObjectIsTagged(Spawn(drone))));

        box.Add(new ZTObjectPoolManager());
        New(drone);
        Assert.Equal((-1, 0), (CheckIfObjectExist(carrier), CheckIfObjectExist(drone)));
    }

    [Fact]
    public void An_unpooled_template_is_copied_and_its_copy_merely_switched_off()
    {
        SceneObject copy = Spawn(drone, Vector3.One, Quaternion.Identity);
        Unspawn(copy);
        Assert.Equal((false, Vector3.One), (copy.IsActive, copy.Position));
        Assert.Equal(
            ["Object Drone doesnt exsit in ObjectPoolManager List.", "Drone doesnt exsit in ObjectPoolManager List"],
            box.Log.Infos);
    }

    [Fact]
    public void A_timed_object_that_is_reused_gets_its_full_time_again()
    {
        var spark = new Template("Spark", root => root.Add(new ZTDestroyTimeUp { time = 1 }));
        New(spark);
        SceneObject instance = Spawn(spark);
        box.Seconds(0.5f);
        Unspawn(instance);
        Spawn(spark);
        // A timer that went on from its old count would switch the instance off after 0.5 seconds.
        Assert.Equal(1, box.Until(() => !instance.IsActive), 2);
    }
}
