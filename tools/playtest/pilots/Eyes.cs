/*
 * Turns the colliders and beams of the scene into flat sights with a position, a velocity and a
 * radius. Look swaps two dictionaries and refills one, and Notice finds the same thing in the
 * other to work out how far it moved. The result is a live view of a dictionary that is cleared
 * two calls later, so a caller that keeps sights must copy them.
 */
using Emberwing.Content;
using Emberwing.Game.Combat.Enemies;
using Emberwing.Game.Ground.Units;
using Emberwing.Game.Interface.Effects.Beams;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Playtest.Pilots;

/// <summary>Sees what is on screen, and judges its motion by comparing two frames.</summary>
public sealed class Eyes
{
    private const float FastestThing = 40; // world units per second; anything faster is a new thing in an old one's place
    private const float BeamRadius = 0.6f;

    private static readonly LayerMask Watched =
        LayerMask.Of(Layers.EnemyShot, Layers.EnemyShip, Layers.GroundTarget, Layers.Pickup);

    private readonly Collider[] found = new Collider[2048];
    private Dictionary<(Behaviour, int), Sight> now = [], before = [];
    private GeroBeam[] beams = [];
    private SceneObject? boss;

    /// <summary>Takes in this frame. Velocities are true only when the previous frame was taken in too.</summary>
    public IEnumerable<Sight> Look()
    {
        (now, before) = (before, now);
        // After the swap this holds the sights of two looks ago.
        now.Clear();
        foreach (Collider collider in Probe.Sphere(Vector3.Zero, 100, Watched, found))
            Notice((collider, 0), KindOf(collider), collider.Bounds.Center, collider.Bounds.Extents.X);

        foreach (GeroBeam beam in LitBeams())
        {
            Vector3[] line = beam.Self.Get<LineRenderer>().Points;
            // Samples the start and the middle of each segment: for 3 points, i runs from 0 to 3
            // and gives 0, 0.5, 1 and 1.5 segments along the line. The index is part of the
            // identity, so each sample has its own velocity.
            for (int i = 0; i < (line.Length - 1) * 2; i++)
                Notice((beam, i), SightKind.Hazard, Vector3.Lerp(line[i / 2], line[i / 2 + 1], i % 2 / 2f), BeamRadius);
        }

        return now.Values;
    }

    /// <summary>
    /// Asteroids share a layer with enemy ships, but count as hazards, as do shots.
    /// </summary>
    private static SightKind KindOf(Collider collider) => collider.Self.Layer switch
    {
        Layers.GroundTarget => SightKind.GroundTarget,
        Layers.Pickup => SightKind.Pickup,
        Layers.EnemyShip when collider.Self.Find<Asteroid>() is null => SightKind.Aircraft,
        _ => SightKind.Hazard,
    };

    private IEnumerable<GeroBeam> LitBeams()
    {
        // The children are searched once, when the boss is first seen; after that only their
        // running state is checked.
        if (boss is null && GroundSpawnControler.Instance.BossObject is { } arrived)
            (boss, beams) = (arrived, [.. arrived.FindAllInChildren<GeroBeam>()]);
        return beams.Where(beam => beam.IsRunning);
    }

    private void Notice((Behaviour, int) identity, SightKind kind, Vector3 point, float radius)
    {
        var view = Camera.Main!.View;
        Vector3 pixel = view.WorldToScreen(point);
        // What is off screen is not remembered either, so it comes back with no velocity on its
        // first frame.
        if (!Screen.Area.Contains(pixel.XY))
            return;

        // Projects the pixel back at a depth equal to the camera's height, which puts things at
        // other heights where they appear on the flight plane.
        Vector2 position = view.ScreenToWorld(pixel.XY, view.Position.Y).XZ;
        Vector2 velocity =
            before.TryGetValue(identity, out Sight earlier) ? (position - earlier.Position) / Rig.FrameSeconds : default;
        // Scales by the same perspective: from a camera at height 20, a thing at depth 25 looks 20
        // / 25 = 0.8 times its size.
        float apparentRadius = radius * view.Position.Y / pixel.Z;
        now[identity] = new(kind, position, velocity.Length() < FastestThing ? velocity : default, apparentRadius);
    }
}
