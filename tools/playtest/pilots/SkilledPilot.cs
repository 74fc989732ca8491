/*
 * Moves a finger on every frame toward a destination that it chooses anew every sixth frame.
 * Perceive queues the latest sights, works with those of two decisions ago carried forward in
 * time, and picks the place with the lowest sum of Risk and distance from Wish. Finger and ship
 * are the pilot's own estimates, moved on by Advance and never read back from the game. Risk uses
 * the same Advance to look ahead, so a change to it alters both the steering and the foresight.
 */
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Maths;

namespace Emberwing.Playtest.Pilots;

/// <summary>
/// Plays as a good human does: it sees only the screen and sees it 0.2 s late, minds the nearest dozen dangers, takes
/// them to fly straight and misjudges their speed a little, and decides ten times a second where to move a hand of limited speed.
/// </summary>
public sealed class SkilledPilot(long seed) : IPilot
{
    private const int FramesPerDecision = 6;
    private const int DecisionsLate = 2;
    private const float Lateness = DecisionsLate * FramesPerDecision * Rig.FrameSeconds;
    private const int Attention = 12;
    private const float SpeedMisjudgement = 0.12f;
    private const float Tremor = 0.15f; // world units
    private const float HandSpeed = 14; // world units per second

    // What practice has taught it about the ship.
    private const float ShipLag = 0.13f; // seconds
    private const float ShipRadius = 0.4f;
    private const float ShipAheadOfFinger = 2;
    private const float ShotSpeed = 22;
    /// <summary>
    /// Flat vectors hold the world's Z in their Y, so this is compared with and assigned to Y.
    /// </summary>
    private const float HomeZ = -8.5f;

    private const float ForesightStep = 0.08f; // seconds
    private const int ForesightSteps = 10;
    private const float WantedClearance = 0.7f;

    private static readonly Rect PlayArea = new(-10.5f, -14.56f, 10.5f, 14.56f);
    private static readonly Rect ComfortZone = new(-9.6f, -12.4f, 9.6f, 6);

    /// <summary>
    /// Staying put plus 12 directions at 3 reaches, 37 offsets in all; turn 3 at reach 1.8 is (0,
    /// 1.8).
    /// </summary>
    private static readonly Vector2[] Moves =
    [
        Vector2.Zero,
        .. from reach in new[] { 0.7f, 1.8f, 4 }
           from turn in Enumerable.Range(0, 12)
           select new Vector2(float.CosPi(turn / 6f), float.SinPi(turn / 6f)) * reach,
    ];

    private readonly Dice dice = new(seed);
    private readonly Eyes eyes = new();
    private readonly Queue<Sight[]> unprocessed = [];
    /// <summary>
    /// All three start at one point, so the finger rests there until the first decision.
    /// </summary>
    private Vector2 ship = new(0, -5), finger = new(0, -5), destination = new(0, -5);
    private int frame;

    public void Fly(Hand hand)
    {
        // Looks on two frames in a row, 5 and 6, then 11 and 12, because velocities need the frame
        // just before. The first look only serves the second, which Perceive takes.
        int phase = ++frame % FramesPerDecision;
        if (phase == FramesPerDecision - 1)
            eyes.Look();
        else if (phase == 0)
            Perceive();

        (finger, ship) = Advance(finger, ship, destination, Rig.FrameSeconds);
        // The finger estimate is where the ship is being led, and the real finger is held 2 units
        // behind it. From (0, -5) that is (0, -7), or 0.5 across the screen and 7.56 / 29.12 =
        // 0.26 up.
        hand.Hold((finger - new Vector2(0, ShipAheadOfFinger) - PlayArea.Min) / PlayArea.Size * Screen.Area.Size);
    }

    private static (Vector2 Finger, Vector2 Ship) Advance(Vector2 finger, Vector2 ship, Vector2 toward, float seconds)
    {
        float distance = Vector2.Distance(finger, toward);
        // A finger already at its goal takes the second branch, so the distance is never zero in
        // the division.
        finger = distance > HandSpeed * seconds ? Vector2.Lerp(finger, toward, HandSpeed * seconds / distance) : toward;
        // The ship closes a share of the gap that stays below 1 for a step of any length, so it
        // cannot overshoot: 0.08 / (0.08 + 0.13) = 0.38 for a foresight step.
        return (finger, Vector2.Lerp(ship, finger, seconds / (seconds + ShipLag)));
    }

    /// <summary>The nearest that a straight relative motion comes to the origin.</summary>
    private static float ClosestApproach(Vector2 from, Vector2 to)
    {
        Vector2 step = to - from;
        // Saturating keeps the nearest point between the two ends, and the small term avoids
        // dividing by zero when nothing moves. From (-2, 1) to (2, 1) the share is 8 / 16 = 0.5,
        // which gives the point (0, 1) and a distance of 1.
        return (from + step * Scalar.Saturate(-Vector2.Dot(from, step) / (step.LengthSquared() + 1e-6f))).Length();
    }

    private void Perceive()
    {
        unprocessed.Enqueue([.. eyes.Look()]);
        // The first two sets are only stored; the third call takes out the first.
        if (unprocessed.Count <= DecisionsLate)
            return;

        Sight[] sights = Array.ConvertAll(unprocessed.Dequeue(), CarriedToNow);
        // Ranks dangers by how near their edge comes to the ship within 0.6 s if the ship stays
        // where it is.
        Sight[] dangers =
        [
            .. sights.Where(sight => sight.Kind is SightKind.Hazard or SightKind.Aircraft)
                .OrderBy(sight => ClosestApproach(sight.Position - ship, sight.After(0.6f) - ship) - sight.Radius)
                .Take(Attention),
        ];
        Vector2 wish = Wish(sights);
        // Candidates are clamped before they are judged, so the risk is that of the place really
        // chosen. A unit sideways from the wish costs 1 and a unit along the flight only 0.4,
        // little against a near hit.
        destination = Moves.Select(move => finger + move).Append(wish)
            .Select(place => Vector2.Clamp(place, ComfortZone.Min, ComfortZone.Max))
            .MinBy(place => Risk(place, dangers) + MathF.Abs(place.X - wish.X) + 0.4f * MathF.Abs(place.Y - wish.Y));
        // Added after the clamp, so it may carry the hand slightly out of the comfort zone.
        destination += dice.OnUnitSphere().XZ * Tremor;
    }

    private Sight CarriedToNow(Sight seen)
    {
        // The error grows with speed: a thing at 10 units per second is misjudged by up to 1.2,
        // and one at rest not at all.
        Vector2 judged = seen.Velocity + dice.OnUnitSphere().XZ * (seen.Velocity.Length() * SpeedMisjudgement);
        return seen with { Position = seen.Position + judged * Lateness, Velocity = judged };
    }

    /// <summary>Where it would like to be: on a pickup that is not coming by itself, or else under the handiest target.</summary>
    private Vector2 Wish(Sight[] sights)
    {
        Vector2 wish = new(0, HomeZ);
        float leastEffort = float.PositiveInfinity;
        foreach (Sight sight in sights)
        {
            float ahead = sight.Position.Y - ship.Y;
            Vector2 place;
            // Targets are led by the shot's flight and the ship's lag: one 11 units ahead is met
            // where it will be after 11 / 22 + 0.13 = 0.63 s.
            if (sight.Kind == SightKind.Pickup && sight.Velocity.Length() < 5 && sight.Position.Y is > -12 and < 0)
                place = sight.After(0.2f);
            else if (sight.Kind is SightKind.Aircraft or SightKind.GroundTarget && ahead > 2)
                place = new(sight.After(ahead / ShotSpeed + ShipLag).X, HomeZ);
            else
                continue;

            // The 3 units off favour pickups: one 6 aside and 5 ahead costs 6 + 1 - 3 = 4, and
            // beats a target 4 aside and 10 ahead at 4 + 2 = 6.
            float effort = MathF.Abs(place.X - ship.X) + 0.2f * MathF.Abs(ahead) - (sight.Kind == SightKind.Pickup ? 3 : 0);
            if (effort < leastEffort)
                (wish, leastEffort) = (place, effort);
        }

        return wish;
    }

    private float Risk(Vector2 place, Sight[] dangers)
    {
        float risk = 0;
        // Works on copies, so trying out a place leaves the pilot's own estimates alone.
        var (foreseenFinger, from) = (finger, ship);
        for (int step = 0; step < ForesightSteps; step++)
        {
            (foreseenFinger, Vector2 to) = Advance(foreseenFinger, from, place, ForesightStep);
            float time = step * ForesightStep;
            foreach (Sight danger in dangers)
            {
                // Measures along the whole step, which catches a fast shot that crosses the ship's
                // path between its two ends.
                float nearest = ClosestApproach(danger.After(time) - from, danger.After(time + ForesightStep) - to);
                float clearance = nearest - danger.Radius - ShipRadius;
                // Runs from 0 at the wanted clearance to 1 at contact. A clearance of 0.35 gives
                // 0.5, which adds 60 * 0.25 = 15 in the first step; later steps weigh less, down
                // to 1 / 5.5 in the tenth.
                float shortfall = Scalar.Saturate(1 - clearance / WantedClearance);
                risk += 60 * shortfall * shortfall / (1 + step * 0.5f);
            }

            from = to;
        }

        return risk;
    }
}
