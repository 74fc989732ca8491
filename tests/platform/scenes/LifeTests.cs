/*
 * Covers the life of scene objects and behaviours: the order of callbacks in a frame, activation,
 * scene loads, faults, messages, parenting, recycling and statics held per app. Most tests let
 * spies write callback names to a journal, step a sandbox and compare the journal or its counts.
 * Creating a sandbox makes its app the current one, which the static entry points such as Scene
 * and Tween then act on.
 */
using Emberwing.Platform;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Tweens;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Platform.Scenes;

public sealed class LifeTests
{
    [Fact]
    public void A_frame_runs_its_phases_in_order_and_each_phase_in_order_of_creation()
    {
        using var box = new Sandbox();
        List<string> journal = [];
        // Both spies share one journal, so the order between objects can be read as well as the
        // order within each.
        Spy a = box.Add(new Spy("a", journal)), b = box.Add(new Spy("b", journal));
        a.Start(Steps());
        Tween.Delay(0, () => journal.Add("tween"));
        // Destruction is deferred: b still goes through every phase of this frame and is disabled
        // and destroyed after the end-of-frame routines.
        b.Self.Destroy();
        box.Frames();

        Assert.Equal(
            "a.Created a.Enabled b.Created b.Enabled a.First b.First a.Physics b.Physics a.Frame b.Frame "
                + "routine tween a.Late b.Late end b.Disabled b.Destroyed",
            string.Join(' ', journal));

        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            journal.Add("routine");
            yield return Wait.EndOfFrame;
            journal.Add("end");
        }
    }

    [Fact]
    public void Creation_waits_for_an_active_object_and_the_first_frame_for_an_enabled_behaviour()
    {
        using var box = new Sandbox();
        var root = new SceneObject("Root") { ActiveSelf = false };
        // Two things hold the spy back here, its inactive root and its own disabled flag.
        // Activating the root lifts just the first, which brings Created but neither Enabled nor a
        // frame.
        Spy spy = root.AddChild("Child").Add(new Spy { Enabled = false });
        Scene.Add(root);
        box.Frames();
        Assert.Empty(spy.Journal);

        root.ActiveSelf = true;
        box.Frames();
        Assert.Equal(["Created"], spy.Journal);

        // Each pass is enabled for exactly one frame. Enabled and Frame therefore count 2, while
        // First stays at 1 because it is not repeated on re-enabling.
        for (int life = 0; life < 2; life++)
        {
            spy.Enabled = true;
            box.Frames();
            spy.Enabled = false;
        }

        Assert.Equal((1, 2, 2), (spy.Count("First"), spy.Count("Enabled"), spy.Count("Frame")));
    }

    [Fact]
    public void A_scene_load_ends_the_old_scene_first_and_spares_only_survivors()
    {
        List<string> journal = [];
        using var box = new Sandbox(new()
        {
            Scenes = [new("One", () => []), new("Two", () => [SceneObject.Carrying(new Spy("new", journal), "New")])],
        });
        // This frame lets the starting scene settle before the test adds objects that belong to
        // it.
        box.Frames();
        Spy old = box.Add(new Spy("old", journal)), kept = box.Add(new Spy());
        kept.Self.SurvivesSceneLoads = true;
        Current<Spy>.Value = old;
        // The delay would fire half a second into the new scene, within the second that is run
        // below, if the load did not end it.
        Tween.Delay(0.5f, () => journal.Add("late call"));
        // Clearing drops the entries from creating the old spy, so the first three left are those
        // of the load itself.
        journal.Clear();

        Scene.Load("Two");
        box.Seconds(1);

        Assert.Equal(["old.Disabled", "old.Destroyed", "new.Created"], journal.Take(3));
        Assert.DoesNotContain("late call", journal);
        Assert.Null(Current<Spy>.Value);
        Assert.Null(old.Self.OrNone());
        Assert.True(kept.IsRunning);
        Assert.Equal(("Two", 1), (Scene.Name, Scene.Index));
    }

    [Fact]
    public void A_fault_is_logged_with_the_objects_name_and_the_frame_goes_on()
    {
        using var box = new Sandbox();
        Spy faulty = box.Add(new Spy()), sound = box.Add(new Spy());
        faulty.Self.Name = "Culprit";
        // The failed assertion throws from inside the Frame callback. The sound spy was created
        // later and so runs after it, which shows that the fault does not cut the phase short.
        faulty.Reaction = happening => Assert.NotEqual("Frame", happening);
        box.Frames();

        Assert.StartsWith("Culprit", Assert.Single(box.TakeErrors()));
        Assert.Equal(1, sound.Count("Frame"));
    }

    [Fact]
    public void Messages_reach_active_objects_only_and_a_required_one_must_be_heard()
    {
        using var box = new Sandbox();
        Spy spy = box.Add(new Spy());
        Assert.True(spy.Self.Send("Note", "hello"));
        // An unheard required message is logged as an error rather than thrown, so the test goes
        // on past this call.
        spy.Self.SendRequired("Missing");
        spy.Self.ActiveSelf = false;
        Assert.False(spy.Self.Send("Note", "hello"));

        Assert.Equal(1, spy.Count("hello"));
        Assert.Contains("Missing", Assert.Single(box.TakeErrors()));
    }

    [Fact]
    public void World_poses_follow_ancestors_and_survive_a_change_of_parent()
    {
        var root = new SceneObject("Root");
        SceneObject child = root.AddChild("Middle").AddChild("Child", new(0, 0, 1));
        Near.Equal(new(0, 0, 1), child.Position);

        root.Place(new(10, 0, 0), Rotations.Yaw(90));
        root.LocalScale = new(2);
        // The child's local offset of 1 along Z is doubled by the scale and turned to +X by the
        // yaw, giving 10 + 2 = 12.
        Near.Equal(new(12, 0, 0), child.Position);

        // The new parent is both shifted and tilted, so the world pose holds only if the child's
        // local pose is worked out afresh.
        child.SetParent(new SceneObject("Other") { Position = new(0, 5, 0), Euler = new(0, 0, 45) });
        Near.Equal(new(12, 0, 0), child.Position);
        Near.Equal(Vector3.UnitX, child.Forward);
        Near.Equal(new(2), child.Scale);
    }

    [Fact]
    public void The_recycler_reuses_an_instance_but_never_hands_it_out_twice()
    {
        using var box = new Sandbox();
        var template = new Template("Puff", _ => { });
        SceneObject first = Recycler.SpawnOutside(template, Vector3.Zero, Quaternion.Identity);
        // Parent, scale and activity are all spoiled before the despawn, so the checks on the
        // respawned object prove that each is reset.
        first.SetParent(new SceneObject("Hidden") { ActiveSelf = false, LocalScale = new(3) });
        Recycler.Despawn(first);
        // If the second despawn put the object in the pool again, the two spawns below would
        // receive the same instance.
        Recycler.Despawn(first);

        SceneObject again = Recycler.SpawnOutside(template, Vector3.One, Quaternion.Identity);
        SceneObject other = Recycler.SpawnInside(template, Vector3.Zero, Quaternion.Identity);
        Assert.Same(first, again);
        Assert.NotSame(first, other);
        Assert.Equal((true, Vector3.One, Vector3.One), (again.IsActive, again.Position, again.Scale));

        Recycler.DespawnAll();
        Assert.False(again.IsActive || other.IsActive);
    }

    [Fact]
    public void Each_app_has_statics_of_its_own()
    {
        var counter = new AppStatic<int>(() => 7);
        using var first = new Sandbox();
        counter.Value++;
        // The second sandbox becomes current and gets its own value from the initialiser, 7, while
        // the first app keeps its 8.
        using var second = new Sandbox();
        Assert.Equal(7, counter.Value);
        first.App.MakeCurrent();
        Assert.Equal(8, counter.Value);
    }
}
