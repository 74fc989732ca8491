/*
 * Builds tweens that move, scale and turn a scene object, which owns them and so ends them with
 * itself. The start is read through a delegate when the tween first applies a value, not when it
 * is made, so a delayed tween sets out from wherever the object is by then. Single-axis tweens
 * share OneAxis, and angle tweens share Turn.
 */
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Platform.Tweens;

/// <summary>One component of a position or a scale.</summary>
public enum Axis
{
    /// <summary>
    /// The values 0, 1 and 2 index the elements of a vector in OneAxis, so the order matters.
    /// </summary>
    X,
    Y,
    Z,
}

/// <summary>Tweens of an object's position, rotation and scale.</summary>
public static class PoseTweens
{
    extension(SceneObject subject)
    {
        public Tween TweenPosition(Vector3 to, float duration) =>
            Tween.Vector(subject, () => subject.Position, to, duration, value => subject.Position = value);

        public Tween TweenPosition(Axis axis, float to, float duration) =>
            OneAxis(subject, axis, to, duration, () => subject.Position, value => subject.Position = value);

        public Tween TweenLocalPosition(Vector3 to, float duration) =>
            Tween.Vector(subject, () => subject.LocalPosition, to, duration, value => subject.LocalPosition = value);

        public Tween TweenLocalPosition(Axis axis, float to, float duration) =>
            OneAxis(subject, axis, to, duration, () => subject.LocalPosition, value => subject.LocalPosition = value);

        public Tween TweenScale(float to, float duration) =>
            Tween.Vector(subject, () => subject.LocalScale, new(to), duration, value => subject.LocalScale = value);

        public Tween TweenScale(Axis axis, float to, float duration) =>
            OneAxis(subject, axis, to, duration, () => subject.LocalScale, value => subject.LocalScale = value);

        /// <summary>Turns each local Euler angle the shorter way to its goal.</summary>
        public Tween TweenLocalEuler(Vector3 to, float duration) => Turn(subject, duration, from =>
            new(Scalar.AngleDelta(from.X, to.X), Scalar.AngleDelta(from.Y, to.Y), Scalar.AngleDelta(from.Z, to.Z)));

        /// <summary>Adds to the local Euler angles.</summary>
        public Tween TweenLocalTurn(Vector3 by, float duration) => Turn(subject, duration, _ => by);

        /// <summary>Moves at an even pace from where it stands through the local way points, on a Catmull-Rom curve.</summary>
        public Tween TweenLocalPath(Vector3[] wayPoints, float duration) =>
            Tween.Of(subject, duration, () =>
            {
                // A first way point within 0.001 of the object serves as the start, which avoids
                // two almost equal points in a row. A lone way point gets the position put before
                // it, so that there is a stretch to travel.
                bool standsOnFirst = wayPoints.Length > 1 && Vector3.Distance(wayPoints[0], subject.LocalPosition) < 1e-3f;
                var path = new Spline(standsOnFirst ? wayPoints : [subject.LocalPosition, .. wayPoints]);
                // Progress is turned into a distance along the curve, and the tween's easing acts
                // on that distance.
                return progress => subject.LocalPosition = path.PointAt(progress * path.Length);
            });
    }

    /// <summary>
    /// Reads the vector afresh at each step and replaces one element, so tweens of different axes
    /// can run side by side.
    /// </summary>
    private static Tween OneAxis(
        SceneObject subject, Axis axis, float to, float duration, Func<Vector3> get, Action<Vector3> set) =>
        Tween.Number(subject, () => get()[(int)axis], to, duration, value => set(get().WithElement((int)axis, value)));

    private static Tween Turn(SceneObject subject, float duration, Func<Vector3, Vector3> turnFrom) =>
        Tween.Of(subject, duration, () =>
        {
            // Steps are counted from the stored start, since angles read back from a rotation may
            // be a different triple for the same pose. A start of 350 with a turn of 20 sets 360
            // halfway.
            Vector3 start = subject.LocalEuler, turn = turnFrom(start);
            return progress => subject.LocalEuler = start + turn * progress;
        });
}
