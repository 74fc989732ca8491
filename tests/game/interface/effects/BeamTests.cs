/*
 * Checks the beam effects: the bending boss beam with its impact marker, the straight beam and the
 * emitter of streaks. Most tests of the bending beam start from PlainBeam, and Wall puts something
 * in the way of a beam. Effects advance frame by frame, so the expected numbers follow from the
 * count of frames stepped. The stage is made anew for each test and disposed of after it.
 */
using Emberwing.Content;
using Emberwing.Content.Effects;
using Emberwing.Game.Interface.Effects.Beams;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Interface.Effects;

public sealed class BeamTests : IDisposable
{
    private readonly StageSandbox stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_bending_beam_grows_stops_at_a_wall_and_hits_once_a_frame_except_while_paused()
    {
        Wall(z: 5);
        GeroBeam beam = PlainBeam();
        int hits = 0;
        beam.OnHitting += () => hits++;

        stage.Frames();
        // The beam is still growing after one frame and has not reached the wall.
        Assert.False(beam.IsHitting);

        stage.Frames(3);
        Time.Scale = 0;
        stage.Frames(10);

        // One hit for each of the three frames before the pause, and none for the ten within it.
        Assert.Equal(3, hits);
        SceneObject marker = beam.Self.FindChild(nameof(GeroBeamHit))!;
        Near.Equal(new(0, 0, 5), marker.Position);
        Near.Equal(-Vector3.UnitZ, marker.Forward);
        LineRenderer line = beam.Self.Get<LineRenderer>();
        // The line's points are not cut at the wall. The part to be shown is passed to the shader
        // as a share of the length, so the product of the two gives the 5 seen.
        Assert.Equal(5, line.Points[^1].Z * line.Values.Get(ShaderValues.BeamLength).X, 0.001f);
    }

    [Fact]
    public void A_turn_travels_down_the_beam_one_segment_a_frame()
    {
        GeroBeam beam = PlainBeam();
        stage.Frames();

        beam.Self.Rotation = Rotations.Yaw(90);
        stage.Frames(3);

        // In three frames three segments of 2 have taken the new direction, which gives 6 along x.
        // The rest still runs 24 along the old one.
        Near.Equal(new(6, 0, 24), beam.Self.Get<LineRenderer>().Points[^1]);
    }

    [Fact]
    public void An_ended_beam_fades_for_66_frames_and_is_destroyed_two_seconds_later()
    {
        GeroBeam beam = PlainBeam();

        beam.Self.Get<BeamParam>().bEnd = true;

        // At 60 frames a second the fade takes 1.1 seconds, so the beam is gone after about 3.1.
        Assert.Equal(66 / 60f + 2, stage.Until(() => !beam.IsAlive), 0.02f);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void A_beam_on_the_ground_hits_the_ship_that_it_is_seen_to_cross(float shipX, bool hit)
    {
        stage.Ship.Self.Position = new(shipX, 0, -10);
        // The turret is 8 below the plane of the ship and fires towards -Z, so the beam does not
        // meet the ship in space. The hit must come from where the two are seen, and a ship 2 to
        // the side is missed.
        var turret = new SceneObject("Turret") { Position = new(0, -8, 12), Rotation = Rotations.Yaw(180) };
        GeroBeam beam = Scene.Add(turret).AddBossBeam(default);

        beam.Self.ActiveSelf = true;
        stage.Frames(12);

        Assert.Equal(hit, beam.IsHitting);
    }

    [Fact]
    public void Each_spray_of_the_impact_marker_gets_its_own_rate_back()
    {
        GeroBeamHit marker = PlainBeam().Self.FindInChildren<GeroBeamHit>()!;
        marker.Self.ActiveSelf = true;
        ParticleEffect[] sprays = [.. marker.Self.FindAllInChildren<ParticleEffect>()];

        marker.SetViewPat(false);
        Assert.All(sprays, spray => Assert.Equal(0, spray.EmissionRate));

        marker.SetViewPat(true);
        // Each spray is compared with the rate in its own style, so one common rate for all would
        // fail.
        Assert.All(sprays, spray => Assert.Equal(spray.Style.Rate, spray.EmissionRate));
    }

    [Fact]
    public void A_straight_beam_stops_at_what_it_reaches_and_hands_its_look_to_one_effect()
    {
        Wall(z: 7);
        var shot = new SceneObject("Shot");
        shot.Add(new BeamParam { BeamColor = Color.Black, MaxLength = 20 });
        shot.Add(new BeamCollision { HitEffect = new("Hit", root => root.Add(new BeamParam())) });
        SceneObject child = shot.AddChild(nameof(BeamLine));
        child.Add(new LineRenderer { Material = Material.Lit });
        child.Add(new GetColor_BeamLine());
        BeamLine line = child.Add(new BeamLine());
        Scene.Add(shot);

        stage.Frames(3);
        // The beam grows by 2 a frame, so after three frames it is at 6, just short of the wall at
        // 7.
        Assert.Equal(6, line.GetNowLength(), 0.001f);
        stage.Frames(9);

        // Twelve frames of free growth would have come to the limit of 20. The line has been
        // destroyed on reaching the wall, but its last length can still be read.
        Assert.Equal((7, false), (line.GetNowLength(), line.IsAlive));
        SceneObject effect = Assert.Single(Scene.Roots, root => root.Name == "Hit");
        Near.Equal(new(0, 0, 7), effect.Position);
        Assert.Equal(Color.Black, effect.Get<BeamParam>().BeamColor);
    }

    [Fact]
    public void A_powered_emitter_throws_bursts_of_streaks_from_its_parent()
    {
        SceneObject gun = Scene.Add(new SceneObject("Gun") { Position = new(3, 0, 0) });
        var streak =
            new Template("Streak",
                root => root.Add(new LineRenderer { Material = Material.Lit }).Self.Add(new ShotParticle_Scale()));
        ShotParticleEmitter emitter = gun.AddChild("Emitter").Add(new ShotParticleEmitter { ShotParticle = streak, ShotPower = 9 });
        stage.Frames();

        emitter.ShotPower = 2.5f;
        stage.Frames(6);

        LineRenderer[] streaks = [.. gun.FindAllInChildren<LineRenderer>()];
        Assert.Equal(6, streaks.Length);
        // The streaks hang under the gun, not under the emitter, and start from its place at x =
        // 3.
        Near.Equal(new(3, 0, 4 * 0.1125f), streaks[0].Points[1]);
    }

    /// <summary>
    /// AddBossBeam leaves the beam inactive, so the settings are made first and the beam starts
    /// with them when it is activated.
    /// </summary>
    private static GeroBeam PlainBeam()
    {
        GeroBeam beam = Scene.Add(new SceneObject("Emitter")).AddBossBeam(default);
        beam.useInRealGame = false;
        beam.Self.Get<BeamParam>().MaxLength = 32;
        beam.Self.ActiveSelf = true;
        return beam;
    }

    /// <summary>
    /// Takes the z of the near face: the box is 1 deep, so its centre goes half a unit farther. The
    /// layer is the ship's, which the beams look for.
    /// </summary>
    private void Wall(float z) =>
        stage.Add(new BoxCollider { Size = new(4, 4, 1) }, new(0, 0, z + 0.5f)).Self.Layer = Layers.PlayerShip;
}
