using Emberwing.Content.Bosses.Motion;
using Emberwing.Content.Effects;
using Emberwing.Content.Ground;
using Emberwing.Content.Ground.Rigs;
using Emberwing.Content.Models.Bosses;
using Emberwing.Game.Ground.Bosses;
using Emberwing.Game.Ground.Units;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Bosses.Rigs;

/// <summary>Rigs a boss that waits on the causeway during its warning, then backs up it with its guns on the player.</summary>
internal static class TrackedRig
{
    /// <summary>The world z at which it fights.</summary>
    private const float Station = 10.2f;

    /// <summary>From its tile's origin: out of sight when it is made, and short of its station when the warning ends.</summary>
    private const float HeadStart = 9.5f;

    /// <summary>Marks on a trail of n points run at n - 1 units a second, and their texture spans ten times that.</summary>
    private const int TrailPoints = (int)GroundScene.Speed + 1;

    private const int CleatsPerTexture = (int)(10 * GroundScene.Speed / Track.CleatPitch);

    private static readonly Material marks = Materials.Unlit(
        new("TrackMarks", 1024, 16, Texture.Painter(1024, 16, Imprint)) { Repeats = true }, Blend.Alpha);

    private static readonly Material burntOut = new() { Color = Color.Hex(0x988C88), Wash = Color.Hex(0x48403C, 0.45f) };

    public static BossRig Build(SceneObject root, TankBoss boss, BossModel model, Color dust)
    {
        var rig = new BossRig(root.Add(boss), root, model);
        boss.startRot = new(0, 180, 0);
        boss.startPos = new(0, 0, HeadStart);
        boss.startMoveZ = Station;
        boss.speed = new(0, 0, GroundScene.Speed);
        boss.tankTrackEffects = [.. model.Tracks.Select(track => Marks(rig.Body, track))];
        boss.tankEngineEffects =
        [
            .. model.Stacks.Select(mouth => rig.Body.AddEngineSmoke(mouth)),
            .. model.Tracks.Select(track => Treads(rig.Body, boss, track, dust)),
        ];
        rig.Demise.hulk = new("Hulk", hulk => Smoulder(hulk, model));
        return rig;
    }

    /// <summary>Gives the dust that the track throws up.</summary>
    private static ParticleEffect Treads(SceneObject body, TankBoss boss, Track track, Color color)
    {
        ParticleEffect dust = body.AddDust(track.Position + new Vector3(0, -0.6f, track.Length / 2), color, track.Width);
        body.AddChild("Track", track.Position).AddPart("Cleats", track.Cleats).Self.Add(new Treads(boss, dust));
        return dust;
    }

    /// <summary>A trail lays its points out in world axes, so its object undoes the boss's half turn.</summary>
    private static TankTrackController Marks(SceneObject body, Track track)
    {
        SceneObject trail = body.AddChild("TrackMarks", new(track.Position.X, 0.2f, track.Position.Z + track.Length / 2 - 1));
        trail.LocalEuler = new(0, 180, 0);
        trail.Add(new LineRenderer
        {
            Material = marks,
            InWorldSpace = false,
            StartWidth = track.Width,
            EndWidth = track.Width,
            EndColor = Color.White.Faded(0),
            SortingOrder = Orders.GroundMarks,
        });
        var points = new ManualTrail { trailResolution = TrailPoints, localDirectionToUse = LocalDirections.ZAxis, lagTime = 0.05f };
        return trail.Add(new TankTrackController { trackTrail = trail.Add(points), maxTrackOffset = -7 });
    }

    private static Color Imprint(Vector2 uv)
    {
        float aside = MathF.Abs(uv.Y - 0.5f) * 2;
        bool cleat = (uv.X * CleatsPerTexture + aside * 0.35f) % 1 < 0.55f;
        return Color.Hex(0x14100C, aside > 0.9f ? 0 : cleat ? 0.42f : 0.12f);
    }

    private static void Smoulder(SceneObject hulk, BossModel model)
    {
        hulk.Add(new MeshRenderer { Mesh = model.Hull, Material = burntOut });
        hulk.AddWreckFire(new(0, model.Hull.Bounds.Max.Y, 0), size: 3);
        foreach (Track track in model.Tracks)
            hulk.AddWreckFire(track.Position + Vector3.UnitY * 1.2f, size: 1.8f);
    }
}
